/*
 * Keeps its value in the fill image alone; presses, drags and outside code all go through the same
 * setter, which tells listeners of changes.
 */
namespace Ramvolt.Engine;

/// <summary>A track that is filled from 0 to 1. It only shows its value unless it <see cref="Widget.TakesClicks"/>.</summary>
public class Slider : Image, IDraggable
{
    readonly Image fill;

    public Slider(Image fill, Sprite? track = null, Color? color = null) : base(track, color)
    {
        this.Add(this.fill = fill);
        fill.FillAmount = 0;
    }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => fill.FillAmount;
        set
        {
            float before = Value;
            fill.FillAmount = value;
            // Compares what the fill reads back, not what was asked for, so listeners hear only of
            // a real change.
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public override bool AnswersClicks => TakesClicks;

    bool IDraggable.BeginDrag(Vector2 scenePoint) => TakesClicks;

    void IDraggable.Drag(Vector2 scenePoint) => MoveTo(scenePoint);

    void IDraggable.EndDrag() { }

    protected internal override void OnPress(Vector2 scenePoint)
    {
        MoveTo(scenePoint);
        base.OnPress(scenePoint);
    }

    /// <summary>
    /// With a fill 200 wide whose left edge is at -100, a local x of 50 gives 0.75.
    /// </summary>
    void MoveTo(Vector2 scenePoint) => Value = (fill.ToLocal(scenePoint).X - fill.Rect.Min.X) / fill.Rect.Width;
}
