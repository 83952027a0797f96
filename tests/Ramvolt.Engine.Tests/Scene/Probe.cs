/*
 * Lets a test check the order of engine callbacks: probes given the same list share one journal,
 * and every callback passes through Note.
 */
namespace Ramvolt.Engine.Tests;

/// <summary>Writes each of its callbacks into a journal, as "name.Callback", and can act on one of them.</summary>
sealed class Probe(string name, List<string> journal) : Component, IFixedUpdate, IUpdate, ILateUpdate
{
    readonly Dictionary<string, Action> reactions = [];

    /// <summary>
    /// Takes one reaction per callback name, because Dictionary.Add throws on a duplicate key.
    /// </summary>
    public Probe On(string callback, Action react)
    {
        reactions.Add(callback, react);
        return this;
    }

    public void FixedUpdate() => Note("Fixed");

    public void Update() => Note("Update");

    public void LateUpdate() => Note("Late");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("Enable");

    protected override void Start() => Note("Start");

    protected override void OnDisable() => Note("Disable");

    protected override void OnDestroy() => Note("Destroy");

    void Note(string callback)
    {
        // Noted before the reaction runs, so that whatever the reaction sets off is journalled
        // after its cause.
        journal.Add($"{name}.{callback}");
        reactions.GetValueOrDefault(callback)?.Invoke();
    }
}
