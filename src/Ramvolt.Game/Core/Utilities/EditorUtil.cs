namespace Ramvolt.Game.Core;

public static class EditorUtil
{
    /// <summary>"Custom": the menu under which an editor would list the game's own tools.</summary>
    public const string MenuRoot = "自定";
}

/// <summary>Marks a field that an editor should show but not let anyone change. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorReadOnlyAttribute : Attribute;
