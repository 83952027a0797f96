using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>A screen of the game. It is created once, behind the loading screen, and then only shown and hidden.</summary>
public abstract class BasePanel : Component
{
    UIPanelTween? panelTween;
    bool isPassHideAction;

    public PanelType panelType { get; internal set; } = PanelType.None;

    public bool isOpening { get; private set; }

    public bool isClosing { get; internal set; }

    /// <summary>It was opened by what the player clicked, not by itself.</summary>
    public bool IsAskedFor { get; private set; }

    /// <summary>On screen, and not on its way out.</summary>
    public bool IsShown => Node.ActiveSelf && !isClosing;

    /// <summary>Runs once, when the panel has hidden.</summary>
    public Action? HideAction { get; set; }

    protected static PlayerData Player => DataMgr.playerData;

    /// <summary>It interrupts, even when a click shows it: that click asked for something else.</summary>
    protected virtual bool ComesUnasked => false;

    /// <summary>Runs once, before the panel is first active. Panels later in the registry do not exist yet.</summary>
    public virtual void Init() => panelTween = Node.InChildren<UIPanelTween>(includeInactive: true);

    public virtual void Show()
    {
        if (isClosing)
            panelTween?.Finish();
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (isOpening)
            return;

        // In front from the first frame, or a dialog would pop up behind the one that opened it.
        isOpening = true;
        IsAskedFor = Input.IsAnsweringClick && !ComesUnasked;
        Node.MoveToFront();
        Node.SetActive(true);
        if (panelTween is null)
            Opened();
        else
            panelTween.ShowUITween(Opened);
    }

    /// <summary>Also runs on a panel that has never been shown: see <see cref="UIManager.CloseAllUI"/>.</summary>
    public virtual void Hide()
    {
        panelTween?.Finish();
        UIManager.Instance.SetGraphicRaycasterState(false);
        if (panelTween is not null && Node.ActiveSelf)
        {
            panelTween.HideUITween(Closed);
            return;
        }
        Node.SetActive(false);
        Closed();
    }

    public virtual void OnCloseClick()
    {
        if (!isClosing)
            UIManager.Instance.HidePanel(panelType);
    }

    /// <summary>The panel above this one has been popped.</summary>
    public virtual void Resume() { }

    public virtual void ChangeTab(int tabIndex) { }

    /// <summary>Has <see cref="HideAction"/> run when that other panel hides, instead of when this one does.</summary>
    public void SetPassHideAction(PanelType nextPanelType)
    {
        isPassHideAction = true;
        UIManager.Instance.SetPassHideAction(panelType, nextPanelType);
    }

    void Opened()
    {
        isOpening = isPassHideAction = false;
        UIManager.Instance.SetGraphicRaycasterState(true);

        // A panel that opens by itself may come up just as the player clicks what was there.
        if (!IsAskedFor && Node is Widget root)
            root.HoldPressesAMoment();
    }

    void Closed()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);
        var action = isPassHideAction ? null : HideAction;
        HideAction = null;
        action?.Invoke();
    }
}

/// <summary>A panel that others address by its class.</summary>
public abstract class BasePanel<T> : BasePanel where T : BasePanel<T>
{
    /// <summary>There from the moment the panel is loaded; all are, once <see cref="DataMgr.IsUIInit"/> is set.</summary>
    public static T Instance => Scene.Single<T>();

    /// <summary>Shows the panel through <see cref="UIManager.ShowPanel"/> and hands it over to be filled.</summary>
    public static T Open(Action? hideAction = null)
    {
        UIManager.Instance.ShowPanel(Instance.panelType, hideAction);
        return Instance;
    }
}
