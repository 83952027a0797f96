namespace Ramvolt.Publisher;

/// <summary>The scene object of a <see cref="SignedClient"/>: it runs the requests and keeps the server's clock going.</summary>
public abstract class ClientHost(ServerClock clock) : Component, IUpdate
{
    float lastdelta;

    public void Update()
    {
        lastdelta += Time.Delta;
        if (lastdelta < 1)
            return;
        lastdelta--;
        clock.Now++;
    }

    /// <summary>The scene's host of that kind, made first if there is none.</summary>
    internal static T Ensure<T>() where T : ClientHost, new()
    {
        if (Scene.Find<T>() is { } known)
            return known;
        var host = new T();
        Scene.Add(new Node(typeof(T).Name).With(host));
        return host;
    }
}
