using Ramvolt.Game.Tables;

namespace Ramvolt.Game.UI;

/// <summary>The starter pack, with its skin on the showcase. It is sold once: after the purchase its button stays off.</summary>
public sealed class UIStarterPanel(PackOfferParts parts) : PackOffer<UIStarterPanel>(parts)
{
    public required ShowcaseView Showcase { get; init; }

    /// <summary>The skin that the pack brings, the one sold for money.</summary>
    public const int PackSkin = 5;

    protected override Pack Offered => Pack.Starter;

    public override void UpdateMes()
    {
        base.UpdateMes();
        Showcase.ShowPlayer(PlayerConfig.list[PackSkin].Name);
    }

    protected override void Granted()
    {
        OfferGrants.GrantStarter();
        UpdateMes();
        Buy.Interactable = false;
    }
}
