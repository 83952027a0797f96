namespace Ramvolt.Publisher;

/// <summary>A record with fields that must stay on this machine.</summary>
public interface IHoldsSecrets
{
    /// <summary>Empties every password and secret, and the account's name where that is the password, as a guest's is.</summary>
    void ForgetSecrets();
}
