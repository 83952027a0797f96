using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.Tables;

namespace Ramvolt.Game.Battle;

/// <summary>A room's turret slot: it shows what the record says is built on it, and picks that turret's targets.</summary>
public sealed class Guard : Component
{
    public const float SignScale = 1.6f;

    /// <summary>The reach marker's scale for each unit of the squared reach.</summary>
    public const float MarkerScale = 0.07f;

    const float SignShrinkSeconds = 0.3f, SignGrowSeconds = 0.5f;

    /// <summary>
    /// Where the sign hangs. Over a bare pad it keeps low, clear of the station across the wall behind; over a turret it
    /// rises, and stands back, to clear the tallest of them.
    /// </summary>
    public static readonly Vector3 SignOverPad = new(0, 2.7f, 0), SignOverTurret = new(0, 3.2f, 0.8f);

    readonly Candidates candidates = new();
    readonly List<Node> targets = [];
    bool? isOpenedPanelBuilt;

    /// <summary>The sign, shown between levels.</summary>
    public required Node UnlockCan { get; init; }

    /// <summary>The sign's label.</summary>
    public required WorldText Upgrade { get; init; }

    /// <summary>Where the turret stands.</summary>
    public required Node BatteryPar { get; init; }

    /// <summary>The reach marker on the floor.</summary>
    public required Node RangeIcon { get; init; }

    /// <summary>That of its room.</summary>
    public int id { get; private set; }

    public GuardInfo info { get; private set; } = new();

    public Battery? battery { get; private set; }

    /// <summary>The last look round found enemies.</summary>
    public bool IsFire => targets.Count > 0;

    public int GetID() => id;

    /// <summary>For a slot whose room has just been unlocked.</summary>
    public void init(int ID)
    {
        Setdata(ID);
        RangeIcon.SetActive(false);
        ResetSign();
    }

    public void Setdata(int ID) => (id, info) = (ID, DataMgr.playerData.GuardState.FindLast(slot => slot.Id == ID) ?? info);

    public void SetGuardObj()
    {
        InitBattery(info.GuardState ? info.BatteryId : 0);
        Upgrade.Text = info.GuardState ? "UpGrade" : "Build";
        UnlockCan.LocalPosition = info.GuardState ? SignOverTurret : SignOverPad;
        RangeIcon.SetActive(info.GuardState);
    }

    /// <param name="id">The turret's kind; 0 clears the slot.</param>
    public void InitBattery(int id)
    {
        if (battery is not null)
            ResourcesManager.Instance.RecycleObj(battery.Node);
        battery = id == 0 ? null : BatteryPar.Mount(GuardConfig.list[id].Name).Require<Battery>();
        UpdateBattery();
    }

    /// <summary>After an upgrade of any kind of turret.</summary>
    public void UpdateBattery()
    {
        if (battery is null)
            return;
        battery.init();
        RangeIcon.Scaled(battery.range * MarkerScale);
    }

    public void UpdateFream(float t)
    {
        if (battery is null)
            return;
        SetTarget(battery);
        if (IsFire && !PlayerController.Instance.IsDead)
            battery.Fire(t, new BatteryFireInfo(targets));
    }

    public void GameStart()
    {
        // The gunner stepped on as Go was pressed. His leaving will not be heard, so the panel must go now.
        CloseOwnPanel();
        ResizeSign(0, SignShrinkSeconds);
    }

    public void GameEnd() => ResizeSign(SignScale, SignGrowSeconds);

    /// <summary>The gunner has stepped on or off the slot.</summary>
    public void SetUnLockPanel(bool IsOpen)
    {
        if (IsOpen)
        {
            OpenPanel();
        }
        else if (CloseOwnPanel())
        {
            BattleScreens.Current.ShowHudAndMainBar();
        }
    }

    protected override void OnEnable()
    {
        DataMgr.StartGame += GameStart;
        DataMgr.EndGame += GameEnd;
        isOpenedPanelBuilt = null;
        ResetSign();
    }

    protected override void OnDisable()
    {
        DataMgr.StartGame -= GameStart;
        DataMgr.EndGame -= GameEnd;
    }

    void SetTarget(Battery turret)
    {
        var inReach = candidates.Around(Position, turret.range);
        targets.Clear();
        foreach (var candidate in inReach[..Math.Min(inReach.Length, turret.MaxEnemyNum)])
            targets.Add(candidate.enemy.Node);
    }

    void OpenPanel()
    {
        isOpenedPanelBuilt = info.GuardState;
        BattleScreens.Current.OpenTurretSlot(this, info.GuardState);
    }

    /// <summary>False if it opened none: he came here during a level, and what is on screen now is not the slot's.</summary>
    bool CloseOwnPanel()
    {
        if (isOpenedPanelBuilt is not { } isBuilt)
            return false;
        isOpenedPanelBuilt = null;
        BattleScreens.Current.CloseTurretSlot(isBuilt);
        return true;
    }

    void ResetSign()
    {
        UnlockCan.KillTweens();
        UnlockCan.Scaled(DataMgr.gameState == GameState.Playing ? 0 : SignScale);
    }

    void ResizeSign(float scale, float seconds)
    {
        UnlockCan.KillTweens();
        UnlockCan.ScaleTo(scale, seconds);
    }
}
