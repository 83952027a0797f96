namespace Ramvolt.Game.UI;

/// <summary>The toast: a line that rises and fades. It takes no clicks and is never in the history of panels.</summary>
public sealed class UITips : BasePanel
{
    const float Rise = 50, RiseSeconds = 2, FadeSeconds = 1, WidestText = Canvas.Width - 6 * Kit.Gap;

    public required Label txtTips { get; init; }

    /// <summary>The plate that carries the text.</summary>
    public required Image bg { get; init; }

    /// <summary>Shows <paramref name="tips"/> for the usual second, if there is a UI to show it on.</summary>
    public static void Say(string tips) => Scene.Find<UIManager>()?.ShowTips(tips, 1);

    public void SetTips(string tips, float stayTime)
    {
        Node.SetActive(true);
        Node.MoveToFront();
        txtTips.Sized(0).Text = tips;
        txtTips.Sized(MathF.Min(txtTips.PreferredSize.X, WidestText), 0);
        bg.KillTweens();
        bg.Size = txtTips.PreferredSize + new Vector2(4 * Kit.Gap, 2 * Kit.Gap);
        (bg.LocalPosition, bg.Alpha) = (Vector3.Zero, 1);
        bg.LocalMoveYTo(Rise, RiseSeconds).Ease(Ease.Linear);

        // A fade that slows towards its end leaves a dim plate over whatever lies below, through which neither reads: this
        // one keeps the plate nearly opaque for most of its time and lets it go at the end.
        bg.FadeTo(0, FadeSeconds).Ease(Ease.InQuad).Delay(stayTime).Then(() => Node.SetActive(false));
    }
}
