/*
 * Registers the templates first, then assembles the main scene's managers, stage, screens and two
 * spawn pools under one root node.
 */
using Ramvolt.Game.Battle;
using Ramvolt.Game.Content;
using Ramvolt.Game.Core;
using Ramvolt.Game.UI;
using Ramvolt.Publisher;

namespace Ramvolt.Game;

/// <summary>The one scene that the game is played in. Its game manager starts everything else.</summary>
public static class MainScene
{
    /// <summary>
    /// RamvoltGame.Start calls this through its scene table once the statics are reset, and itself
    /// adds the returned root to the scene.
    /// </summary>
    public static Node Build()
    {
        // Kept apart because each store backs its own pool below; the screens' registration is
        // handed only the first.
        var (objects, effects) = (new Templates(), new Templates());
        Catalogue.Register(objects, effects);
        Screens.Register(objects, World.Current.Templates);

        return new Node(RamvoltGame.MainSceneName).Add(
            new Node(nameof(GameManager)).With(new GameManager()),
            new Node(nameof(MapManager)).With(new MapManager()),
            GunnerRig.Build(),
            new Node("Audio").With(new AudioMgr { audioClipList = SoundBank.Rows }),
            new Node(nameof(FrameController)).With(new FrameController()),
            ShowcaseStage.Build(),
            Screens.Build(),
            new Node(ResourcesManager.PoolName).With(new SpawnPool(objects)),
            new Node(GamePSPool.PoolName).With(new SpawnPool(effects)));
    }
}
