namespace Ramvolt.Game.Core;

/// <summary>Where scene objects come from: the pool for all that appears during play, fresh copies for panels.</summary>
public sealed class ResourcesManager : SingletonBase<ResourcesManager>
{
    public const string PoolName = "EnvPool";
    public const string PanelFolder = "UI/Panel/";
    public const string ItemFolder = "UI/Item/";

    public SpawnPool EnvPool
    {
        get => field ?? throw new InvalidOperationException($"{nameof(ResourcesManager)} has not been initialised.");
        private set;
    }

    public void Init() => EnvPool = SpawnPool.Named(PoolName);

    /// <summary>An active instance of the template, as its last user left it. An unknown name is a bug, and throws.</summary>
    public Node LoadObj(string name) =>
        EnvPool.Take(name) ?? throw new ArgumentException($"{PoolName} has no template named {name}.", nameof(name));

    public void RecycleObj(Node t) => EnvPool.Return(t, EnvPool.Node);

    public Node LoadPlayerModel(string name) => LoadObj(name);

    public void RecyclePlayerModel(Node t) => EnvPool.Return(t);

    public Node? LoadUIPanel(string panelName) => Load(PanelFolder + panelName, panelName);

    public Node? LoadUIItem(string itemName) => Load(ItemFolder + itemName, itemName);

    /// <summary>
    /// A new copy of the world's template at <paramref name="path"/>. It wakes when the caller gives it a parent.
    /// </summary>
    public Node? Load(string path, string objName)
    {
        if (World.Current.Templates.Build(path) is { } copy)
            return copy.Named(objName);
        Log.Error($"{path} load fail");
        return null;
    }
}
