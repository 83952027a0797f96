using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The player's advertising id, and the way to deleting his account. Once that is deleted, the block is gone.</summary>
public sealed class UISettingADID : Component
{
    public required Label txtADID { get; init; }

    public required Button btnADID { get; init; }

    public required Button btnDelete { get; init; }

    static PlayerData Player => DataMgr.playerData;

    /// <summary>Asked at every show: the id may not have been known at the last.</summary>
    public void Refresh()
    {
        Node.SetActive(!Player.isDeletedAccount);
        txtADID.Text = $"ADID:{Player.adid}";
    }

    protected override void Awake()
    {
        btnADID.OnTap(BtnADID);
        btnDelete.Clicked += BtnDelete;
    }

    static void BtnADID() => UITips.Say(Host.Current.CopyToClipboard(Player.adid) ? "Copied" : "Could not copy");

    static void BtnDelete() => UIManager.Instance.ShowPanel(PanelType.UIWarning);
}
