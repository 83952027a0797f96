namespace Ramvolt.Engine;

/// <summary>Lets a widget, which is a node and not a component, do something at the end of each frame.</summary>
sealed class FrameHook(Action tick) : Component, ILateUpdate
{
    public void LateUpdate() => tick();
}
