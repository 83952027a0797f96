using static System.FormattableString;

namespace Ramvolt.Game.Core;

public static class TweenExt
{
    /// <summary>A timer that belongs to the component's node.</summary>
    public static Tween DoDelay(this Component component, float duration) => component.Node.DoDelay(duration);

    /// <summary>A timer that belongs to the node: it runs while the node is inactive, and is killed with its tweens.</summary>
    public static Tween DoDelay(this Node tf, float duration) => Tween.Timer(duration).On(tf);

    public static Vector3 Copy(this Vector3 self) => self;

    public static Tween DoBezierMove(this Node tf, Vector3 endPos, float duration) =>
        tf.DoBezierMove(endPos, duration, dir: Rng.Value > 0.5f);

    public static Tween DoBezierMove(this Node tf, Vector3 endPos, float duration, bool dir) =>
        new Besizer().DoBezierMov(tf, endPos, duration, dir);

    public static Tween DoBezierMove(this Node tf, Vector3 endPos, float duration, bool dir, float ang) =>
        new Besizer().DoBezierMov(tf, endPos, duration, dir, ang);

    /// <summary>The seconds within the minute, like 03.</summary>
    public static string ToSecond(this long self) => Invariant($"{Math.Abs(self) % 60:00}");

    /// <summary>Like 62:03.</summary>
    public static string ToMinute(this long self) => Tool.GetTimeFormat2(Math.Abs(self));

    /// <summary>Like 01:02:03.</summary>
    public static string ToHour(this long self) => Tool.GetTimeFormat(Math.Abs(self)).PadLeft("00:00:00".Length, '0');

    /// <summary>A point of a circle in the x-y plane, at a whole number of degrees within the range.</summary>
    public static Vector3 RandomCircle(this Vector3 center, float radius, int startRange, int endRange)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(startRange, endRange)));
        return center + new Vector3(cos, sin, 0) * radius;
    }

    /// <summary>
    /// Destroys the children after <paramref name="delay"/> seconds; 0 is the end of the frame. With -1 it acts at once,
    /// and as the children close ranks <b>only every other one</b> goes.
    /// </summary>
    public static void RemoveAllChild(this Node parent, float delay)
    {
        for (int i = 0; i < parent.Children.Length; i++)
        {
            var child = parent.Children[i];
            if (delay == -1)
                child.Destroy();
            else
                child.DoDelay(delay).Then(child.Destroy);
        }
    }
}
