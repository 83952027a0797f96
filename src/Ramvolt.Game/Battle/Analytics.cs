using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Battle;

/// <summary>The milestones that are reported to the publisher as if they were levels.</summary>
public static class Analytics
{
    public static void TutorialEnter(int step) => VelmoraApp.LevelEnter(TutorialStep(step), isfirst: true);

    public static void TutorialPass(int step) => VelmoraApp.LevelPass(TutorialStep(step));

    public static void MapEnter(int map) => VelmoraApp.LevelEnter($"地图-{map}", isfirst: true);

    public static void RoomPaid(int roomIndex) => VelmoraApp.LevelEnter(RoomUnlock(roomIndex), isfirst: true);

    public static void RoomOpened(int roomId) => VelmoraApp.LevelPass(RoomUnlock(roomId));

    public static void WeaponUnlocked(int id) => VelmoraApp.CustomEvent("解锁武器", $"{id}");

    static string TutorialStep(int step) => $"新手引导-{step}";

    // The publisher's reports expect the two numbers side by side, not added.
    static string RoomUnlock(int room) => $"房间解锁-{DataMgr.playerData.MapNowID * 100}{room}";
}
