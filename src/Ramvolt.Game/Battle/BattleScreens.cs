using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// What the battle asks of the screens in front of it: the HUD over the map, the main bar, and the panels that its
/// stations and slots open. The screens put theirs in <see cref="BattleScreens.Current"/> at start, so the battle
/// names none of their types. A new call from the battle is one more member here and its line in the screens.
/// </summary>
public interface IBattleScreens
{
    /// <summary>Builds the panels; the game manager calls it in its place among the managers.</summary>
    void Load();

    /// <summary>Starts the buttons' idle animation.</summary>
    void StartButtonAnimation();

    /// <summary>The window has lost the focus: say so if the network has gone meanwhile.</summary>
    void CheckNetwork();

    /// <summary>Whether a tap at this point of the window falls on a screen rather than on the map.</summary>
    bool IsOnScreen(Vector2 point);

    /// <summary>The results of the level just won; the player's level has moved on.</summary>
    void ShowWin(LevelWon won);

    void ShowFail();
    void OfferSkills();

    /// <summary>The level's number and strip, for the level now in the record.</summary>
    void ShowLevel();

    /// <summary>Pays the rewards of the level just won.</summary>
    void PayWin(LevelWon won);

    /// <summary>Pays a win that the last run closed on before its pay-out.</summary>
    void SettleInterruptedWin();

    void HideHud();
    void ShowHud();
    void ShowHudAndMainBar();
    void ShowHudButtons(bool isShown);

    /// <summary>Opens the rating dialog once the won level's rewards have flown.</summary>
    void AskForRatingAfterRewards(LevelWon won);

    void ShowDoorRepair();
    void ShowFingerHint(bool isShown);
    void ShowArrowHint(bool isShown);
    void EndBomb();

    void ShowFenceCount();
    void ShowFenceRemoval(bool isShown);
    void HideFenceTip();
    void PointAtFenceRemoval();

    void ShowCoins();
    void ShowGems();
    void ShowAdTickets();
    void ShowGearTip();
    void ReviewGearTip();
    void ShowShopTip();
    void ShowPatrolTip();

    void OpenGunnerUpgrade();
    void CloseGunnerUpgrade();
    void OpenGunUpgrade();
    void CloseGunUpgrade();
    void OpenTreasure(Treasure treasure);
    void CloseTreasure();
    void OpenGunTrial(WeaponTryEnv station);
    void CloseGunTrial();
    void OpenStarterOffer();
    void OpenVipOffer();
    void OpenFence(int id);
    void CloseFence();

    /// <summary>The slot's panel: the turrets to build on an empty slot, the built turret's otherwise.</summary>
    void OpenTurretSlot(Guard slot, bool isBuilt);

    void CloseTurretSlot(bool isBuilt);
}

/// <summary>The door through which the battle reaches the screens.</summary>
public static class BattleScreens
{
    static IBattleScreens? current;

    public static IBattleScreens Current
    {
        get => current ?? throw new InvalidOperationException("The screens are put in place when the game starts.");
        set => current = value;
    }
}
