namespace Ramvolt.Engine.Tests;

/// <summary>Puts colliders into the scene, each on a node of its own.</summary>
static class Props
{
    public static T Place<T>(T collider, Vector3 position, int layer = 0) where T : Collider
    {
        Scene.Add(new Node().At(position).OnLayer(layer).With(collider));
        return collider;
    }

    public static BoxCollider Wall(Vector3 position, float width, float depth, int layer = 0) =>
        Place(new BoxCollider(width, 2, depth) { Center = Vector3.UnitY }, position, layer);
}
