/*
 * Lines up the enemy models, without a game, in three sets: all kinds together, one kind at a
 * time, and all kinds in a given pose. Figure builds a model and switches on the animator
 * parameter for the pose, and Figures wraps it in one factory per kind.
 */
namespace Ramvolt.Playtest;

/// <summary>Every enemy from all sides and in every pose.</summary>
sealed class EnemyAlbum : IAlbum
{
    static readonly EnemyKind[] Kinds = Enum.GetValues<EnemyKind>();

    /// <summary>
    /// Seconds is how far into the animation the picture is taken; WindUp and Punch share a
    /// parameter and differ only in this.
    /// </summary>
    static readonly (string Name, string Parameter, float Seconds)[] Poses =
    [
        ("WindUp", EnemyAnimatorManager.IsAttack, 0.33f),
        ("Punch", EnemyAnimatorManager.IsAttack, 0.5f),
        ("Throw", EnemyAnimatorManager.IsSpear, 0.6f),
        ("Laugh", EnemyAnimatorManager.IsLaugh, 0.45f),
        ("Fall", EnemyAnimatorManager.IsDie, 0.6f),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfModels("Enemies", 0.1f, Figures()),
        .. Kinds.Select(kind => Shot.OfModels($"Enemy{kind}", () => Figure(kind))),
        .. Poses.Select(pose => Shot.OfModels($"Enemies{pose.Name}", pose.Seconds, Figures(pose.Parameter))),
    ];

    /// <summary>
    /// Returns factories, not nodes, so nothing is assembled until a shot is staged.
    /// </summary>
    static Func<Node>[] Figures(string? parameter = null) => [.. Kinds.Select(kind => (Func<Node>)(() => Figure(kind, parameter)))];

    static Node Figure(EnemyKind kind, string? parameter = null)
    {
        var figure = EnemyTemplates.AnatomyOf(kind).Assemble(out var animator);
        if (parameter is not null)
            animator.Set(parameter, true);
        // Summed over the assembled model's mesh views and put in the node's name.
        int triangles = figure.AllInChildren<MeshView>().Sum(view => view.Mesh.TriangleCount);
        return new Node($"{kind}, {triangles} triangles").With(animator).Add(figure);
    }
}
