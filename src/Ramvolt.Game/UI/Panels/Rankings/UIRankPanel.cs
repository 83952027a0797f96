/*
 * Runs the rankings window. IsKill and IsNow choose the page, and SetNowOrLast draws it. Load puts
 * up the waiting sign, asks for the server's time and lets both Ranking objects fetch their pages,
 * whose answers come back through Redraw and KillsAnswered. EndLoading takes the sign down, and
 * FixedUpdate counts the clock on and loads again when the day ends.
 */
using Ramvolt.Publisher;
using Ramvolt.Publisher.VelmoraSDK;

namespace Ramvolt.Game.UI;

/// <summary>The daily ranking by kills and the weekly one by levels, each for the running period or the one before.</summary>
public sealed class UIRankPanel : BasePanel<UIRankPanel>, IFixedUpdate
{
    const float TabSwitchSeconds = 0.1f;

    /// <summary>Some requests are never answered, and a lost one is tried again for minutes.</summary>
    const float LongestLoadingSeconds = 10;

    /// <summary>
    /// HourPattern begins just after the hours, so each format can put its own number there: {0}
    /// without days, {4} behind them. The colour tags need a label that reads markup.
    /// </summary>
    const string DayPattern = "{3:D2}<color=#E8D5B5>D</color>";
    const string HourPattern = "<color=#E8D5B5>H</color>{1:D2}<color=#E8D5B5>M</color>{2:D2}<color=#E8D5B5>S</color>";

    readonly Ranking kills = new(isKill: true), levels = new(isKill: false);
    bool IsKill, IsNow;

    /// <summary>The server's clock in seconds, counted on from its last answer; 0 before the first.</summary>
    long KillTimeNow;

    /// <summary>Until that clock's next tick.</summary>
    float t = 1;

    public required Button Close { get; init; }

    public required Button Change { get; init; }

    public required RankTab Kill { get; init; }

    public required RankTab LevelPass { get; init; }

    public required RankTab Now { get; init; }

    public required RankTab Last { get; init; }

    public required RecycledList List { get; init; }

    public required OwnRank Own { get; init; }

    public required Label TimeText { get; init; }

    public required Widget Loading { get; init; }

    /// <summary>Stands in for a list with nobody on it; the label says why.</summary>
    public required Widget Empty { get; init; }

    public required Label EmptyText { get; init; }

    Ranking Shown => IsKill ? kills : levels;

    /// <summary>
    /// Null while loading, so that pages from an earlier load are not shown as current, and null
    /// until the server has answered.
    /// </summary>
    PMData? Page => Loading.ActiveSelf ? null : IsNow ? Shown.Now : Shown.Last;

    public static string ToTimeFormat(long time) => Format.Time("{0:D2}" + HourPattern, time);

    public static string ToTimeFormatDay(long time) => Format.Time(DayPattern + "{4:D2}" + HourPattern, time);

    public override void Init()
    {
        base.Init();
        Close.OnTap(this.Dismiss);
        Change.OnTap(() => UIManager.Instance.ShowPanel(PanelType.UIChangePanel));
        Kill.Clicked += () => SwitchTab(toKill: true);
        LevelPass.Clicked += () => SwitchTab(toKill: false);
        Now.Clicked += Btn_Now;
        Last.Clicked += Btn_Last;
    }

    public override void Show()
    {
        base.Show();
        Load();
    }

    public override void Hide()
    {
        base.Hide();
        List.RecyleyAll();
    }

    public void FixedUpdate()
    {
        // The clock is tested first, so t does not run down before the server's time is known.
        if (KillTimeNow == 0 || (t -= Time.Delta) > 0)
            return;
        // Adding 1 instead of setting it keeps the overshoot: from -0.02 the next tick is due in
        // 0.98 seconds, and the error does not add up.
        t++;
        KillTimeNow++;
        SetTime();
        // A week ends with a day.
        if (KillTimeNow == kills.End)
            Load();
    }

    public void InitPlayerMes() => Own.Show(Shown, Ranking.HasData(Page) ? Page?.myRank : null);

    /// <summary>
    /// Load calls this with the waiting sign up, which skips the prize; EndLoading calls it again
    /// without the sign, and then the prize is looked for.
    /// </summary>
    public void SetKillOrLevelPass(bool IsKill)
    {
        this.IsKill = IsKill;
        SetNowOrLast(true);
        if (!Loading.ActiveSelf)
            Shown.LookForPrize(Announce);
    }

    public void SetNowOrLast(bool IsNow)
    {
        this.IsNow = IsNow;
        (Kill.IsChosen, LevelPass.IsChosen, Now.IsChosen, Last.IsChosen) = (IsKill, !IsKill, IsNow, !IsNow);
        (Now.Caption.Text, Last.Caption.Text) = IsKill ? ("Today", "Yesterday") : ("This Week", "Last Week");

        var entries = (Ranking.HasData(Page) ? Page?.list : null) ?? [];
        // Index 0 is place 1. The list keeps this delegate and calls it again for rows that scroll
        // in.
        List.Show(Math.Min(entries.Count, Ranking.Places), (row, i) => row.Require<RankItem>().InitMes(i + 1, Shown, entries[i]));
        Empty.SetActive(entries is [] && !Loading.ActiveSelf);
        EmptyText.Text = Page is null
            ? "The rankings cannot be reached.\nPlease try again later."
            : "Nobody is ranked yet.\nBe the first!";
        InitPlayerMes();
        SetTime();
    }

    void SetTime()
    {
        long left = Math.Max(0, Shown.End - KillTimeNow);
        TimeText.Text = KillTimeNow == 0 ? "--" : IsKill ? ToTimeFormat(left) : ToTimeFormatDay(left);
    }

    void Load()
    {
        // Drops the time limit of an earlier load, which would otherwise end this one too soon.
        StopAllRoutines();
        Loading.SetActive(true);
        SetKillOrLevelPass(true);
        After(UIManager.CheckNetWork() ? LongestLoadingSeconds : 0, EndLoading);

        VelmoraApp.GetServerTime(time =>
        {
            if (time.status == HttpResult.Success)
                (KillTimeNow, t) = (time.cursertime, 1);
            // Fetch stores a new period's end before it sends its requests, so the countdown is
            // right by the time the pages arrive.
            levels.Fetch(time, () => Redraw(levels, isNow: true), () => Redraw(levels, isNow: false));
            kills.Fetch(time, KillsAnswered, () => Redraw(kills, isNow: false));
        });
    }

    /// <summary>
    /// Both calls are needed. During loading, EndLoading does the drawing; after the time limit it
    /// returns at once, and Redraw shows the late page.
    /// </summary>
    void KillsAnswered()
    {
        Redraw(kills, isNow: true);
        EndLoading();
    }

    /// <summary>
    /// Called by the time limit and by the kills' answer. The later one finds the sign gone and
    /// leaves the player's chosen tab alone.
    /// </summary>
    void EndLoading()
    {
        if (!IsShown || !Loading.ActiveSelf)
            return;
        Loading.SetActive(false);
        SetKillOrLevelPass(true);
    }

    /// <summary>Pages arrive in any order, and also after the player has turned to them.</summary>
    void Redraw(Ranking ranking, bool isNow)
    {
        if (IsShown && ranking == Shown && isNow == IsNow)
            SetNowOrLast(isNow);
    }

    /// <summary>
    /// A prize that arrives while the reward panel is open is passed over; it stays unsettled, so a
    /// later look finds it again.
    /// </summary>
    void Announce(RankPrize prize)
    {
        if (IsShown && !UIRankRewardPanel.Instance.Node.ActiveSelf)
            UIRankRewardPanel.Open().UpdataMes(prize);
    }

    /// <summary>
    /// The old rows go at once, but IsKill changes only after the delay.
    /// </summary>
    void SwitchTab(bool toKill)
    {
        if (toKill == IsKill)
            return;
        List.RecyleyAll();
        After(TabSwitchSeconds, () => SetKillOrLevelPass(toKill));
    }

    void Btn_Now()
    {
        if (!IsNow)
            SetNowOrLast(true);
    }

    /// <summary>
    /// Without a valid page the view stays where it is; a valid page with nobody on it still opens.
    /// </summary>
    void Btn_Last()
    {
        if (!IsNow)
            return;
        if (Ranking.HasData(Shown.Last))
            SetNowOrLast(false);
        else
            UITips.Say("No data");
    }
}
