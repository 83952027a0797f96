namespace Ramvolt.Driver;

/// <summary>What a player does and sees, all through the game's real input. For paths, see <see cref="Screen"/>.</summary>
public static class PlayerActions
{
    /// <summary>In seconds: enough for a button's squeeze, and for the panel that it opens to pop up.</summary>
    public const float Settling = 0.6f;

    /// <summary>How long a player waits for a button to become clickable, in seconds.</summary>
    const float Patience = 3;

    extension(GameDriver game)
    {
        InputFeed Feed => game.Current.World.Input;

        /// <summary>Waits a little for the widget if need be, scrolls to it, clicks it, and lets the game answer.</summary>
        public GameDriver Click(string path, float settle = Settling) =>
            game.TryRunUntil(() => game.TryClick(path, settle), Patience)
                ? game
                : throw new PlaytestException($"Cannot click \"{path}\": {Screen.WhyNotClickable(path)}");

        public GameDriver Click(Widget widget, float settle = Settling) =>
            game.TryRunUntil(() => game.TryClick(widget, settle), Patience)
                ? game
                : throw new PlaytestException($"Cannot click: {Screen.WhyNotClickable(widget)}.");

        /// <summary>Clicks the first widget at, or within, <paramref name="path"/> that can be clicked right now.</summary>
        public bool TryClick(string path, float settle = Settling) =>
            Screen.Find(path).Any(node =>
                Screen.FirstIn<Widget>(node, widget => widget is Button or { AnswersClicks: true }) is { } target
                && game.TryClick(target, settle));

        public bool TryClick(Widget widget, float settle = Settling)
        {
            if (!widget.IsActive || !widget.AnswersClicks)
                return false;
            if (Screen.AimAt(widget) is null && widget.Ancestor<ScrollView>() is { } view && Screen.CanScroll(view))
                view.ScrollTo(widget, Anchor.Center);
            if (Screen.AimAt(widget) is not { } point)
                return false;
            game.ClickAt(point, settle);
            return true;
        }

        /// <summary>Clicks the widget in every frame in which it can be clicked, for that long.</summary>
        public GameDriver Mash(string path, float seconds)
        {
            game.Click(path, settle: 0);
            for (double end = Time.Now + seconds; Time.Now < end;)
            {
                if (!game.TryClick(path, settle: 0))
                    game.Step();
            }
            return game;
        }

        /// <summary>Clicks whatever is at a scene position of the canvas.</summary>
        public GameDriver ClickAt(Vector2 point, float settle = Settling)
        {
            game.Feed.ReleasePointer();
            game.Feed.MovePointer(point);
            game.Feed.PressPointer();
            game.Feed.ReleasePointer();
            return game.Step().Run(settle);
        }

        /// <summary>Drags between two scene positions and comes to rest before letting go.</summary>
        public GameDriver Drag(Vector2 from, Vector2 to)
        {
            const int RestingFrames = 20;
            game.Press(from, to);
            game.Step(RestingFrames).Feed.ReleasePointer();
            return game.Step();
        }

        /// <summary>Clicks a text input and types after what it holds; '\b' rubs out and '\n' is Enter.</summary>
        public GameDriver Type(string path, string text)
        {
            game.Click(path, settle: 0).Feed.Type(text);
            return game.Step();
        }

        /// <summary>
        /// Drags the stick from a free spot of the map, or turns it if it is held. It takes effect with the next frame.
        /// </summary>
        public GameDriver HoldStick(Vector2 direction)
        {
            var pull = direction * Stick.Reach;
            if (Input.Stick.Origin is { } origin)
                game.Feed.MovePointer(origin + pull);
            else if (Stick.FindFreeSpot() is { } spot)
                game.Press(spot, spot + pull);
            return game;
        }

        public GameDriver HoldStick(float x, float y) => game.HoldStick(new Vector2(x, y));

        public GameDriver ReleaseStick()
        {
            game.Feed.ReleasePointer();
            return game;
        }

        public GameDriver HoldKey(Key key)
        {
            game.Feed.PressKey(key);
            return game;
        }

        public GameDriver ReleaseKey(Key key)
        {
            game.Feed.ReleaseKey(key);
            return game;
        }

        public GameDriver TapKey(Key key) => game.HoldKey(key).ReleaseKey(key).Step();

        public bool IsShown(string path) => Screen.Find(path).Any();

        /// <summary>The first shown node of that type at <paramref name="path"/> or within it.</summary>
        public T Find<T>(string path) where T : Node =>
            Screen.Find(path).Select(node => Screen.FirstIn<T>(node)).FirstOrDefault(found => found is not null)
            ?? throw new PlaytestException($"No {typeof(T).Name} is shown at \"{path}\".");

        /// <summary>The text of the label at <paramref name="path"/>, or of the first one within it.</summary>
        public string Text(string path) =>
            Screen.Find(path).FirstOrDefault() is TextInput input ? input.Text : game.Find<Label>(path).Text;

        /// <summary>Whether any shown label contains <paramref name="text"/>.</summary>
        public bool Shows(string text) => Screen.Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

        void Press(Vector2 at, Vector2 thenMoveTo)
        {
            game.Feed.MovePointer(at);
            game.Feed.PressPointer();
            game.Feed.MovePointer(thenMoveTo);
        }
    }
}
