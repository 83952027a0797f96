/*
 * Checks when the singleton bases make an instance, reuse it or refuse. Scene managers are looked
 * up or created as nodes, so their life ends with the node; plain singletons live until the
 * statics are reset.
 */
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Core;

public class SingletonTests : FreshRun
{
    [Fact]
    public void A_missing_manager_is_created_once_and_again_when_destroyed()
    {
        var first = GamePSPool.Instance;
        Assert.Equal("(Singleton)GamePSPool", first.Node.Name);
        Assert.Same(first, GamePSPool.Instance);

        first.Node.Destroy();
        Assert.NotSame(first, GamePSPool.Instance);
    }

    [Fact]
    public void A_manager_that_needs_parts_is_never_made_without_them()
    {
        // Fitted has a required member, so it cannot be made on demand; once one stands in the
        // scene, Instance finds it without any registration.
        Assert.Throws<InvalidOperationException>(() => Fitted.Instance);

        Scene.Add(new Node().With(new Fitted { Part = "gear" }));
        Assert.Equal("gear", Fitted.Instance.Part);
    }

    [Fact]
    public void A_plain_singleton_that_hides_its_constructor_is_made_again_in_a_new_run()
    {
        var locked = Locked.Instance;
        Assert.Equal(1, locked.Initialisations);

        RamvoltGame.ResetStatics(new GameSettings());

        Assert.NotSame(locked, Locked.Instance);
        // A count of 1 on the new object shows that InitInstance ran once for it too.
        Assert.Equal(1, Locked.Instance.Initialisations);
    }

    sealed class Fitted : MonoSingletonBase<Fitted>
    {
        public required string Part { get; init; }

        public override void Init() { }
    }

    sealed class Locked : Singleton<Locked>
    {
        /// <summary>
        /// Being private, this constructor is out of reach of a plain new in the generic base
        /// class.
        /// </summary>
        Locked() { }

        public int Initialisations { get; private set; }

        public override void InitInstance() => Initialisations++;
    }
}
