using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>Unfolds a card over one of the backpack's guns. A press anywhere else on the page folds it away.</summary>
public sealed class UIWeaponSelectPanel : BasePanel<UIWeaponSelectPanel>, IUpdate
{
    long unfoldedFrame;

    public required WeaponSelect Select { get; init; }
    public required WeaponLockSelect LockSelect { get; init; }

    public static void Dismiss() => UIManager.Instance.ClosePanel(PanelType.UIWeaponSelectPanel);

    public override void Hide()
    {
        base.Hide();
        RecyleSelect();
        RecyleLockSelect();
    }

    /// <param name="info">An owned gun.</param>
    /// <param name="pos">The centre of its card.</param>
    /// <param name="IsGuide">An arrow points at the upgrade button.</param>
    public void LoadUnLockSelect(WeaponInfo info, Vector3 pos, bool IsGuide)
    {
        RecyleLockSelect();
        Select.Init(info);
        if (IsGuide)
            Select.ShowArrow();
        Unfold(Select, pos, WeaponSelect.Drop);
    }

    /// <param name="info">A locked gun.</param>
    /// <param name="pos">The centre of its card.</param>
    /// <param name="IsMask">The player has not come far enough for it.</param>
    public void LoadLockSelect(WeaponInfo info, Vector3 pos, bool IsMask)
    {
        RecyleSelect();
        LockSelect.Init(info, IsMask);
        Unfold(LockSelect, pos, WeaponLockSelect.Drop);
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

    void Unfold(Widget card, Vector3 from, float drop)
    {
        unfoldedFrame = Time.Frame;
        card.SetActive(true);
        card.Position = from - Vector3.UnitY * drop;
    }
}
