namespace Ramvolt.Game.UI;

/// <summary>Stays until the network is back; its hide action is what the opener was waiting to do.</summary>
public sealed class UINoNetWork : BasePanel
{
    public required Button Retry { get; init; }

    public Action? callBack => HideAction;

    public override void Init()
    {
        base.Init();
        Retry.OnTap(BtnRetry);
    }

    void BtnRetry()
    {
        if (UIManager.CheckNetWork())
            this.Dismiss();
    }
}
