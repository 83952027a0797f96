using System.Collections;
using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using Ramvolt.Game.Core;
using Ramvolt.Publisher;

namespace Ramvolt.Game.Tests.Core;

/// <summary>
/// Every static field of the game and of its publisher layers, found by reflection, must come back to what a start gives it
/// once the statics are reset: a new field that the reset forgets fails here by its name.
/// </summary>
public class StaticStateTests : FreshRun
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// What these hold is worked out from the code and the tables alone, so a run finds in them what it would have made
    /// itself; nothing that a run does reaches them.
    /// </summary>
    static readonly HashSet<string> Timeless =
    [
        "RamvoltGame.Scenes",
        "UIPanelData.<Instance>k__BackingField",
        "LevelResult.Milestones",
        "ABManager.Extensions",
        "Frames.Painted",
        "Codec.Known",
    ];

    static readonly Assembly[] Layers = [typeof(RamvoltGame).Assembly, typeof(GameSettings).Assembly];

    [Fact]
    public void A_new_run_inherits_no_field_of_the_last()
    {
        var fields = StateFields().ToList();
        Assert.Contains(fields, field => Name(field) == "GetSDKinfo.<adid>k__BackingField");
        Assert.Contains(fields, field => Name(field) == "AStarGrid.map");
        Assert.Contains(fields, field => Name(field) == "EventManager.MainThreadCallList");
        var everyField = Layers.SelectMany(layer => layer.GetTypes()).SelectMany(type => type.GetFields(Statics)).Select(Name);
        Assert.Subset(everyField.ToHashSet(), Timeless);

        string[] inherited = [.. fields.Select(Inherited).OfType<string>()];
        Assert.True(inherited is [], string.Join(Environment.NewLine, inherited));
    }

    [Fact]
    public void A_new_run_makes_each_plain_singleton_anew()
    {
        var singletons = Layers.SelectMany(layer => layer.GetTypes()).Select(SingletonBaseOf).OfType<Type>().ToList();
        Assert.NotEmpty(singletons);
        foreach (var singleton in singletons)
        {
            object first = singleton.GetProperty("Instance")!.GetValue(null)!;
            RamvoltGame.ResetStatics(new GameSettings());
            Assert.NotSame(first, singleton.GetProperty("Instance")!.GetValue(null));
        }
    }

    /// <summary>Changes the field as a run might, resets, and says what the reset left behind.</summary>
    static string? Inherited(FieldInfo field)
    {
        object? atStart = field.GetValue(null);
        bool isCollection = IsCollection(field.FieldType);
        int countAtStart = isCollection ? CountOf(atStart) : 0;
        object? changed = isCollection ? AddTo(atStart!) : Changed(atStart, field.FieldType);
        if (!isCollection)
            field.SetValue(null, changed);

        RamvoltGame.ResetStatics(new GameSettings());

        object? after = field.GetValue(null);
        bool isBack = isCollection ? CountOf(after) == countAtStart
            : field.FieldType.IsValueType || field.FieldType == typeof(string) ? Equals(after, atStart)
            : after is null == atStart is null && !ReferenceEquals(after, changed);
        if (isBack)
            return null;

        // The next tests must not inherit it either.
        if (!field.IsInitOnly)
            field.SetValue(null, atStart);
        return $"{Name(field)} keeps {Describe(after)} after a reset";
    }

    /// <summary>
    /// The fields that may change in a run: those that can be assigned, and collections that can be filled. Fields of the
    /// compiler's own classes (cached lambdas) and of generic classes (the singletons, below) are left out.
    /// </summary>
    static IEnumerable<FieldInfo> StateFields() =>
        from type in Layers.SelectMany(layer => layer.GetTypes())
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where !field.IsLiteral && (!field.IsInitOnly || IsCollection(field.FieldType))
        where !Timeless.Contains(Name(field))
        orderby Name(field)
        select field;

    /// <summary>The constructed singleton class that keeps the instance of <paramref name="type"/>, if any.</summary>
    static Type? SingletonBaseOf(Type type)
    {
        if (type.IsAbstract)
            return null;
        for (var at = type.BaseType; at is not null; at = at.BaseType)
        {
            if (at.IsGenericType && at.GetGenericTypeDefinition() is var open
                && (open == typeof(Singleton<>) || open == typeof(SingletonBase<>)))
                return at;
        }
        return null;
    }

    static string Name(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    /// <summary>Arrays are left out: they are tables, whose length never changes.</summary>
    static bool IsCollection(Type type) =>
        !type.IsArray && type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
        && type.GetProperty("Count") is not null && type != typeof(string);

    static int CountOf(object? collection) => collection is null ? -1 : (int)collection.GetType().GetProperty("Count")!.GetValue(collection)!;

    static object AddTo(object collection)
    {
        if (collection is IDictionary dictionary)
        {
            var types = collection.GetType().GetGenericArguments();
            dictionary[Sample(types[0])!] = Sample(types[1]);
            return collection;
        }
        var add = collection.GetType().GetMethods()
            .First(method => method.Name is "Add" or "Enqueue" or "Push" && method.GetParameters().Length == 1);
        add.Invoke(collection, [Sample(add.GetParameters()[0].ParameterType)]);
        return collection;
    }

    /// <summary>A value unlike <paramref name="value"/>, as a run might leave it.</summary>
    static object? Changed(object? value, Type type) => value switch
    {
        bool flag => !flag,
        Enum => Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture) + 1),
        string text => text + " changed",
        IConvertible number => Convert.ChangeType(number.ToDouble(CultureInfo.InvariantCulture) + 1, type, CultureInfo.InvariantCulture),
        null => Sample(type),
        _ when type.IsValueType => throw new NotSupportedException($"No way to change a {type.Name}: teach {nameof(Changed)} one."),
        _ => null,
    };

    /// <summary>Some value of the type: an object made without running its constructor will do.</summary>
    static object? Sample(Type type) => type switch
    {
        _ when type == typeof(string) => "sample",
        _ when type == typeof(Type) => typeof(StaticStateTests),
        _ when type.IsValueType => Activator.CreateInstance(type),
        _ when type.IsArray => Array.CreateInstance(type.GetElementType()!, 0),
        _ when type.IsAssignableTo(typeof(Delegate)) => DoNothing(type),
        _ when type.IsAbstract || type.IsInterface => null,
        _ => RuntimeHelpers.GetUninitializedObject(type),
    };

    static Delegate DoNothing(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(parameter => Expression.Parameter(parameter.ParameterType)).ToArray();
        return Expression.Lambda(type, Expression.Default(invoke.ReturnType), parameters).Compile();
    }

    static string Describe(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        _ when IsCollection(value.GetType()) => $"{CountOf(value)} entries",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? value.GetType().Name,
    };
}
