namespace Ramvolt.Game.Battle;

/// <summary>
/// One room, with its floor collider on the same node and its walls, doors and stations below. The node is inactive while the
/// room is locked, and grows from its own position when it opens.
/// </summary>
public sealed class Room : Component
{
    const float GrowSeconds = 0.2f;

    /// <summary>Its <c>Id</c> in the room table, from 1.</summary>
    public required int id { get; init; }

    /// <summary>The centre, on the floor. Enemies head for it, so it must be free.</summary>
    public required Node RoomCenentPoint { get; init; }

    /// <summary>As many as the room table gives it.</summary>
    public required IReadOnlyList<Door> DoorList { get; init; }

    /// <summary>A station at which a later room is paid for.</summary>
    public UnLockEnv? Ruban { get; init; }

    /// <summary>A second such station.</summary>
    public UnLockEnv? RubanPro { get; init; }

    public Guard? guard { get; init; }

    public VipEnv? vipEnv { get; init; }

    public StaterEnv? staterEnv { get; init; }

    public Treasure? Treasure { get; init; }

    public WeaponTryEnv? WeaponTryEnv { get; init; }

    /// <summary>A figure that waits to be hired.</summary>
    public Mercenary? mercenary { get; init; }

    /// <summary>Sets the room up when its map is loaded.</summary>
    public void Load(bool isOpen)
    {
        Node.KillTweens();
        Node.Scaled(1).SetActive(isOpen);

        // A locked room's doors too: they are repaired and recorded with the rest, and may remember an earlier visit.
        InitDoor();
        if (isOpen)
            Furnish();
    }

    public void UnLockRoom()
    {
        Node.SetActive(true);
        Analytics.RoomOpened(id);
        Furnish();
        guard?.init(id);
        foreach (var door in DoorList)
            door.info.DoorState = true;

        Node.Scaled(0).ScaleTo(1, GrowSeconds).Then(() =>
        {
            // Only at full size do its spawn places and walls stand where they belong.
            MapManager.Instance.SetBornplace();
            MapManager.Instance.CheckGrid();
        });
    }

    public void InitRuban()
    {
        Ruban?.Refresh();
        RubanPro?.Refresh();
    }

    public void InitOffers()
    {
        staterEnv?.SetActive();
        vipEnv?.SetActive();
    }

    public void InitTreasure() => Treasure?.Init(id);

    public void InitTryWeapon() => WeaponTryEnv?.Init();

    void InitDoor()
    {
        for (int index = 0; index < DoorList.Count; index++)
            DoorList[index].init(id, index, RoomCenentPoint.Position);
    }

    void Furnish()
    {
        InitRuban();
        InitOffers();
        InitTreasure();
        InitTryWeapon();
        mercenary?.InitLoad();
        SetGuard();
    }

    void SetGuard()
    {
        if (guard is null)
            return;
        guard.Setdata(id);
        guard.SetGuardObj();
        MapManager.Instance.guardList.Add(guard);
    }
}
