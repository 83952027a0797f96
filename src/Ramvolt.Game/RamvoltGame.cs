using Ramvolt.Game.Battle;
using Ramvolt.Game.Core;
using Ramvolt.Game.Data;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game;

/// <summary>Where a host starts the game in the current world.</summary>
public static class RamvoltGame
{
    public const string MainSceneName = "Main";

    static readonly Dictionary<string, Func<Node>> Scenes = new()
    {
        [MainSceneName] = MainScene.Build,
        [nameof(NetworkTest)] = NetworkTestLayout.Build,
        [nameof(NetworkGHTest)] = NetworkGHTestLayout.Build,
        [nameof(demoLogin)] = DemoLoginLayout.Build,
        [nameof(Test5)] = Test5Layout.Build,
    };

    public static IReadOnlyCollection<string> SceneNames => Scenes.Keys;

    public static void Start(GameSettings settings, string scene = MainSceneName)
    {
        ResetStatics(settings);
        Physics.Matrix = Layers.Collisions();
        Scene.Add(Scenes[scene]());
        PublisherLayers.Start();
    }

    /// <summary>Every static that a run can change is put back here, so that one process can start the game many times.</summary>
    public static void ResetStatics(GameSettings settings)
    {
        GameSettings.Current = settings;
        BattleScreens.Current = new UIBattleScreens();
        Tips.Show = UITips.Say;
        PlainSingletons.Reset();
        EventManager.Reset();
        DataMgr.Reset();
        LevelPayout.Reset();
        AStarGrid.Reset();
        ABManager.Reset();
        PublisherLayers.Reset();
    }
}
