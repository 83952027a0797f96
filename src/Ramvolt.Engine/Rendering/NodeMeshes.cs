namespace Ramvolt.Engine;

public static class NodeMeshes
{
    /// <summary>The world position of every corner of every mesh that is shown from <paramref name="model"/> down.</summary>
    public static List<Vector3> MeshCorners(this Node model)
    {
        List<Vector3> corners = [];
        foreach (var view in model.AllInChildren<MeshView>().Where(view => view.Enabled))
        {
            foreach (var face in view.Mesh.Faces)
            {
                foreach (var corner in view.Mesh.CornersOf(face))
                    corners.Add(view.Node.ToWorld(corner.Position));
            }
        }
        return corners;
    }
}
