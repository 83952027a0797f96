using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// A spot that opens a panel when the gunner walks onto it between levels, and shrinks away during one.
/// </summary>
public abstract class Station : Spot
{
    const float ResizeSeconds = 0.3f;

    /// <summary>What shrinks to scale 0 for a level and grows back to scale 1.</summary>
    protected abstract Node ShownPart { get; }

    /// <summary>
    /// The name plate, if it has one. It makes way while the gunner stands on the spot, since it would sit on his head and
    /// his bar; the panel that opens says where he is.
    /// </summary>
    protected virtual Node? Label => null;

    /// <summary>The HUD's buttons make way for its panel.</summary>
    protected virtual bool HidesHudButtons => true;

    protected static PlayerData Player => DataMgr.playerData;

    public void StarGame()
    {
        // The panel must go now, since the gunner may stay there all through the level. It opens again when it is over.
        if (Footing.HasActed)
        {
            Footing.Undo();
            EndVisit();
        }
        Resize(0);
    }

    public virtual void EndGame() => Resize(1);

    /// <summary>
    /// Not while it grows back after a level either: a station that shrank away for the level comes back under a gunner who
    /// stood there all through it, which is no step onto it.
    /// </summary>
    protected sealed override bool MayAct =>
        DataMgr.gameState == GameState.UnStart && !DataMgr.IsNextMapShow && Node.LocalScale == Vector3.One;

    protected sealed override void Act()
    {
        if (HidesHudButtons)
            BattleScreens.Current.ShowHudButtons(false);
        ScaleLabel(0);
        OpenPanel();
    }

    protected sealed override void Left()
    {
        if (DataMgr.gameState != GameState.UnStart)
            return;
        if (HidesHudButtons)
            BattleScreens.Current.ShowHudButtons(true);
        EndVisit();
    }

    protected abstract void OpenPanel();

    protected virtual void ClosePanel() { }

    /// <summary>At once; never during a level.</summary>
    protected void Show(bool isShown)
    {
        ShownPart.KillTweens();
        ShownPart.Scaled(isShown && DataMgr.gameState != GameState.Playing ? 1 : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DataMgr.StartGame += StarGame;
        DataMgr.EndGame += EndGame;
        Show(true);
        if (Label is { } label && label != ShownPart)
            label.Scaled(1);
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= StarGame;
        DataMgr.EndGame -= EndGame;
    }

    void EndVisit()
    {
        ScaleLabel(1);
        ClosePanel();
    }

    void ScaleLabel(float scale)
    {
        Label?.KillTweens();
        Label?.ScaleTo(scale, ResizeSeconds);
    }

    void Resize(float scale)
    {
        ShownPart.KillTweens();
        ShownPart.ScaleTo(scale, ResizeSeconds);
    }
}
