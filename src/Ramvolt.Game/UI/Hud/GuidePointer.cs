using Ramvolt.Game.Battle;
using Ramvolt.Game.Data;

namespace Ramvolt.Game.UI;

/// <summary>
/// Points from the edge of the screen at a tutorial guide that the camera does not show. Go waits while a guide is up, so
/// the player must always see where it leads.
/// </summary>
public sealed class GuidePointer : Component, ILateUpdate
{
    /// <summary>How far inside the screen's edges, and clear of the counters and tabs, the arrow's centre stays.</summary>
    const float Inset = 120;

    /// <summary>A guide this far inside the edges is seen well enough to need no pointer.</summary>
    const float SeenInset = 60;

    const float DegreesOfUp = 90;

    /// <summary>Turned about its centre so that its tip, which points up, points the way.</summary>
    public required Widget Arrow { get; init; }

    public void LateUpdate()
    {
        bool isShown = Sought() is { } spot && Camera.Main is { } camera && TryPoint(camera, spot);
        if (Arrow.ActiveSelf != isShown)
            Arrow.SetActive(isShown);
    }

    /// <summary>While the camera flies to a guide, the flight shows it.</summary>
    static Vector3? Sought() =>
        DataMgr.gameState != GameState.Playing && PlayerCamera.Instance.IsByPlayerMove && MapManager.Instance._map.Guides?.Shown is { } guide
            ? guide.Position
            : null;

    bool TryPoint(Camera camera, Vector3 spot)
    {
        var seen = camera.WorldToCanvas(spot);
        var (seenLow, seenHigh) = Box(SeenInset);
        if (Vector2.Clamp(seen, seenLow, seenHigh) == seen)
            return false;

        // Along the line from the gunner, so that the arrow shows the way that he must walk.
        var from = camera.WorldToCanvas(PlayerController.Instance.Position);
        var way = seen - from;
        var (low, high) = Box(Inset);
        float share = MathF.Min(Reach(from.X, way.X, low.X, high.X), Reach(from.Y, way.Y, low.Y, high.Y));
        var at = Vector2.Clamp(from + way * MathF.Max(share, 0), low, high);
        Arrow.At(at.X, at.Y);
        Arrow.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - DegreesOfUp);
        return true;
    }

    /// <summary>The part of the window between the counters and the tabs, less an inset.</summary>
    static (Vector2 Low, Vector2 High) Box(float inset)
    {
        var half = Canvas.Window.Size / 2;
        return (new Vector2(-half.X + inset, -half.Y + UIHomePanelLayout.Bottom + inset),
            new Vector2(half.X - inset, half.Y + UIHomePanelLayout.Top - inset));
    }

    /// <summary>The share of the way along one axis at which the box's side is met.</summary>
    static float Reach(float from, float way, float low, float high) => way switch
    {
        > 0 => (high - from) / way,
        < 0 => (low - from) / way,
        _ => float.PositiveInfinity,
    };
}
