using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>The HUD's share of the first three levels' tutorial: the finger, the arrow at Go and the camera's flights.</summary>
public sealed class TutorialHints
{
    const int LastLevel = 3;
    const int MoveStep = 1, FirstGoStep = 2, DoorButtonStep = 3, SecondGoStep = 6;

    /// <summary>The arrow may still be shown, and its second appearance is still to be reported.</summary>
    bool IsFrist = true;

    public required Widget Figer { get; init; }

    public static bool IsDue => Player.Level <= LastLevel;

    static PlayerData Player => DataMgr.playerData;

    static UIHomePanel Hud => UIHomePanel.Instance;

    /// <summary>Leads the player to the first locked room. Go comes back at the station in it.</summary>
    public static void ShowNextRoom()
    {
        Input.Stick.Activated = true;
        PlayerCamera.Instance.MotoNext();
    }

    /// <summary>Leads the player to a damaged door, whose repair brings Go back. False if there is none.</summary>
    public static bool TryShowDoor()
    {
        if (MapManager.Instance.CheckDoor() == 0)
        {
            DataMgr.DoorRepair = true;
            return false;
        }
        Input.Stick.Activated = true;
        PlayerCamera.Instance.MotoDoor();
        return true;
    }

    /// <summary>Holds the gunner until the repair button is used.</summary>
    public static void SetDoorArrow()
    {
        Hud.SetRepair();
        Analytics.TutorialEnter(DoorButtonStep);
        Input.Stick.Activated = false;
        Hud.Door.DoorArrow.SetActive(true);
    }

    public void FristLoad()
    {
        Figer.SetActive(false);
        if (!IsDue && Player.MapNowID == 1)
        {
            HideArrow();
        }
        else if (Player.IsShowFinger)
        {
            Analytics.TutorialEnter(MoveStep);
            SetFiger(true);
        }
        else if (Player.IsShowArrow1)
        {
            SetArrow(true);
        }
        else if (!Player.IsShowArrow2)
        {
            HideArrow();
        }
    }

    /// <summary>While the finger shows, there is nothing to do but move.</summary>
    public void SetFiger(bool IsTrue)
    {
        Figer.SetActive(IsTrue);
        if (IsTrue)
        {
            Hud.Go.SetActive(false);
            Hud.Sides.Setting.SetActive(false);
        }
        else
        {
            Analytics.TutorialEnter(FirstGoStep);
            IsFrist = true;
        }
        SetArrow(!IsTrue);
    }

    public void SetArrow(bool IsTrue)
    {
        if (Player.MapNowID == 1 && IsFrist)
        {
            Hud.Go.Arrow.SetActive(IsTrue && IsDue);
            if (Player is { Level: 2, IsShowArrow2: true })
            {
                Analytics.TutorialEnter(SecondGoStep);
                IsFrist = false;
            }
        }
        if (IsTrue && DataMgr.gameState != GameState.Playing)
        {
            Hud.Go.SetActive(true);

            // A won tutorial level hands the map over without the level's strip and the side buttons, so they come back with Go.
            Hud.LvParent.Refresh();
            Hud.Sides.Refresh();
        }
    }

    public void HideArrow() => Hud.Go.Arrow.SetActive(false);

    public void GoPressed()
    {
        HideArrow();
        if (Player.IsShowArrow1)
        {
            Player.IsShowArrow1 = false;
            Analytics.TutorialPass(FirstGoStep);
        }
        if (Player.IsShowArrow2)
        {
            Player.IsShowArrow2 = false;
            Analytics.TutorialPass(SecondGoStep);
            IsFrist = true;
        }

        // What the camera shows after these two levels must not be done before it has.
        if (Player.Level == 1)
            DataMgr.RoomUnlock = false;
        if (Player.Level == 2)
            DataMgr.DoorRepair = false;
    }
}
