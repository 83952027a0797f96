using System.Globalization;

namespace Ramvolt.Engine;

/// <summary>Bold outlined text in the world, centred on its node: a price on the floor, a damage number. Lines end at '\n'.</summary>
public sealed class WorldText : WorldGraphic
{
    const int LongestNumber = 32;

    char[] characters = [];
    int length;

    /// <param name="text">What it says at first.</param>
    /// <param name="size">The height of a line, in world units.</param>
    public WorldText(string text = "", float size = 1) => (Text, Size) = (text, size);

    public string Text
    {
        get => new(characters, 0, length);
        set => Show(value);
    }

    public float Size { get; set; }

    public Color Outline { get; set; } = Color.Hex(0x171C3A);

    public void Show(ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(characters);
        length = text.Length;
    }

    /// <summary>Shows a number without making a string of it.</summary>
    public void Show<T>(T number, string? format = null, string prefix = "") where T : ISpanFormattable
    {
        Reserve(prefix.Length + LongestNumber);
        prefix.CopyTo(characters);
        number.TryFormat(characters.AsSpan(prefix.Length), out int written, format, CultureInfo.InvariantCulture);
        length = prefix.Length + written;
    }

    private protected override void Draw(DrawList list, Vector3 centre, Vector3 right, Vector3 up, Color color, DrawPass pass) =>
        list.Text(new DrawnText(characters.AsMemory(0, length), centre, right * Size, up * Size, color, Outline, pass));

    void Reserve(int room)
    {
        if (characters.Length < room)
            characters = new char[room];
    }
}
