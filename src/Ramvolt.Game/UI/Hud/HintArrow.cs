using Ramvolt.Game.Content;

namespace Ramvolt.Game.UI;

/// <summary>Arrows that nudge a player towards a button, placed from its centre. They start hidden.</summary>
public static class HintArrow
{
    public static Image Right(string name, float from, float to, float seconds) =>
        Arrow(name, degrees: -90).At(from, 0).Bobbing(to - from, 0, seconds);

    public static Image Left(string name, float from, float to, float seconds) =>
        Arrow(name, degrees: 90).At(from, 0).Bobbing(to - from, 0, seconds);

    public static Image Down(string name, float from, float to, float seconds) =>
        Arrow(name, degrees: 180).At(0, from).Bobbing(0, to - from, seconds);

    static Image Arrow(string name, float degrees) => Kit.Icon(Icons.Arrow, 144).Named(name).Turned(0, 0, degrees).Inactive();
}
