namespace Ramvolt.Engine;

/// <summary>An image that can be clicked. With no sprite it is an unseen area around its children.</summary>
public class Button : Image
{
    bool isHeld;

    public Button(string name, Sprite? sprite = null, Color? color = null) : base(sprite, color) =>
        (Name, TakesClicks) = (name, true);

    public event Action? Clicked;

    /// <summary>Off, the button looks the same and swallows clicks.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Off, the button is dimmed and swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    public override bool AnswersClicks => TakesClicks && Enabled && Interactable;

    public override Color ShownColor => !Interactable ? Color.Darker(0.25f) : isHeld ? Color.Darker(0.1f) : Color;

    protected internal override void OnPress(Vector2 scenePoint)
    {
        isHeld = AnswersClicks;
        base.OnPress(scenePoint);
    }

    protected internal override void OnRelease()
    {
        isHeld = false;
        base.OnRelease();
    }

    protected internal override void OnClick(Vector2 scenePoint) => Clicked?.Invoke();
}
