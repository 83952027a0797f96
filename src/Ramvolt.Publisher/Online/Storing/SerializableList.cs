namespace Ramvolt.Publisher;

/// <summary>Makes a list a JSON object: <c>{"target":[...]}</c>.</summary>
public sealed record SerializableList<T>(List<T> target)
{
    public List<T> ToList() => target;
}
