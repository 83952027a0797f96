namespace Ramvolt.Game.Content;

/// <summary>The shop, its offers and the chests.</summary>
static class StorePanels
{
    public static void Register(Templates objects, Templates panels)
    {
    }
}
