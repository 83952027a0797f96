namespace Ramvolt.Game.Data;

/// <summary>A saved record that can tell values that the game could have written from those that it never could.</summary>
public interface IPlausible
{
    /// <summary>What is impossible in it, in a line for the log; null when nothing is.</summary>
    string? Implausibility();
}
