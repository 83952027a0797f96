using Ramvolt.Publisher;

namespace Ramvolt.Game.Core;

/// <summary>The loaded asset bundles, and which of them holds which asset. Whatever is missing gives null.</summary>
public static class ABManager
{
    static readonly Dictionary<string, AssetBundle> DicAssetBundle = [];
    static readonly Dictionary<string, string> listAssets = [];
    static readonly string[] Roots = ["", "assets/", "assets/resources/"];

    static readonly Dictionary<Type, string> Extensions = new()
    {
        [typeof(Node)] = ".template",
        [typeof(Sprite)] = ".png",
        [typeof(AudioClip)] = ".mp3",
        [typeof(Clip)] = ".anim",
        [typeof(string)] = ".json",
    };

    /// <summary>The address of the bundles that ship with the game, in the <c>assets</c> folder beside the program.</summary>
    public static string GetStreamingAssetsPath() => $"jar:file://{Host.Current.Device.AppFolder}!/assets/";

    /// <summary>A downloaded bundle is preferred to the one that ships with the game.</summary>
    public static AssetBundle? LoadAssetBundle(string assetBundleName)
    {
        if (DicAssetBundle.TryGetValue(assetBundleName, out var cached))
            return cached;
        if (PlainFileName.InDataFolder(assetBundleName) is not { } downloaded)
            return null;

        string shipped = Path.Combine(Host.Current.Device.AppFolder, "assets", assetBundleName);
        if (AssetBundle.FromFile(File.Exists(downloaded) ? downloaded : shipped) is not { } bundle)
            return null;
        foreach (string path in bundle.AssetPaths)
            listAssets[path] = assetBundleName;
        return DicAssetBundle[assetBundleName] = bundle;
    }

    /// <summary>From whichever loaded bundle lists the asset, or else from the resource folder.</summary>
    public static T? LoadResource<T>(string assetName) where T : class
    {
        string extension = Path.HasExtension(assetName) ? "" : Extensions.GetValueOrDefault(typeof(T), "");
        string fileName = (assetName + extension).ToLowerInvariant();
        if (Roots.Select(root => root + fileName).FirstOrDefault(listAssets.ContainsKey) is { } listed)
            return LoadResource<T>(listed, listAssets[listed]);
        return assetName.StartsWith("Assets", StringComparison.Ordinal) ? null : ResourceFolder.Load<T>(assetName);
    }

    public static T? LoadResource<T>(string assetName, string assetBundleName) where T : class =>
        LoadAssetBundle(assetBundleName)?.LoadAsset<T>(assetName);

    public static void UnLoadResource(string assetBundleName)
    {
        if (!DicAssetBundle.Remove(assetBundleName, out var bundle))
            return;
        foreach (string path in bundle.AssetPaths)
            listAssets.Remove(path);
    }

    internal static void Reset()
    {
        DicAssetBundle.Clear();
        listAssets.Clear();
    }
}
