namespace Ramvolt.Game.Content;

/// <summary>
/// How finely an enemy is made. In battle the camera is far above and a figure is 30 to 60 pixels tall, where a round part
/// needs fewer sides than in a portrait, and every triangle that a crowd of hundreds is spared shortens the frame.
/// </summary>
public enum Detail
{
    /// <summary>For portraits and pictures, where the figure fills a good part of the screen.</summary>
    Close,

    /// <summary>For the battle: nothing that is cut may show at the size that the battle's camera gives a figure.</summary>
    Crowd,
}

public static class DetailLevels
{
    extension(Detail detail)
    {
        /// <summary>The sides of a round part, close up and in a crowd.</summary>
        public int Sides(int close, int crowd) => detail == Detail.Crowd ? crowd : close;
    }
}

/// <summary>Something made in each <see cref="Detail"/>, each once and only when it is first asked for.</summary>
public sealed class Detailed<T>(Func<Detail, T> make) where T : class
{
    readonly T?[] made = new T?[Enum.GetValues<Detail>().Length];

    public T this[Detail detail] => made[(int)detail] ??= make(detail);

    /// <summary>One thing, made once, for every detail: for a figure that is made no coarser in a crowd.</summary>
    public static Detailed<T> Alike(Func<T> make)
    {
        T? one = null;
        return new(_ => one ??= make());
    }
}
