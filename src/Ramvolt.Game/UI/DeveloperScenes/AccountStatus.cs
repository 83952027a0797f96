using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.UI;

/// <summary>Shows how far the login has come. Never the account's name: a guest's is also the password.</summary>
sealed class AccountStatus : Component, ILateUpdate
{
    public required Label Label { get; init; }

    public void LateUpdate() => (Label.Text, Label.Color) = Network.instance.userdata switch
    {
        { username: "" } => ("Not logged in", Palette.SoftText),
        { uid: "" } => ("Logged in, on no game server yet", Palette.Yellow),
        { nickname: "" } account => ($"Player {account.uid} on server {account.scode}", Palette.Gain),
        var account => ($"{account.nickname}, player {account.uid} on server {account.scode}", Palette.Gain),
    };
}
