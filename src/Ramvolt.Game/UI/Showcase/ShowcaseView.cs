namespace Ramvolt.Game.UI;

/// <summary>
/// A panel's window on the <see cref="PlayerShowPlace"/>. There is one stage for all of them: the view that came on screen
/// last has it, and when that one goes, the view under it gets its own model back.
/// </summary>
public sealed class ShowcaseView : Image
{
    /// <summary>What the stage's camera draws; clear where there is no model.</summary>
    public static readonly CameraSprite Picture = new(900, 900);

    Action<PlayerShowPlace>? exhibit;

    public ShowcaseView(float side) => this.Named("Showcase").Sized(side).Attach(new Presence(this));

    static PlayerShowPlace Stage => PlayerShowPlace.Instance;

    public void ShowPlayer(string name) => Exhibit(stage => stage.ShowPlayer(name));

    public void ShowWeapon(int id) => Exhibit(stage => stage.ShowWeapon(id));

    public void ShowWeaponInfo(int id) => Exhibit(stage => stage.ShowWeaponInfo(id));

    public void ShowBox() => Perform(stage => stage.ShowBox());

    public void ShowChest(bool isWeaponChest) => Perform(stage => stage.ShowChest(isWeaponChest));

    /// <summary>An opening ends in a call to its panel, so it must not play again just because the view is shown again.</summary>
    void Perform(Action<PlayerShowPlace> open) => Exhibit(stage =>
    {
        exhibit = null;
        open(stage);
    });

    void Exhibit(Action<PlayerShowPlace> show)
    {
        exhibit = show;
        if (IsActive && !Stage.Views.Contains(this))
            Enter();
        else if (Sprite is not null)
            show(Stage);
    }

    void Enter()
    {
        if (exhibit is null)
            return;
        Stage.Views.ForEach(view => view.Sprite = null);
        Stage.Views.Add(this);
        TakeStage();
    }

    void Leave()
    {
        Stage.Views.Remove(this);
        if (Sprite is null)
            return;
        Sprite = null;
        Stage.Hide();
        Stage.Views.LastOrDefault()?.TakeStage();
    }

    void TakeStage()
    {
        Sprite = Picture;
        exhibit?.Invoke(Stage);
    }

    sealed class Presence(ShowcaseView view) : Component
    {
        protected override void OnEnable() => view.Enter();

        protected override void OnDisable() => view.Leave();
    }
}
