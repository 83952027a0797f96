namespace Ramvolt.Engine;

/// <summary>Sends keys to the text input that has the focus, or else keeps them for the game.</summary>
sealed class Keyboard
{
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wentDown = [];

    /// <summary>An input loses the focus when it is hidden.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (value is not null)
                ReleaseAll();
            if (former != value)
                former?.EndEdit();
        }
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public void BeginFrame()
    {
        wentDown.Clear();
        if (Focus is { IsActive: false })
            Focus = null;
    }

    public void Press(Key key)
    {
        if (Focus is { } input)
            input.Press(key);
        else if (held.Add(key))
            wentDown.Add(key);
    }

    public void Release(Key key) => held.Remove(key);

    public void ReleaseAll()
    {
        held.Clear();
        wentDown.Clear();
    }
}
