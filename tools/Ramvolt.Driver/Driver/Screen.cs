namespace Ramvolt.Driver;

/// <summary>
/// What a player can see and reach of the current world. A path is a node's name, after those of any nodes that it lies
/// in, however deep: "UIShopPanel/Buy".
/// </summary>
public static class Screen
{
    static readonly Vector2[] Aims =
    [
        .. from y in new[] { 0.5f, 0.85f, 0.15f, 0.98f, 0.02f }
           from x in new[] { 0.5f, 0.15f, 0.85f }
           select new Vector2(x, y),
    ];

    /// <summary>Every widget that a click would reach and that would answer it, without scrolling.</summary>
    public static List<Widget> Clickable() =>
        [.. Widgets<Widget>().Where(widget => widget.AnswersClicks && AimAt(widget) is not null)];

    /// <summary>The texts of all shown labels, in hierarchy order.</summary>
    public static List<string> Texts() => [.. Widgets<Label>().Select(label => label.Text).Where(text => text != "")];

    /// <summary>The shown nodes at <paramref name="path"/>, in hierarchy order.</summary>
    public static IEnumerable<Node> Find(string path) => Matching(path, includeInactive: false).Where(IsShown);

    /// <summary>Active, and neither faded nor shrunk to nothing. It may still be covered.</summary>
    public static bool IsShown(Node node) =>
        node.IsActive && node.WorldScale is { X: not 0, Y: not 0 } && !Lineage(node).Any(each => each is Widget { Alpha: <= 0 });

    /// <summary>The first shown <typeparamref name="T"/> that is <paramref name="node"/> or lies in it.</summary>
    public static T? FirstIn<T>(Node node, Func<T, bool>? suits = null) where T : Node =>
        node.SelfAndDescendants(includeInactive: false).OfType<T>()
            .FirstOrDefault(each => IsShown(each) && suits?.Invoke(each) != false);

    /// <summary>A point at which a click reaches <paramref name="widget"/>.</summary>
    public static Vector2? AimAt(Widget widget) => AimWhere(widget, hit => hit == widget);

    /// <summary>Whether the wheel, over some point of <paramref name="view"/>, would move it.</summary>
    public static bool CanScroll(ScrollView view) => view.Enabled && AimWhere(view, hit => hit.IsWithin(view)) is not null;

    /// <summary>Says why nothing at <paramref name="path"/> can be clicked, and what could be.</summary>
    public static string WhyNotClickable(string path)
    {
        string reason = (Find(path).FirstOrDefault() ?? Matching(path, includeInactive: true).FirstOrDefault()) switch
        {
            null => "nothing has that name",
            var node when !IsShown(node) => $"{node} is hidden",
            var node => WhyNotClickable(FirstIn<Widget>(node, widget => widget.TakesClicks)),
        };
        var others = Clickable().Select(widget => $"{widget.Parent?.Name}/{widget.Name}");
        return $"{reason}. Clickable now: {string.Join(", ", others)}";
    }

    public static string WhyNotClickable(Widget? widget) => widget switch
    {
        null or { TakesClicks: false } => "it takes no clicks",
        { IsActive: false } => $"{widget} is hidden",
        { AnswersClicks: false } => $"{widget} is disabled",
        _ when Lineage(widget).FirstOrDefault(each => each is Widget { InputEnabled: false }) is { } deaf =>
            $"the input of {deaf} is off",
        _ when Canvas.HitTest(widget.SceneBounds.Center) is { } cover => $"{widget} is covered by {cover}",
        _ => $"{widget} is out of the window",
    };

    static Vector2? AimWhere(Widget widget, Func<Widget, bool> isWanted)
    {
        var seen = widget.SceneBounds.Intersect(Canvas.Window);
        foreach (var point in Aims.Select(seen.PointAt))
        {
            if (!seen.IsEmpty && Canvas.HitTest(point) is { } hit && isWanted(hit))
                return point;
        }
        return null;
    }

    static IEnumerable<T> Widgets<T>() where T : Widget =>
        Canvas.Shown.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<T>().Where(IsShown);

    static IEnumerable<Node> Matching(string path, bool includeInactive)
    {
        string[] names = path.Split('/');
        return Scene.Root.SelfAndDescendants(includeInactive)
            .Where(node => node.Name == names[^1] && LiesIn(node.Parent, names.AsSpan(..^1)));
    }

    static bool LiesIn(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesIn(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    static IEnumerable<Node> Lineage(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            yield return each;
    }
}
