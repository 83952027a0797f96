/*
 * Opens the gunner's upgrade panel on arrival; leaving or a level's start closes it.
 */
namespace Ramvolt.Game.Battle;

/// <summary>Sells hit points and speed.</summary>
public sealed class PlayerUpgradeEnv : LabelledStation
{
    protected override void OpenPanel() => BattleScreens.Current.OpenGunnerUpgrade();

    protected override void ClosePanel() => BattleScreens.Current.CloseGunnerUpgrade();
}
