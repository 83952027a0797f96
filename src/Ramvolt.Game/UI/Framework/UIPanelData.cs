/*
 * Makes the list from which the UI manager loads its panels at start: each PanelType but None, in
 * the order of the enum's values, paired with a layer. LayerOf alone decides the layer, and its
 * fallback is Dialog, so a new enum member is loaded without further work and counts as a dialog
 * unless it is named here.
 */
namespace Ramvolt.Game.UI;

/// <summary>A panel lives under the layer canvas of this name; with none, in front of all layers.</summary>
public enum PanelLayerType
{
    None,
    UI,
    Dialog,
}

public readonly record struct UIPanelStruct(PanelType panelType, PanelLayerType layerType);

/// <summary>The panels that are created at start, in order.</summary>
public sealed class UIPanelData(IReadOnlyList<UIPanelStruct> entries)
{
    public static UIPanelData Instance { get; private set; } = Load();

    public IReadOnlyList<UIPanelStruct> MainSceneUIList => entries;

    /// <summary>
    /// A UI manager that already took its registry keeps the old list.
    /// </summary>
    public static void RefreshData() => Instance = Load();

    /// <summary>
    /// A type that is not in the list, such as PanelType.None, yields the default entry and so the
    /// layer None.
    /// </summary>
    public PanelLayerType GetPanelLayerType(PanelType panelType) =>
        entries.FirstOrDefault(entry => entry.panelType == panelType).layerType;

    static UIPanelData Load() =>
        new([.. Enum.GetValues<PanelType>().Except([PanelType.None]).Select(type => new UIPanelStruct(type, LayerOf(type)))]);

    static PanelLayerType LayerOf(PanelType type) => type switch
    {
        PanelType.UITips => PanelLayerType.None,
        PanelType.UIHomePanel or PanelType.UIMainPanel => PanelLayerType.UI,
        _ when TabPages.Contains(type) || StationPanels.Contains(type) => PanelLayerType.UI,
        _ => PanelLayerType.Dialog,
    };

    static ReadOnlySpan<PanelType> TabPages =>
        [PanelType.UIShopPanel, PanelType.UIBackpackPanel, PanelType.UIHangupPanel, PanelType.UITowerPanel];

    /// <summary>
    /// Kept out of the dialog layer, so UIManager.FrontDialog does not count them.
    /// </summary>
    static ReadOnlySpan<PanelType> StationPanels =>
    [
        PanelType.UIPlayerUpgradePanel, PanelType.UIWeaponUpgradePanel, PanelType.UIWeaponTryPanel,
        PanelType.UIFencePanel, PanelType.UIGuardPanel, PanelType.UIGetTreasurePanel,
    ];
}
