namespace Ramvolt.Engine;

/// <summary>
/// For a component beside a trigger: hears, in the fixed step, of each <see cref="Character"/> that comes or goes, however
/// it was moved. Switching either one off forgets the pair without an exit, so switching it on again is a new entry.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}

/// <summary>
/// For a component beside a solid collider: hears of each <see cref="Character"/> that comes up against it, and again when
/// that one steps away. Pairs are forgotten as for <see cref="ITriggerListener"/>.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other) { }
}
