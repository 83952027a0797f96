namespace Ramvolt.LocalPublisher.Plugin;

/// <summary>Who the player is: attribution and the guest login.</summary>
sealed class Identity(string folder, PluginScript script, PluginThread thread)
{
    readonly LastingId adId = new(Path.Combine(folder, "ad-id"));

    /// <summary>It doubles as a password, so it is not the ad id, which rankings publish.</summary>
    readonly LastingId guestId = new(Path.Combine(folder, "guest-id"));

    public string AdId => adId.Value;

    public bool IsLoggedIn { get; set; }

    /// <summary>Answers when the frame ends, by when the scene has started and loaded the player's record.</summary>
    public void Attribute(IPluginListener listener)
    {
        string? network = script.Network;
        thread.Post(() => listener.Invoke("onResult", AdId, network is null, network ?? "organic", ""));
    }

    public void LogIn(IPluginListener listener)
    {
        IsLoggedIn = !script.LoginFails;
        if (IsLoggedIn)
            thread.Post(() => listener.Invoke("onSuccess", 1, guestId.Value));
        else
            thread.Answer(listener, "onFail", -1, "The login failed.");
    }
}
