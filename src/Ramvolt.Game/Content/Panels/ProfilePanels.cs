namespace Ramvolt.Game.Content;

/// <summary>The patrol, the pass, rankings, settings and the account.</summary>
static class ProfilePanels
{
    public static void Register(Templates objects, Templates panels)
    {
    }
}
