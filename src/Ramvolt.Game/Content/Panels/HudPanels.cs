namespace Ramvolt.Game.Content;

/// <summary>The HUD, its flying gifts, and the panels that open over the map.</summary>
static class HudPanels
{
    public static void Register(Templates objects, Templates panels)
    {
    }
}
