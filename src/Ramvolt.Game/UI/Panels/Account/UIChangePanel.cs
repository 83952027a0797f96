using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Data;
using Ramvolt.Game.Publisher;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>The nickname and avatar under which the player is ranked. Each takes effect as it is chosen.</summary>
public sealed class UIChangePanel : BasePanel<UIChangePanel>
{
    public required Image Icon { get; init; }

    public required TextInput Name { get; init; }

    public required IReadOnlyList<IconItem> iconItems { get; init; }

    public required Button Ok { get; init; }

    public override void Init()
    {
        base.Init();
        Name.EditEnded += EndValue;
        Ok.OnTap(Btn_Go, onlyIf: () => !DataMgr.IsPause);
    }

    public override void Show()
    {
        base.Show();
        Name.Text = Player.Name;
        ShowAvatars();
    }

    /// <param name="Id">From 0; the avatars' own ids count from 1.</param>
    public void SelectIcon(int Id)
    {
        Player.IconId = VelmoraApp.userdata.icon = Id + 1;
        ShowAvatars();
    }

    void EndValue(string s)
    {
        // The rankings take no score from a player without a name.
        if (string.IsNullOrWhiteSpace(s))
            Name.Text = Player.Name;
        else
            Player.Name = VelmoraApp.userdata.nickname = s;
    }

    void ShowAvatars()
    {
        Icon.Sprite = Pictures.Avatar(Player.IconId);
        foreach (var (index, item) in iconItems.Index())
            item.Init(Pictures.Avatar(index + 1), index, Player.IconId);
    }

    void Btn_Go() => ShowAdsEvent.InstanceAds(SDKCustomEventName.ChangeMes, () =>
    {
        this.Dismiss();
        DataMgr.SavePlayerData();
        RankUploads.SendAgain();
        UIRankPanel.Instance.InitPlayerMes();
    });
}
