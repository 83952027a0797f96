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

    /// <summary>Where the letters of each text begin.</summary>
    readonly List<int> textStarts = [];

    readonly ChangedArea changed = new();
    Vector3 position;
    Matrix4x4 toEye, projection;
    bool isKept;

    /// <summary>Whether a list was kept, and seen from just where <paramref name="view"/> sees.</summary>
    bool IsKeptFrom(in Viewpoint view) =>
        isKept && view.Position == position && view.ToEye == toEye && view.Projection == projection;

    /// <summary>Whether <paramref name="list"/> holds just what it held when it was kept.</summary>
    public bool Matches(DrawList list)
    {
        if (!IsKeptFrom(list.View))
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

    /// <summary>How many of the meshes that lead <paramref name="list"/> are just those that led the list kept, seen from where it was.</summary>
    public int LeadingMeshesAsKept(DrawList list) => IsKeptFrom(list.View) ? list.Meshes.CommonPrefixLength(Span(meshes)) : 0;

    public void Keep(DrawList list)
    {
        ref readonly var view = ref list.View;
        (position, toEye, projection, isKept) = (view.Position, view.ToEye, view.Projection, true);
        Copy(list.Meshes, meshes);
        Copy(list.Quads, quads);
        Copy(list.Shadows, shadows);
        texts.Clear();
        letters.Clear();
        textStarts.Clear();
        foreach (ref readonly var text in list.Texts)
        {
            texts.Add(text with { Text = default });
            textStarts.Add(letters.Count);
            letters.AddRange(text.Text.Span);
        }
    }

    /// <summary>
    /// The pixels of the picture, that many wide and high, that drawing <paramref name="list"/> would change over that of the
    /// list kept: where it shows what the kept list did not, and where the kept list showed what it does not. Null when
    /// they may be anywhere, as when the eye has moved, or when they are more than <paramref name="mostPixels"/>; without
    /// parts when it would change nothing. It is this record's, until it is asked again.
    /// </summary>
    /// <param name="mostPixels">A crowd on the move gives up as soon as it has changed this many, rather than go on to the end.</param>
    public ChangedArea? ChangesIn(DrawList list, Vector2 pixels, float mostPixels = float.PositiveInfinity)
    {
        ref readonly var view = ref list.View;
        if (!IsKeptFrom(view))
            return null;
        changed.Start(view, pixels, mostPixels);
        Compare(list.Meshes, Span(meshes), static (area, drawn) => area.Add(drawn));
        Compare(list.Quads, Span(quads), static (area, quad) => area.Add(quad));
        Compare(list.Shadows, Span(shadows), static (area, quad) => area.Add(quad));

        // Texts are told apart by their letters too, which the kept ones hold apart.
        var now = list.Texts;
        var kept = Span(texts);
        var starts = Span(textStarts);
        var letters = Span(this.letters);
        int i = 0, j = 0;
        while ((i < now.Length || j < kept.Length) && !changed.IsWhole)
        {
            if (i < now.Length && j < kept.Length && IsSame(now[i], j, kept, starts, letters))
                (i, j) = (i + 1, j + 1);
            else if (i < now.Length && j + 1 < kept.Length && IsSame(now[i], j + 1, kept, starts, letters))
            {
                changed.Add(kept[j], KeptLetters(j, starts, letters));
                j++;
            }
            else if (j < kept.Length && i + 1 < now.Length && IsSame(now[i + 1], j, kept, starts, letters))
            {
                changed.Add(now[i], now[i].Text.Span);
                i++;
            }
            else
            {
                if (i < now.Length)
                {
                    changed.Add(now[i], now[i].Text.Span);
                    i++;
                }
                if (j < kept.Length)
                {
                    changed.Add(kept[j], KeptLetters(j, starts, letters));
                    j++;
                }
            }
        }
        return changed.IsWhole ? null : changed;
    }

    /// <summary>Adds what differs between two lists to <see cref="changed"/>, as it goes along them side by side.</summary>
    /// <remarks>One item come or gone, as a particle born or a bullet spent, puts the rest out of step for no further than itself.</remarks>
    void Compare<T>(ReadOnlySpan<T> now, ReadOnlySpan<T> kept, Action<ChangedArea, T> add) where T : IEquatable<T>
    {
        int i = 0, j = 0;
        while ((i < now.Length || j < kept.Length) && !changed.IsWhole)
        {
            if (i < now.Length && j < kept.Length && now[i].Equals(kept[j]))
                (i, j) = (i + 1, j + 1);
            else if (i < now.Length && j + 1 < kept.Length && now[i].Equals(kept[j + 1]))
                add(changed, kept[j++]);
            else if (j < kept.Length && i + 1 < now.Length && now[i + 1].Equals(kept[j]))
                add(changed, now[i++]);
            else
            {
                if (i < now.Length)
                    add(changed, now[i++]);
                if (j < kept.Length)
                    add(changed, kept[j++]);
            }
        }
    }

    static bool IsSame(in DrawnText text, int index, ReadOnlySpan<DrawnText> kept, ReadOnlySpan<int> starts, ReadOnlySpan<char> letters) =>
        text with { Text = default } == kept[index] && text.Text.Span.SequenceEqual(KeptLetters(index, starts, letters));

    static ReadOnlySpan<char> KeptLetters(int index, ReadOnlySpan<int> starts, ReadOnlySpan<char> letters) =>
        letters[starts[index]..(index + 1 < starts.Length ? starts[index + 1] : letters.Length)];

    /// <summary>The next <see cref="Matches"/> is false.</summary>
    public void Forget() => isKept = false;

    static ReadOnlySpan<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    static void Copy<T>(ReadOnlySpan<T> from, List<T> into)
    {
        into.Clear();
        into.AddRange(from);
    }
}
