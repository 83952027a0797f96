using Ramvolt.Game.Core;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.Battle;

/// <summary>
/// Where the next room is paid for: coins pour in while the gunner leans on it. It sits beside a solid collider on
/// <see cref="Layers.UnLockRoom"/>, and hears him lean through its <see cref="UnlockPlot"/>. It goes when its room opens.
/// </summary>
public sealed class UnLockEnv : Component, IUpdate
{
    /// <summary>A price above this takes two seconds to pay in full, not one.</summary>
    const int SmallPrice = 10;

    /// <summary>In a payment above this, only every few counts throw a coin.</summary>
    const int SmallPayment = 50, CountsPerCoin = 5;

    const int UnlockTutorialLevel = 2, UnlockTutorialStep = 3;

    readonly CoinToss toss = new();
    Tween? transfer;
    bool isLock = true;

    /// <summary>The gunner leans on it.</summary>
    bool isLeaning;

    /// <summary>The gunner's bar has made way for the price tag.</summary>
    bool isBarAway;

    /// <summary>The index of the room that it opens.</summary>
    public required int ID { get; init; }

    /// <summary>
    /// Holds <see cref="Num"/> and <see cref="Pro"/>, and shows only while it can be paid. The coins land below it.
    /// </summary>
    public required Node CanVans { get; init; }

    /// <summary>Filled by the share of the price that is still to pay.</summary>
    public required WorldSprite Pro { get; init; }

    /// <summary>The coins still to pay.</summary>
    public required WorldText Num { get; init; }

    /// <summary>The plot on which the gunner stands to lean on it, shown with <see cref="CanVans"/>.</summary>
    public required SpotMark Mark { get; init; }

    /// <summary>Its room is the next in order.</summary>
    public bool _IsCanUnlock { get; private set; }

    public int NeedNum => Player.RoomNeedNum[ID];

    public int MaxNeed => (int)DataMgr._roomConfigs[ID + 1].NeedCoin;

    /// <summary>No coins are being taken.</summary>
    public bool IsUnlockEnd => transfer is not { IsRunning: true };

    static PlayerData Player => DataMgr.playerData;

    static bool MayPay => Player is { CoinNum: > 0, Level: not 1 } && DataMgr.RoomUnlock && PlayerCamera.Instance.IsByPlayerMove;

    /// <summary>Leaning on it now would take coins.</summary>
    bool MayTakeCoins => MayPay && _IsCanUnlock && NeedNum > 0 && DataMgr.gameState is GameState.UnStart or GameState.Playing;

    /// <summary>Shows the station as the player record has it.</summary>
    public void Refresh()
    {
        SetState();
        SetLock(ID == Player.UnlockRoomID + 1);
        if (!_IsCanUnlock)
            return;
        SetIsLock();

        // The game may have been closed between the last coin's leaving the purse and its landing.
        UpdateLock();
    }

    public void SetState() => Node.SetActive(!Player.RoomState[ID]);

    public void SetLock(bool can)
    {
        _IsCanUnlock = can;
        CanVans.SetActive(can);
        if (can)
            UpdateText();
    }

    public void SetIsLock() => isLock = true;

    public void UpdateText()
    {
        Num.Show(NeedNum);
        Pro.FillAmount = (float)NeedNum / MaxNeed;
    }

    /// <summary>
    /// The start of his leaning is the only moment at which it takes coins: one who leans on it with an empty purse, during the
    /// camera's flight or before its turn, steps away and back to pay, so that coins that come to him meanwhile stay his.
    /// </summary>
    public void Lean(bool isOn)
    {
        isLeaning = isOn;
        MakeWayForThePrice();
        if (!isOn)
            transfer?.Kill();
        else if (MayPay && IsUnlockEnd)
            TouchUnlock();
        ShowMark();
    }

    public void Update()
    {
        MakeWayForThePrice();
        ShowMark();
        ClearTheBar();
    }

    /// <summary>
    /// Ready only if leaning on it now would take coins; a gunner who leans on it without its taking any sees it unable.
    /// Paid in full, it is still at work until the last coin lands and the room opens.
    /// </summary>
    void ShowMark() =>
        Mark.Show(MayTakeCoins && !isLeaning, isActing: !IsUnlockEnd || (_IsCanUnlock && NeedNum == 0));

    /// <summary>In a fight his health matters more than the price.</summary>
    void MakeWayForThePrice()
    {
        bool isAway = isLeaning && _IsCanUnlock && DataMgr.gameState != GameState.Playing;
        if (isAway != isBarAway)
            PlayerController.Instance.Panel.MakeWay(isBarAway = isAway);
    }

    /// <summary>
    /// The price tag is drawn over the gunner's bar, which would cut into it. In a fight, though, his bar must read at a glance:
    /// while the tag lies over him or his bar, it fades as the enemies' bars do.
    /// </summary>
    void ClearTheBar()
    {
        var gunner = PlayerController.Instance;
        bool isOverHim = DataMgr.gameState == GameState.Playing && CanVans.IsActive &&
            GunnerOnScreen.Of(gunner.Position, gunner.Panel.Node.Position).IsCoveredBy(Mark.Label!.Node.Position, TagHalfWidth);
        Mark.LabelShade = GunnerOnScreen.Fade(Mark.LabelShade, isOverHim, Time.Delta);
    }

    /// <summary>Half the width of the price tag as it is drawn, its coin included.</summary>
    float TagHalfWidth
    {
        get
        {
            if (field == 0)
            {
                var tag = Mark.Label!.Node;
                field = tag.WorldScale.X * tag.AllInChildren<WorldSprite>(includeInactive: true)
                    .Max(sprite => MathF.Abs(sprite.Shift.X) + MathF.Abs(sprite.Size.X) / 2);
            }
            return field;
        }
    }

    public void TouchUnlock()
    {
        if (DataMgr.gameState is not (GameState.UnStart or GameState.Playing))
            return;
        if (Player is { Level: UnlockTutorialLevel, IsShowGuideMap1: true })
            MapManager.Instance.ShowGuide(false);
        if (!_IsCanUnlock)
            return;

        int payment = Math.Min(NeedNum, Player.CoinNum), paid = 0, counts = 0;
        float seconds = (MaxNeed > SmallPrice ? 2f : 1f) * payment / MaxNeed;
        transfer = Tween.Integer(0, payment, seconds, counted =>
        {
            if (counted == paid)
                return;
            Pay(counted - paid);
            paid = counted;

            // The last count always throws one, since it is a coin's landing that opens the room.
            if (payment <= SmallPayment || ++counts % CountsPerCoin == 0 || paid == payment)
                FlyCoin();
        });
    }

    public void FlyCoin() => toss.Throw(PlayerController.Instance.Position, CanVans.Position, landed: UpdateLock);

    /// <summary>Hands the room over, once, if it is paid.</summary>
    public void UpdateLock()
    {
        if (!IsLive || !isLock || NeedNum > 0)
            return;
        isLock = false;
        After(0.02f, LateUnlock);
        Analytics.RoomPaid(ID);
    }

    public void LateUnlock()
    {
        Node.SetActive(false);
        if (Player.MapNowID == 1 && ID == 1)
        {
            Analytics.TutorialPass(UnlockTutorialStep);
            Player.IsWeaponArrowGuide = true;
            MapManager.Instance.ShowWeaponArrow(true);
        }
        Player.UnlockRoomID = ID;
        MapManager.Instance.UnLockRoom(ID);
        AudioMgr.Play(MusicAudio.解锁房间);
        DataMgr.SavePlayerData();
    }

    protected override void OnDisable()
    {
        isLeaning = false;
        MakeWayForThePrice();
        transfer?.Kill();
    }

    /// <summary>Purse and price change together, so that a save at any moment finds every coin in one or the other.</summary>
    void Pay(int coins)
    {
        coins = Math.Min(coins, Player.CoinNum);
        Player.CoinNum -= coins;
        Player.RoomNeedNum[ID] -= coins;
        UpdateText();
        GameManager.Instance.CoinChange();
    }
}
