namespace Ramvolt.Engine;

/// <summary>A widget that takes over a press on itself or on anything in it, once the pointer has moved some way.</summary>
interface IDraggable
{
    /// <summary>False declines, and the press may still end as a click.</summary>
    bool BeginDrag(Vector2 scenePoint);

    void Drag(Vector2 scenePoint);

    void EndDrag();
}
