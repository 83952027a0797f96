namespace Ramvolt.Game.UI;

/// <summary>Asks whether the account is really to be deleted.</summary>
public sealed class UIWarning : BasePanel
{
    public required Button btnyes { get; init; }

    public required Button btnno { get; init; }

    public override void Init()
    {
        base.Init();
        btnyes.Clicked += () => UIManager.Instance.ShowPanel(PanelType.UIConfirmDelete);
        btnno.Clicked += this.Dismiss;
    }
}
