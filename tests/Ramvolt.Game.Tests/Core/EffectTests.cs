/*
 * Checks pooled effects and frame animation by moving game time by hand. The constructor registers
 * one template, puts the pool in the scene and then initialises it, so that a test can play a
 * "Spark" at once. Effect tests move time with Advance, which calls the pool directly in quarter
 * seconds, while frame animation tests run the world through Test.Run.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Core;

public class EffectTests : FreshRun
{
    const float Tick = 0.25f;

    readonly GamePSPool effects = new();
    /// <summary>
    /// Four separate instances, so that Assert.Same can tell which frame a picture shows.
    /// </summary>
    readonly Sprite[] frames = [.. Enumerable.Range(0, 4).Select(_ => new PaintedSprite(1, 1, () => [0]))];

    public EffectTests()
    {
        var templates = new Templates();
        templates.Register("Spark", () => new Node().With(new Animator(new AnimatorController(Clip.Rest))).Add(new Node("Glow")));
        Scene.Add(new Node(GamePSPool.PoolName).With(new SpawnPool(templates), effects, new FrameController()));
        effects.Init();
    }

    [Fact]
    public void An_effect_is_hidden_until_its_delay_is_over_and_then_lives_its_time()
    {
        var enemy = Scene.Add(new Node().At(10, 0, 0));
        var request = new GamePSParam("Spark", 2, enemy, 0.5f, Vector3.UnitY, new Vector3(3), Vector3.Zero, animspeed: 2);
        var spark = effects.PlayPS(request)!;

        // Two ticks make up exactly the 0.5 s delay and the effect is still hidden; the third
        // shows it at the enemy's (10, 0, 0) plus the offset (0, 1, 0). Its 2 s then take eight
        // ticks, so it is active after seven and back under the pool's node after the eighth.
        Advance(2);
        Assert.False(spark.IsActive);
        Advance(1);
        Assert.Equal((true, new Vector3(10, 1, 0), new Vector3(3)), (spark.IsActive, spark.Position, spark.WorldScale));
        Assert.Equal(2, spark.Require<Animator>().Speed);
        Advance(7);
        Assert.True(spark.IsActive);
        Advance(1);
        Assert.Equal((false, effects.Node), (spark.IsActive, spark.Parent));
        Assert.Empty(effects.PSList);
    }

    [Fact]
    public void A_bullet_flies_until_recycled_and_a_late_second_recycle_spares_its_successor()
    {
        // A time of -1 sets no end: 100 ticks are 25 s, and the bullet still flies.
        var first = new GamePSParam("Spark", -1, Vector3.UnitX);
        var bullet = effects.PlayPS(first)!;
        Advance(100);
        Assert.True(bullet.IsActive);

        effects.Recycle(first);
        // The same node now serves another request, so a second recycle of the old request must be
        // ignored or it would end the new bullet.
        Assert.Same(bullet, effects.PlayPS(new GamePSParam("Spark", -1, Vector3.UnitZ)));
        effects.Recycle(first);
        Advance(1);
        Assert.Equal((true, Vector3.UnitZ), (bullet.IsActive, bullet.Position));

        effects.PlayPS(first);
        Advance(1);
        Assert.True(first.psTrans?.IsActive);
        effects.RecycleAll();
        Assert.Equal(0, effects.psPool.LentCount);
    }

    [Fact]
    public void Playing_and_recycling_allocate_nothing_once_the_pool_is_warm()
    {
        var request = new GamePSParam("Spark", Tick, Vector3.Zero) { needClearTrail = true };
        long before = 0;
        for (int round = 0; round < 110; round++)
        {
            // Ten rounds warm the pool and the next hundred must allocate nothing, which is why
            // one request is reused. In each round the first Advance shows the effect and the
            // second, one tick later, ends it.
            if (round == 10)
                before = GC.GetAllocatedBytesForCurrentThread();
            effects.PlayPS(request);
            Test.World.Step();
            Advance(1);
            Test.World.Step();
            Advance(1);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_missing_effect_or_panel_is_logged_and_gives_nothing()
    {
        Assert.Null(effects.PlayPS(new GamePSParam("Smoke", 1, Vector3.Zero)));
        Assert.Null(ResourcesManager.Instance.LoadUIPanel("Lost"));

        Assert.Empty(effects.PSList);
        Assert.Equal(["No this PS : Smoke", "UI/Panel/Lost load fail"], Errors);
    }

    [Fact]
    public void Frames_play_once_and_stay_on_the_last()
    {
        var picture = new Image();
        var animator = new FrameAnimator { frameSprites = frames, img = picture, 自动播放 = true };
        int passes = 0;
        animator.OnComplete(() => passes++);
        Scene.Add(picture.With(animator));

        Test.Run(0.6f);
        Assert.Same(frames[1], picture.Sprite);
        Test.Run(5);
        Assert.Equal((frames[3], 1), (picture.Sprite, passes));

        animator.Play();
        Test.Run(0.3f);
        Assert.Same(frames[0], picture.Sprite);
    }

    [Fact]
    public void Only_live_animators_in_view_move_on()
    {
        Scene.Add(new Node().With(new Camera()));
        // Picture 1 is behind the camera and pictures 0 and 3 are switched off, so only picture 2
        // gets a sprite. With the same frames the test above is at frames[1] after 0.6 s, so
        // frames[0] after 1.3 s means that the loop has wrapped.
        WorldSprite[] pictures = [Flame(z: 10), Flame(z: -10), Flame(z: 10), Flame(z: 10)];
        pictures[0].Node.SetActive(false);
        pictures[3].Node.SetActive(false);

        Test.Run(1.3f);

        Assert.Equal([null, null, frames[0], null], pictures.Select(picture => picture.Sprite));
        // Pictures 1 and 2 are counted: being out of view does not take an animator off the list,
        // being inactive does.
        Assert.Equal(2, FrameController.This?.listCount);
    }

    WorldSprite Flame(float z)
    {
        var picture = new WorldSprite(1, 1);
        Scene.Add(new Node().At(0, 0, z).With(
            picture, new FrameAnimator { frameSprites = frames, sp = picture, 自动播放 = true, 循环播放 = true }));
        return picture;
    }

    void Advance(int ticks)
    {
        for (int i = 0; i < ticks; i++)
            effects.LateUpdateFrame(Tick);
    }
}
