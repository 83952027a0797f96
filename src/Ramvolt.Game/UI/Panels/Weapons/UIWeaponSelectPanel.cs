using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Unfolds a card over one of the backpack's guns. A press anywhere else on the page folds it away.</summary>
public sealed class UIWeaponSelectPanel : BasePanel<UIWeaponSelectPanel>, IUpdate, ILateUpdate
{
    long unfoldedFrame;

    /// <summary>
    /// The card unfolded, the gun's card on the shelf that it lies over, and how far below that card's centre its own lies.
    /// </summary>
    (Widget Card, Widget Over, float Drop)? unfolded;

    public required WeaponSelect Select { get; init; }
    public required WeaponLockSelect LockSelect { get; init; }

    public static void Dismiss() => UIManager.Instance.ClosePanel(PanelType.UIWeaponSelectPanel);

    public override void Hide()
    {
        base.Hide();
        RecyleSelect();
        RecyleLockSelect();
        unfolded = null;
    }

    /// <param name="info">An owned gun.</param>
    /// <param name="over">Its card on the shelf.</param>
    /// <param name="IsGuide">An arrow points at the upgrade button.</param>
    public void LoadUnLockSelect(WeaponInfo info, Widget over, bool IsGuide)
    {
        RecyleLockSelect();
        Select.Init(info);
        if (IsGuide)
            Select.ShowArrow();
        Unfold(Select, over, WeaponSelect.Drop);
    }

    /// <param name="info">A locked gun.</param>
    /// <param name="over">Its card on the shelf.</param>
    /// <param name="IsMask">The player has not come far enough for it.</param>
    public void LoadLockSelect(WeaponInfo info, Widget over, bool IsMask)
    {
        RecyleSelect();
        LockSelect.Init(info, IsMask);
        Unfold(LockSelect, over, WeaponLockSelect.Drop);
    }

    public void RecyleSelect() => Select.SetActive(false);

    public void RecyleLockSelect() => LockSelect.SetActive(false);

    // Watched for rather than caught by a backdrop, so that the same press goes on to the gun or the tab under it.
    public void Update()
    {
        if (Input.PointerWentDown && Time.Frame != unfoldedFrame && IsBehind(Canvas.HitTest(Input.PointerPosition)))
            Dismiss();
    }

    /// <summary>The cards share their layer with the dialogs that they open.</summary>
    bool IsBehind(Widget? pressed) => pressed is not null && pressed.Ancestor<Canvas>() != Node.Parent;

    // The card lies on the dialogs' layer, apart from the shelf, which grows with a taller window and moves its cards. It is
    // placed again as soon as the window changes shape, since the next frame is drawn before the next step; that holds as
    // long as the shelf has moved first, as it does by following the window since before the card unfolded. It is placed
    // again in every step as well, so that it is never left behind for longer than a frame whatever moved the shelf.
    public void LateUpdate() => Place();

    protected override void OnEnable() => World.Current.WindowReshaped += Place;

    protected override void OnDisable() => World.Current.WindowReshaped -= Place;

    void Unfold(Widget card, Widget over, float drop)
    {
        unfoldedFrame = Time.Frame;
        card.SetActive(true);
        unfolded = (card, over, drop);
        Place();
    }

    void Place()
    {
        if (unfolded is not var (card, over, drop))
            return;

        // Only when it moves: a new position puts everything on the card out of date.
        var position = over.Position - Vector3.UnitY * drop;
        if (card.Position != position)
            card.Position = position;
    }
}
