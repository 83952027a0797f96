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
        Assert.Throws<InvalidOperationException>(() => Fitted.Instance);

        Scene.Add(new Node().With(new Fitted { Part = "gear" }));
        Assert.Equal("gear", Fitted.Instance.Part);
    }

    [Fact]
    public void A_new_run_inherits_nothing()
    {
        var (resources, locked, fields) = (ResourcesManager.Instance, Locked.Instance, typeof(DataMgr).GetFields());
        Assert.Equal(1, Locked.Instance.Initialisations);
        var settable = fields.Where(field => !field.IsLiteral && field.FieldType != typeof(PlayerData)).ToList();
        var atStart = settable.ConvertAll(field => field.GetValue(null));
        foreach (var field in settable)
            field.SetValue(null, Unlike(field.GetValue(null), field.FieldType));
        EventManager.Dispatch(() => Assert.Fail("Queued in the last run."));

        RamvoltGame.ResetStatics(new GameSettings());

        EventManager.MainThreadCall();
        Assert.NotSame(resources, ResourcesManager.Instance);
        Assert.NotSame(locked, Locked.Instance);
        Assert.Equal(atStart, settable.ConvertAll(field => field.GetValue(null)));
    }

    static object Unlike(object? value, Type type) => value switch
    {
        bool flag => !flag,
        GameState => GameState.Playing,
        null when type == typeof(Action) => () => { }
        ,
        null => (int _, int _) => { }
        ,
        _ => Convert.ChangeType(7, type),
    };

    sealed class Fitted : MonoSingletonBase<Fitted>
    {
        public required string Part { get; init; }

        public override void Init() { }
    }

    sealed class Locked : Singleton<Locked>
    {
        Locked() { }

        public int Initialisations { get; private set; }

        public override void InitInstance() => Initialisations++;
    }
}
