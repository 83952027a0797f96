using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The VIP pack. Once the player is VIP it says so in place of its price.</summary>
public sealed class UIVipPanel(PackOfferParts parts) : PackOffer<UIVipPanel>(parts)
{
    /// <summary>Stands where the price was, once the pack is bought.</summary>
    public required Widget BuyText { get; init; }

    /// <summary>The no-ads perk, which players from incentive networks do not get.</summary>
    public required Widget ADObj { get; init; }

    protected override Pack Offered => Pack.Vip;

    public override void UpdateMes()
    {
        base.UpdateMes();
        Buy.SetActive(!Player.isVip);
        LastBuy.SetActive(!Player.isVip);
        BuyText.SetActive(Player.isVip);
        ADObj.SetActive(!DataMgr.IsJFC);
    }

    protected override void Granted()
    {
        OfferGrants.GrantVip();
        UpdateMes();
    }
}
