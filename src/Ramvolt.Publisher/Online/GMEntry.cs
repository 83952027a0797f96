namespace Ramvolt.Publisher;

/// <summary>A hidden button: seven quick taps ask for a game-master code.</summary>
public sealed class GMEntry : Component
{
    const double QuickTapSeconds = 3;
    const int QuickTapsToOpen = 6;

    int clickcount;
    double lastclick;

    /// <summary>Whether a code was accepted; and true on every tap once one has been.</summary>
    public event Action<bool>? onCallback;

    /// <summary>A code was accepted in this run, so the player record is no longer saved.</summary>
    public static bool isGMMode { get; set; }

    public required Button btn { get; init; }

    /// <summary>Builds the dialog, which has a <see cref="UIGMEntry"/> on its root.</summary>
    public required Func<Node> uiGMEntry { get; init; }

    internal void Report(bool isAccepted) => onCallback?.Invoke(isAccepted);

    protected override void Start()
    {
        btn.Color = Color.White.WithAlpha(0);
        btn.Clicked += OnClick;
    }

    void OnClick()
    {
        if (isGMMode)
        {
            Report(true);
            return;
        }
        clickcount = Time.Now - lastclick < QuickTapSeconds ? clickcount + 1 : 0;
        lastclick = Time.Now;
        if (clickcount < QuickTapsToOpen)
            return;
        clickcount = 0;
        OpenDialog();
    }

    void OpenDialog()
    {
        var dialog = uiGMEntry();
        dialog.Require<UIGMEntry>().gmEntry = this;
        (Node.Ancestor<Canvas>() ?? Scene.Root).Add(dialog);
    }
}
