using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Loads every panel, and keeps the history of those that were shown.</summary>
public sealed class UIManager : MonoSingletonBase<UIManager>
{
    const float SecondsPerPanel = 0.02f, SecondsAtFullBar = 0.5f, SecondsMoreOnFirstRun = 2;

    readonly OrderedDictionary<PanelType, BasePanel> panelDict = [];

    /// <summary>The top is last. A panel that closes by its own <see cref="BasePanel.Hide"/> stays in it.</summary>
    readonly List<BasePanel> panelStack = [];

    public required Canvas Canvas { get; init; }

    /// <summary>The layers, each named after a <see cref="PanelLayerType"/>.</summary>
    public required IReadOnlyList<Canvas> canvasList { get; init; }

    /// <summary>In front of every layer, for what flies from one panel to another.</summary>
    public required Widget Overlay { get; init; }

    public UIPanelData Registry { get; init; } = UIPanelData.Instance;

    public PanelType CurPanelType { get; private set; }

    /// <summary>The dialog in front, also while it opens; one on its way out does not count. None over the map and its tabs.</summary>
    public Node? FrontDialog
    {
        get
        {
            if (LayerOf(PanelLayerType.Dialog) is not { } layer)
                return null;
            var dialogs = layer.Children;
            for (int i = dialogs.Length - 1; i >= 0; i--)
            {
                if (dialogs[i].ActiveSelf && dialogs[i].Get<BasePanel>() is not { isClosing: true })
                    return dialogs[i];
            }
            return null;
        }
    }

    public static bool CheckNetWork() => Host.Current.Reachability() != Reachability.NotReachable;

    public static string GetMacAddress() => "";

    public override void Init()
    {
        var player = DataMgr.playerData;
        AudioMgr.SetSoundMute(player.isSoundMute);
        AudioMgr.SetBGMMute(player.isBGMMute);
        if (!player.isBGMMute)
            AudioMgr.Play(MusicAudio.背景音乐);
        StartRoutine(IELoadPanel());
    }

    /// <summary>Does nothing for a panel that is not loaded, or is still opening or closing.</summary>
    public void ShowPanel(PanelType panelType, Action? HideAction = null)
    {
        if (PanelOf(panelType) is not { isOpening: false, isClosing: false } panel)
            return;
        panelStack.Add(panel);
        panel.Show();
        panel.HideAction = HideAction ?? panel.HideAction;
        CurPanelType = panelType;
    }

    /// <summary>Hides the panel that was shown last, <b>whichever that is</b>; <see cref="ClosePanel"/> goes by type.</summary>
    public void HidePanel(PanelType panelType)
    {
        if (panelStack is not [.., { isOpening: false, isClosing: false } top])
            return;
        panelStack.RemoveAt(panelStack.Count - 1);
        top.Hide();
        ResumeTop();
    }

    /// <summary>Hides that very panel if it is shown, and takes it out of the history.</summary>
    public void ClosePanel(PanelType panelType)
    {
        if (PanelOf(panelType) is not { } panel)
            return;
        panelStack.RemoveAll(shown => shown == panel);
        if (panel.IsShown)
            panel.Hide();
        ResumeTop();
    }

    /// <summary>Runs the hide of every panel, shown or not. The history stays as it is.</summary>
    public void CloseAllUI()
    {
        foreach (var panel in panelDict.Values)
            panel.Hide();
    }

    public void ShowTips(string str, float staryTime) => (PanelOf(PanelType.UITips) as UITips)?.SetTips(str, staryTime);

    public void SetPassHideAction(PanelType panelType, PanelType nextPanelType) =>
        PanelOf(nextPanelType)?.HideAction = PanelOf(panelType)?.HideAction;

    public void SetGraphicRaycasterState(bool state)
    {
        foreach (var layer in canvasList)
            layer.InputEnabled = state;
    }

    /// <summary>Whether a touch there lands on the UI, and so is not for the map.</summary>
    public bool CheckInput(Vector2 mousePosition) => Canvas.HitTest(mousePosition) is not null;

    public void OpenUINoNetwork(Action? callback) => ShowPanel(PanelType.UINoNetWork, callback);

    /// <summary>The layer that panels of this kind are shown in; each is named after its kind.</summary>
    Canvas? LayerOf(PanelLayerType type) => canvasList.FirstOrDefault(layer => layer.Name == type.ToString());

    /// <summary>Without a network, puts the notice over whatever is open.</summary>
    public void CheckNetWorkIsConnect()
    {
        if (CheckNetWork())
            return;
        Log.Info("检测网络");

        // A notice that is already up keeps the action that it was opened for.
        if (PanelOf(PanelType.UINoNetWork) is not { IsShown: false })
            return;

        // The notice covers the map, so a level holds still under it, as it does for an ad: the gunner cannot be steered.
        bool holdsLevel = DataMgr.gameState == GameState.Playing && !DataMgr.IsPause;
        DataMgr.IsPause |= holdsLevel;
        OpenUINoNetwork(() =>
        {
            Log.Info("递归");
            if (holdsLevel)
                DataMgr.IsPause = false;
        });
    }

    /// <summary>Lowers the top edge of every layer to clear a notch in the screen.</summary>
    public void SetScreenNotch()
    {
        foreach (var layer in canvasList)
            layer.Stretch(top: Util.GetScreenNotch());
    }

    protected override void Start()
    {
        VelmoraApp.GetInitState(new SDKCallbackListener(Attribution.Result));
        Attribution.DecideSpecialMode();
    }

    BasePanel? PanelOf(PanelType type) => panelDict.GetValueOrDefault(type) is { IsDestroyed: false } panel ? panel : null;

    void ResumeTop()
    {
        if (panelStack is not [.., var top])
            return;
        top.Resume();
        CurPanelType = top.panelType;
    }

    IEnumerator<Wait> IELoadPanel()
    {
        var (loading, entries) = (LoadingPanel.Instance, Registry.MainSceneUIList);
        loading.Init();
        for (int i = 0; i < entries.Count; i++)
        {
            LoadAndInitPanel(entries[i]);
            yield return Wait.Seconds(SecondsPerPanel);
            loading.SetProgress((i + 1f) / entries.Count);
        }
        yield return Wait.Seconds(SecondsAtFullBar);
        if (!DataMgr.playerData.isFirstLoad)
            yield return Wait.Seconds(SecondsMoreOnFirstRun);

        Scene.Find<GameManager>()?.InitTest();
        loading.Hide();
        ShowPanel(PanelType.UIHomePanel);
        ShowPanel(PanelType.UIMainPanel);
        DataMgr.IsUIInit = true;
        Scene.Find<GameManager>()?.SettleInterruptedWin();
    }

    void LoadAndInitPanel(UIPanelStruct entry)
    {
        if (ResourcesManager.Instance.LoadUIPanel(entry.panelType.ToString()) is not Widget root)
        {
            Log.Error($"load fail {entry.panelType}");
            return;
        }

        // Inactive before it enters the scene, so that a panel wakes at its first show.
        var layer = LayerOf(entry.layerType) ?? Canvas;
        layer.Add(root.Inactive().Stretch());
        var panel = root.Require<BasePanel>();
        panel.panelType = entry.panelType;
        panel.Init();
        panelDict.Add(entry.panelType, panel);
    }
}
