using Ramvolt.Game.Core;

namespace Ramvolt.Game.UI;

/// <summary>The answer of a button to a click. The button takes no other click while it lasts.</summary>
public sealed class ButtonAnimation : MonoSingletonBase<ButtonAnimation>
{
    public override void Init() { }

    /// <summary>
    /// Swells for 0.2 s, then acts. A dialog that has come up in front meanwhile is never covered. One that another press
    /// opened has the say, so a button whose panel still stands ends its press quietly and can be pressed again. Otherwise
    /// the action waits until the dialog has closed: the rest of a panel's flow when the button dismissed it, or what the
    /// player asked for as a dialog opened by itself.
    /// </summary>
    public void ButtonPress(Button button, Action? Complete)
    {
        var scale = button.LocalScale;
        var frontDialog = FrontDialog;
        Play(button, Tween.Sequence().Append(button.ScaleTo(scale * 1.1f, 0.1f)).Append(button.ScaleTo(scale, 0.1f)), () =>
        {
            if (!HasComeInFront(FrontDialog, frontDialog))
                Input.AnswerClick(() => Complete?.Invoke());
            else if (HasLeftWithItsPanel(button) || FrontDialog?.Get<BasePanel>() is { IsAskedFor: false })
                StartRoutine(ActBehind(frontDialog, Complete));
        });
    }

    /// <summary>A button can live outside the panels, on a scene of its own.</summary>
    static Node? FrontDialog => Scene.Find<UIManager>()?.FrontDialog;

    /// <summary>The player cannot press it again: his level, say, would be gone with the offer that stood before it.</summary>
    static bool HasLeftWithItsPanel(Button button) => button.InParents<BasePanel>(includeInactive: true) is { IsShown: false };

    IEnumerator<Wait> ActBehind(Node? formerFront, Action? complete)
    {
        yield return Wait.Until(() => !HasComeInFront(FrontDialog, formerFront));
        Input.AnswerClick(() => complete?.Invoke());
    }

    /// <summary>A dialog that closed meanwhile, such as the one that this button dismissed, uncovers nothing new.</summary>
    static bool HasComeInFront(Node? dialog, Node? formerFront) =>
        dialog is not null && dialog != formerFront && (formerFront is null || dialog.SiblingIndex > formerFront.SiblingIndex);

    /// <summary>Shakes its head for a second.</summary>
    public void ButtonShake(Button button, Action? complete = null) =>
        Play(button, button.Shake(new Vector3(15, 0, 0), 1), complete);

    static void Play(Button button, Tween feedback, Action? action)
    {
        // The end has a timer of its own: killing the button's tweens, to restart a pulse say, must not leave it dead.
        button.Interactable = false;
        Tween.After(feedback.Duration, () =>
        {
            button.Interactable = true;
            AudioMgr.Play(MusicAudio.点击音效);
            action?.Invoke();
        });
    }
}
