using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>
/// A copy of what a draw list held when it was drawn, to tell whether drawing it again would show the same. Meshes and
/// sprites never change, so the same items in the same order, seen through the same eye, make the same picture.
/// </summary>
public sealed class ListRecord
{
    readonly List<DrawnMesh> meshes = [];
    readonly List<DrawnQuad> quads = [], shadows = [];

    /// <summary>Without their letters, which their owners may write over: those are kept in <see cref="letters"/>.</summary>
    readonly List<DrawnText> texts = [];

    readonly List<char> letters = [];
    Vector3 position;
    Matrix4x4 toEye, projection;
    bool isKept;

    /// <summary>Whether <paramref name="list"/> holds just what it held when it was kept.</summary>
    public bool Matches(DrawList list)
    {
        ref readonly var view = ref list.View;
        if (!isKept || view.Position != position || view.ToEye != toEye || view.Projection != projection)
            return false;
        if (!list.Meshes.SequenceEqual(Span(meshes)) || !list.Quads.SequenceEqual(Span(quads))
            || !list.Shadows.SequenceEqual(Span(shadows)) || list.Texts.Length != texts.Count)
            return false;
        int letter = 0;
        for (int i = 0; i < texts.Count; i++)
        {
            var text = list.Texts[i];
            var span = text.Text.Span;
            if (text with { Text = default } != texts[i] || letter + span.Length > letters.Count
                || !span.SequenceEqual(Span(letters).Slice(letter, span.Length)))
                return false;
            letter += span.Length;
        }
        return letter == letters.Count;
    }

    public void Keep(DrawList list)
    {
        ref readonly var view = ref list.View;
        (position, toEye, projection, isKept) = (view.Position, view.ToEye, view.Projection, true);
        Copy(list.Meshes, meshes);
        Copy(list.Quads, quads);
        Copy(list.Shadows, shadows);
        texts.Clear();
        letters.Clear();
        foreach (ref readonly var text in list.Texts)
        {
            texts.Add(text with { Text = default });
            letters.AddRange(text.Text.Span);
        }
    }

    /// <summary>The next <see cref="Matches"/> is false.</summary>
    public void Forget() => isKept = false;

    static ReadOnlySpan<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    static void Copy<T>(ReadOnlySpan<T> from, List<T> into)
    {
        into.Clear();
        into.AddRange(from);
    }
}
