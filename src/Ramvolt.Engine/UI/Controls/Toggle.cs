namespace Ramvolt.Engine;

/// <summary>A button that flips between on and off. How the two states look is up to its listeners.</summary>
public class Toggle(string name, Sprite? sprite = null, Color? color = null) : Button(name, sprite, color)
{
    /// <summary>Raised for a change by code as well as for a click.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected internal override void OnClick(Vector2 scenePoint)
    {
        IsOn = !IsOn;
        base.OnClick(scenePoint);
    }
}
