namespace Ramvolt.Game.Core;

static class Mounting
{
    /// <summary>Takes a template from the object pool and sets it squarely on <paramref name="parent"/>.</summary>
    public static Node Mount(this Node parent, string template)
    {
        var part = ResourcesManager.Instance.LoadObj(template);
        part.SetParent(parent, keepPlacement: false);
        return part.At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
    }
}
