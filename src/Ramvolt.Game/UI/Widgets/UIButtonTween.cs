namespace Ramvolt.Game.UI;

/// <summary>A button that is squeezed while it is held, and bounces back when it is let go.</summary>
public sealed class UIButtonTween : Button
{
    const float Squeeze = 0.9f, SqueezeSeconds = 0.17f, BounceSeconds = 0.7f;

    Vector3 oriScale;
    Tween? running;

    public UIButtonTween(string name, Sprite? sprite = null) : base(name, sprite) => Attach(new Waking(this));

    public void ClearTween() => running?.Kill();

    protected override void OnPress(Vector2 scenePoint)
    {
        base.OnPress(scenePoint);
        Reshape((oriScale * Squeeze) with { Z = 1 }, SqueezeSeconds, Ease.OutSine);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Reshape(oriScale, BounceSeconds, Ease.OutBounce);
    }

    void Reshape(Vector3 scale, float seconds, Ease ease)
    {
        if (!Interactable)
            return;

        // On a press too: the last bounce would outlast the squeeze, and let a held button spring back.
        ClearTween();
        running = this.ScaleTo(scale, seconds).Ease(ease);
    }

    sealed class Waking(UIButtonTween button) : Component
    {
        protected override void Awake() => button.oriScale = button.LocalScale;
    }
}
