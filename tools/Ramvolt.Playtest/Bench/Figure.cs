namespace Ramvolt.Playtest;

/// <summary>One measurement, with the most that it may be if it has a budget.</summary>
readonly record struct Figure(string Key, double Value, double? Budget = null)
{
    public override string ToString() => FormattableString.Invariant($"{Key}={Value:0.###}");
}
