/*
 * Opens the gun upgrade panel for this station and, on closing it, also clears the player's
 * IsWeaponArrowGuide flag.
 */
namespace Ramvolt.Game.Battle;

/// <summary>Sells attack and fire rate.</summary>
public sealed class WeaponUpgradeEnv : LabelledStation
{
    protected override void OpenPanel() => BattleScreens.Current.OpenGunUpgrade();

    protected override void ClosePanel()
    {
        Player.IsWeaponArrowGuide = false;
        BattleScreens.Current.CloseGunUpgrade();
    }
}
