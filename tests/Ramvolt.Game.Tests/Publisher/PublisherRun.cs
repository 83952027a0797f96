using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Publisher;

/// <summary>The publisher layers and the player's record in an otherwise empty scene.</summary>
public sealed class PublisherRun : IDisposable
{
    public const long Now = 1_800_000_000;

    public static readonly GameSettings Settings = new()
    {
        SigningKey = "0123456789abcdefghijk",
        SdkSigningKey = "the-sdk-key",
        TimeAddend = 1234,
    };

    public PublisherRun(Func<Host, Host> arrange)
    {
        World = new TestWorld(host => arrange(host with
        {
            Clock = new StoppedClock(TimeZoneInfo.Utc),
            Device = new() { AppId = "com.ramvolt", AppVersion = "1.2", PlatformId = 7, Model = "M", OperatingSystem = "OS" },
        }));
        RamvoltGame.ResetStatics(Settings);
        DataMgr.LoadPlayerData();
        Scene.Add(new Node("Main thread").With(new Pump()));
    }

    public TestWorld World { get; }

    /// <summary>The record as a restart would find it.</summary>
    public static PlayerData? Saved => DataMgr.LoadDataByBF<PlayerData>(DataPath.PlayerDataFilePath);

    /// <summary>Long enough for a chain of requests and answers in which nothing fails.</summary>
    public void Settle() => World.Step(12);

    /// <summary>What the request answers, each time that it does.</summary>
    public List<T> Answers<T>(Action<Action<T>> request, float seconds = 0.2f)
    {
        List<T> answers = [];
        request(answers.Add);
        World.Run(seconds);
        return answers;
    }

    public void Click(Widget widget)
    {
        World.World.Input.MovePointer(widget.SceneBounds.Center);
        World.World.Input.PressPointer();
        World.World.Input.ReleasePointer();
        World.Step();
    }

    public void Dispose() => World.Dispose();

    public sealed class StoppedClock(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Now).AddMilliseconds(900);
    }

    sealed class Pump : Component, IUpdate
    {
        public void Update() => EventManager.MainThreadCall();
    }
}
