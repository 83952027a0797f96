using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Short ways to <see cref="ButtonAnimation"/>.</summary>
public static class ButtonFeedback
{
    extension(Button button)
    {
        /// <summary>
        /// Binds an action to the end of every press. Two buttons can be pressed before either acts, so the action is dropped
        /// if the button's panel has closed meanwhile, or an ad has begun.
        /// </summary>
        public void OnTap(Action action) => button.OnTap(action, onlyIf: () => true);

        /// <summary>The button refuses unless <paramref name="onlyIf"/> holds, which is asked again when the press ends.</summary>
        public void OnTap(Action action, Func<bool> onlyIf) => button.Clicked += () =>
        {
            if (!onlyIf())
            {
                button.Refuse();
                return;
            }
            bool wasPaused = DataMgr.IsPause;
            button.Press(() =>
            {
                bool adHasBegun = DataMgr.IsPause && !wasPaused;
                if (!adHasBegun && button.InParents<BasePanel>(includeInactive: true) is not { IsShown: false } && onlyIf())
                    action();
            });
        };

        public void Press(Action action) => ButtonAnimation.Instance.ButtonPress(button, action);

        public void Refuse() => ButtonAnimation.Instance.ButtonShake(button);
    }
}
