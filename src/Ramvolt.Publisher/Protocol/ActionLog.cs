namespace Ramvolt.Publisher;

/// <summary>Something that the player did, as the publisher's log service takes it.</summary>
public sealed record ActionLog(string actionType = "", long time = 0, string action = "", string data = "");
