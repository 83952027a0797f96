namespace Ramvolt.Desktop;

/// <summary>Draws what a camera sees.</summary>
sealed class SceneRenderer(MeshRenderer meshes, FlatRenderer flats, SilhouetteRenderer silhouettes)
{
    /// <summary>
    /// What the main camera sees, which may be collected ahead of its frame, and what a camera's picture sees. A picture is
    /// drawn first in a frame, and with a list of its own it leaves the main camera's collected and its crowd being lit.
    /// </summary>
    readonly DrawList seen = new(), pictured = new();

    bool isPictured;
    int layers;

    /// <summary>What <see cref="PrepareAhead"/> collected for: the camera, its layers and the world's frame.</summary>
    (Camera? Camera, int Layers, long Frame) ahead;

    /// <summary>What was last prepared or looked through.</summary>
    public DrawList List => isPictured ? pictured : seen;

    /// <summary>Comes before the render target is set.</summary>
    public void Prepare(Camera camera, int pixelsHigh)
    {
        layers = camera.Layers;
        if (camera.Target is not null)
        {
            // A picture is small, and its meshes are lit when it is drawn, leaving the crowd's threads to the main camera.
            isPictured = true;
            pictured.Collect(Scene.Root, camera.View, camera.Layers);
        }
        else if (!IsPreparedAhead(camera))
        {
            Collect(camera);
            meshes.StartSolid(seen);
        }
        else
            isPictured = false;
        flats.Prepare(List, pixelsHigh);
    }

    /// <summary>
    /// Collects what <paramref name="camera"/> sees and starts on its crowd, for the next <see cref="Prepare"/>. That keeps
    /// it if the world has not stepped since and the camera sees from where it did; otherwise it collects again.
    /// </summary>
    public void PrepareAhead(Camera camera)
    {
        Collect(camera);
        meshes.StartSolid(seen);
        ahead = (camera, camera.Layers, Time.Frame);
    }

    /// <summary>
    /// Gets ready to draw what was prepared again, but only what reaches into the part of the picture that
    /// <paramref name="within"/> sees. It may come at any time, and lasts until <see cref="EndParts"/>.
    /// </summary>
    public void StartPart(in Viewpoint within) => meshes.StartSolid(List, within);

    /// <summary>What is drawn next is drawn all over the picture.</summary>
    public void EndParts() => meshes.EndPart();

    /// <summary>Whether the camera sees scenery that was never drawn. What it has drawn before is kept for it.</summary>
    public bool KeepsNewScenery(Camera camera)
    {
        Collect(camera);
        return meshes.KeepScenery(seen);
    }

    /// <summary>Draws what was prepared, but for the overlay, into the device's viewport.</summary>
    public void DrawScene(Fog? fog) => DrawScene(fog, firstSolid: 0);

    /// <summary>Draws what was prepared, but for the overlay, into the device's viewport.</summary>
    /// <param name="firstSolid">The list's meshes before this one are drawn already, as by <see cref="DrawSolid"/>.</param>
    public void DrawScene(Fog? fog, int firstSolid)
    {
        meshes.DrawSolid(List, fog, firstSolid..);
        flats.Draw(DrawPass.Floor, fog);
        meshes.DrawShadows(List);
        meshes.DrawClear(List);
        flats.Draw(DrawPass.Scene, fog);
        silhouettes.Draw(List.View, layers);
    }

    /// <summary>Draws the opaque faces of only the first meshes of a picture's list, as the scene's first pass does.</summary>
    public void DrawSolid(int meshCount) => meshes.DrawSolid(List, fog: null, ..meshCount);

    public void DrawOverlay()
    {
        flats.Draw(DrawPass.Overlay, fog: null);
        flats.Draw(DrawPass.Topmost, fog: null);
        flats.Draw(DrawPass.Signs, fog: null);
    }

    bool IsPreparedAhead(Camera camera)
    {
        if (ahead != (camera, camera.Layers, Time.Frame))
            return false;
        var (was, now) = (seen.View, camera.View);
        return was.ToEye == now.ToEye && was.Projection == now.Projection;
    }

    /// <summary>Collects what the main camera sees.</summary>
    void Collect(Camera camera)
    {
        // Threads may still be reading the list, where a prepared scene was never drawn.
        isPictured = false;
        meshes.Settle(seen);
        seen.Collect(Scene.Root, camera.View, camera.Layers);
        ahead = default;
    }
}
