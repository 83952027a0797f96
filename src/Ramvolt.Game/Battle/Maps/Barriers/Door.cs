using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// Where enemies break in. Its node stands in the opening with a solid collider on <see cref="Layers.Door"/>, and has its
/// planks, zones and spawn place below it.
/// </summary>
public sealed class Door : Component
{
    public const int MaxHp = 40;

    const int DebrisPerGroup = 3;
    const int RepairTutorialLevel = 3;

    Tween? shake;

    /// <summary>The plank groups, in the order in which they fall.</summary>
    public required IReadOnlyList<WoodObj> Doorobj { get; init; }

    /// <summary>
    /// Inside the room: a trigger on <see cref="Layers.Zone"/> with a <see cref="Battle.RepairTri"/>, and its mark.
    /// </summary>
    public required Node RepairTri { get; init; }

    /// <summary>Outside: a trigger on <see cref="Layers.DoorTrigger"/> with a <see cref="DoorTrigger"/>.</summary>
    public required Node DoorTri { get; init; }

    /// <summary>The repair icon over a damaged door; pulses between scales 0.8 and 1.</summary>
    public required Node DoorIcon { get; init; }

    /// <summary>Where the "WoodShell" effects play, turned by (90, 0, 0).</summary>
    public required Node Shell { get; init; }

    public required EnemyBornPlace Place { get; init; }

    /// <summary>It lets enemies through. This is not saved: after a restart it takes one more hit.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>It has lost hit points since its last repair.</summary>
    public bool IsWorst { get; private set; }

    public int CurHp { get; private set; } = MaxHp;

    public DoorInfo info { get; private set; } = new();

    /// <param name="Id">Its room's.</param>
    /// <param name="index">Among that room's doors.</param>
    /// <param name="pos">The centre of that room.</param>
    public void init(int Id, int index, Vector3 pos)
    {
        info = DataMgr.playerData.DoorInfos.SelectMany(doors => doors).First(door => (door.Id, door.index) == (Id, index));
        SetData();
        SetDoorObj();
        SetDoorIcon();
        Place.RoomPos = pos;
    }

    public void Hit(int hit)
    {
        if (IsBroken)
            return;
        CurHp -= hit;
        IsWorst = true;
        if (shake is not { IsRunning: true })
            shake = Node.Punch(new Vector3(0, 0, 0.15f), 0.1f);
        SetDoorObj();
        for (int group = 0; group < Doorobj.Count && HasFallen(group); group++)
            Splinter();
        if (CurHp > 0)
            return;

        AudioMgr.Play(MusicAudio.门被打爆);
        IsBroken = true;

        // Enemies that stand in the zone enter it anew, and so learn that the door is open.
        DoorTri.SetActive(false);
        DoorTri.SetActive(true);
    }

    /// <summary>Repairs it.</summary>
    public void ResetHp()
    {
        if (DataMgr.showADS && DataMgr.playerData is { IsDoorArrowGuide: true, Level: RepairTutorialLevel })
            MapManager.Instance.ShowDoorguide(false);
        (info.DoorHp, info.IsBrken) = (MaxHp, false);
        SetData();
        SetDoorObj();
        BattleScreens.Current.ShowDoorRepair();
        WithdrawRepair();
        AudioMgr.Play(MusicAudio.修门);
    }

    /// <summary>At the end of a level: records the damage and offers the repair.</summary>
    public void RecodeDoorMes()
    {
        (info.DoorHp, info.IsBrken) = (CurHp, IsWorst);
        SetDoorIcon();
    }

    /// <summary>There are no repairs during a level.</summary>
    public void GameStart() => WithdrawRepair();

    /// <summary>A new room has covered it, so it is out of use.</summary>
    public void SetState() => info.DoorState = false;

    protected override void OnDisable() => DoorIcon.KillTweens();

    void SetData() => (CurHp, IsWorst, IsBroken) = (info.DoorHp, info.IsBrken, false);

    void SetDoorObj()
    {
        for (int group = 0; group < Doorobj.Count; group++)
        {
            foreach (var plank in Doorobj[group].Woods)
                plank.SetActive(!HasFallen(group));
        }
    }

    void SetDoorIcon()
    {
        RepairTri.SetActive(IsWorst);
        DoorIcon.SetActive(IsWorst);
        DoorIcon.KillTweens();
        if (DoorIcon.IsActive)
            DoorIcon.Pulse(0.8f, 1, seconds: 0.5f);
    }

    /// <summary>Each group stands for an equal share of the hit points.</summary>
    bool HasFallen(int group) => CurHp * Doorobj.Count <= MaxHp * (Doorobj.Count - 1 - group);

    void Splinter()
    {
        AudioMgr.Play(MusicAudio.门破碎);
        for (int i = 0; i < DebrisPerGroup; i++)
            GamePSPool.Instance.PlayPS(new GamePSParam(nameof(WoodShell), recycletime: 5, Shell) { m_rotate = new(90, 0, 0) });
    }

    void WithdrawRepair()
    {
        RepairTri.SetActive(false);
        DoorIcon.KillTweens();
        if (DoorIcon.ActiveSelf)
            DoorIcon.ScaleTo(0, 0.3f).Then(() => DoorIcon.SetActive(false));
    }
}

/// <summary>Planks that fall together.</summary>
public sealed record WoodObj(params IReadOnlyList<Node> Woods);
