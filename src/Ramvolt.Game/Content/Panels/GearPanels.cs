namespace Ramvolt.Game.Content;

/// <summary>The panels for guns, turrets, skins and the gunner's upgrades.</summary>
static class GearPanels
{
    public static void Register(Templates objects, Templates panels)
    {
    }
}
