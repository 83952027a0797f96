namespace Ramvolt.Game.UI;

/// <summary>Short ways to <see cref="ButtonAnimation"/>.</summary>
public static class ButtonFeedback
{
    extension(Button button)
    {
        /// <summary>Binds an action to the end of every press. It is dropped if the button's panel has closed by then.</summary>
        public void OnTap(Action action) => button.Clicked += () => button.Press(() =>
        {
            if (button.InParents<BasePanel>(includeInactive: true) is not { IsShown: false })
                action();
        });

        public void Press(Action action) => ButtonAnimation.Instance.ButtonPress(button, action);

        public void Refuse() => ButtonAnimation.Instance.ButtonShake(button);
    }
}
