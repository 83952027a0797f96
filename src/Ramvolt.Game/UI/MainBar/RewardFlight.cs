using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>
/// Shows rewards that are already in the player's record arriving at the main bar: icons burst from a point and fly to a
/// counter, which then counts up, or to a tab. They fly in front of all panels, so their sender may close meanwhile.
/// </summary>
/// <param name="from">A scene position, such as that of the button that paid.</param>
public sealed class RewardFlight(Vector3 from)
{
    const string CoinTemplate = "CoinSprite", GemTemplate = "GemSprite", ItemTemplate = "TowerImage", AmountTemplate = "UpMes";
    const int IconsPerCurrency = 10;
    const float Scatter = 200, ScatterSeconds = 0.2f, HoverSeconds = 0.3f, FlySeconds = 0.7f;

    /// <summary>From the burst to the landing of the last icon.</summary>
    public const float Seconds = ScatterSeconds + HoverSeconds + FlySeconds;

    /// <summary>Coins and gems leave a "+50" floating up from where they started.</summary>
    public bool ShowsAmount { get; init; }

    /// <summary>The scene height about which the icons burst, if not that of where they start.</summary>
    public float? ScatterHeight { get; init; }

    /// <summary>Runs once for each reward sent, 1.2 s later.</summary>
    public Action? Landed { get; init; }

    /// <summary>Runs when the counter that took coins or gems has stopped shaking, 1 s after they landed.</summary>
    public Action? Settled { get; init; }

    static UIMainPanel Bar => UIMainPanel.Instance;

    public static void Register(Templates objects)
    {
        objects.Register(CoinTemplate, () => Kit.Icon(Pictures.Coin, 88));
        objects.Register(GemTemplate, () => Kit.Icon(Pictures.Gem, 88));
        objects.Register(ItemTemplate, TowerNum.Build);
        objects.Register(AmountTemplate, UpMes.Build);
    }

    public void Send(params IEnumerable<Reward> rewards)
    {
        foreach (var (item, count) in rewards)
            Send(item, count);
    }

    /// <summary>Pieces go to the tab where they are used, and skills to the map's.</summary>
    public void Send(ItemsType item, int count)
    {
        if (count < 1)
            return;
        if (item is ItemsType.coin or ItemsType.gem)
            SendCurrency(item == ItemsType.coin, count);
        else
            Send(Pictures.Item(item), count, TabFor(item));
    }

    public void Send(Sprite picture, int count, MainTab tab)
    {
        var icon = Take(ItemTemplate);
        icon.Require<TowerNum>().SetMes(picture, count);
        Fly(icon, tab, () =>
        {
            tab.Icon.Bump();
            Landed?.Invoke();
        });
    }

    static MainTab TabFor(ItemsType item) =>
        item.TurretId is not null ? Bar.Tower : item.WeaponId is not null ? Bar.Equip : Bar.Home;

    void SendCurrency(bool isCoin, int amount)
    {
        var counter = isCoin ? Bar.CoinBtn : Bar.GemBtn;
        for (int i = 1; i <= IconsPerCurrency; i++)
            Fly(Take(isCoin ? CoinTemplate : GemTemplate), counter.Icon, i == IconsPerCurrency ? Land : null);

        void Land()
        {
            if (ShowsAmount)
                FloatAmount(isCoin, amount);
            counter.CountUp(amount).OnUpdate(Bar.ReviewEquitTip);
            Tween.Timer(counter.Jolt().Duration).Then(Settled);
            Landed?.Invoke();
        }
    }

    void Fly(Widget icon, Widget target, Action? arrived)
    {
        var centre = ScatterHeight is { } height ? new Vector3(from.X, height, from.Z) : from;
        var spot = centre + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
        icon.MoveTo(spot, ScatterSeconds).Then(() => icon.MoveTo(target.Position, FlySeconds).Delay(HoverSeconds).Then(() =>
        {
            ResourcesManager.Instance.RecycleObj(icon);
            arrived?.Invoke();
        }));
    }

    void FloatAmount(bool isCoin, int amount)
    {
        var label = Take(AmountTemplate);
        label.Require<UpMes>().SetNum(isCoin, amount);
        label.MoveYTo(from.Y + 200, 0.5f);
        label.FadeTo(0, 0.5f).Delay(0.5f).Then(() => ResourcesManager.Instance.RecycleObj(label));
    }

    Widget Take(string template)
    {
        var widget = (Widget)ResourcesManager.Instance.LoadObj(template);
        widget.SetParent(UIManager.Instance.Overlay, keepPlacement: false);
        (widget.Position, widget.Alpha) = (from, 1);
        return widget;
    }
}
