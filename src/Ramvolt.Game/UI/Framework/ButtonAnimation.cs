namespace Ramvolt.Game.UI;

public sealed class ButtonAnimation : MonoSingletonBase<ButtonAnimation>
{
    public override void Init()
    {
        // PENDING(frame): body
    }
}
