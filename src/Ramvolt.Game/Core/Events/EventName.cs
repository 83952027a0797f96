/*
 * Gives the senders and listeners of EventManager one spelling for each event. The manager looks a
 * name up as a plain, case-sensitive dictionary key and quietly does nothing when no handler is
 * found, so a mistyped literal would go unnoticed, while a mistyped constant does not compile. A
 * name does not record its arguments: handlers must be added with the same delegate type that the
 * dispatch uses, for Raise casts each one and a mismatch throws.
 */
namespace Ramvolt.Game.Core;

/// <summary>The names that <see cref="EventManager"/> knows events by.</summary>
public static class EventName
{
    public const string OnPlayerDataChange = nameof(OnPlayerDataChange);
    public const string IsOrganic = nameof(IsOrganic);
    public const string PauseBGMusic = nameof(PauseBGMusic);
    public const string PlayBGMusic = nameof(PlayBGMusic);
    public const string OnIsConnectInternet = nameof(OnIsConnectInternet);
    public const string CloseMainBG = nameof(CloseMainBG);
    public const string OnClickUIMainBtnStart = nameof(OnClickUIMainBtnStart);
    public const string SetNickNameSuccess = nameof(SetNickNameSuccess);
    public const string MovieFinish = nameof(MovieFinish);
    public const string OnCloseUI = nameof(OnCloseUI);
    public const string ReceiveMail = nameof(ReceiveMail);
    public const string OnLanguageChange = nameof(OnLanguageChange);
    public const string GetMonthlyCard = nameof(GetMonthlyCard);
    public const string StopTipAni = nameof(StopTipAni);
    public const string ShowAddBrainTips = nameof(ShowAddBrainTips);
    public const string InitLevelState = nameof(InitLevelState);
    public const string OnEnterLevel = nameof(OnEnterLevel);
    public const string ChangeUIGame = nameof(ChangeUIGame);
    public const string UIGameCombo = nameof(UIGameCombo);
    public const string UIGameChangePanelScale = nameof(UIGameChangePanelScale);
    public const string UIGameDoubleExp = nameof(UIGameDoubleExp);
    /// <summary>
    /// The one value that differs from its identifier, so always go through the constant: a literal
    /// "OpenContinueGamePanel" would be another event.
    /// </summary>
    public const string OpenContinueGamePanel = "ContinueGamePanel";
    public const string UIGameEvo = nameof(UIGameEvo);
    public const string UIGameMeshroom = nameof(UIGameMeshroom);
    public const string UIGameChangeLevelIcon = nameof(UIGameChangeLevelIcon);
    public const string UIGameSetDeathIconParent = nameof(UIGameSetDeathIconParent);
    public const string InitPlayerData = nameof(InitPlayerData);
    public const string PlayPlayerLevelUp = nameof(PlayPlayerLevelUp);
    public const string CheckGamePass = nameof(CheckGamePass);
    public const string FinishDelete = nameof(FinishDelete);
}
