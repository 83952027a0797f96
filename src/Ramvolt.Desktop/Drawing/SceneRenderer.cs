namespace Ramvolt.Desktop;

/// <summary>Draws what a camera sees.</summary>
sealed class SceneRenderer(MeshRenderer meshes, FlatRenderer flats, SilhouetteRenderer silhouettes)
{
    readonly DrawList list = new();
    int layers;

    /// <summary>What <see cref="PrepareAhead"/> collected for: the camera, its layers and the world's frame.</summary>
    (Camera? Camera, int Layers, long Frame) ahead;

    /// <summary>What was last prepared or looked through.</summary>
    public DrawList List => list;

    /// <summary>Comes before the render target is set.</summary>
    public void Prepare(Camera camera, int pixelsHigh)
    {
        layers = camera.Layers;
        if (!IsPreparedAhead(camera))
        {
            Collect(camera);
            meshes.StartSolid(list);
        }
        flats.Prepare(list, pixelsHigh);
    }

    /// <summary>
    /// Collects what <paramref name="camera"/> sees and starts on its crowd, for the next <see cref="Prepare"/>. That keeps
    /// it if the world has not stepped since and the camera sees from where it did; otherwise it collects again.
    /// </summary>
    public void PrepareAhead(Camera camera)
    {
        Collect(camera);
        meshes.StartSolid(list);
        ahead = (camera, camera.Layers, Time.Frame);
    }

    /// <summary>Whether the camera sees scenery that was never drawn. What it has drawn before is kept for it.</summary>
    public bool KeepsNewScenery(Camera camera)
    {
        Collect(camera);
        return meshes.KeepScenery(list);
    }

    /// <summary>Draws what was prepared, but for the overlay, into the device's viewport.</summary>
    public void DrawScene(Fog? fog)
    {
        meshes.DrawSolid(list, fog);

        // Software GL fills in pixels only once it is told to, on its other threads. The solid world is most of the work,
        // so those threads fill it in while this one lays out the rest.
        Sdl.SubmitDrawing();
        flats.Draw(DrawPass.Floor, fog);
        meshes.DrawShadows(list);
        meshes.DrawClear(list);
        flats.Draw(DrawPass.Scene, fog);
        silhouettes.Draw(list.View, layers);
    }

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
        var (was, now) = (list.View, camera.View);
        return was.ToEye == now.ToEye && was.Projection == now.Projection;
    }

    void Collect(Camera camera)
    {
        // Threads may still be reading the list, where a prepared scene was never drawn.
        meshes.Settle(list);
        list.Collect(Scene.Root, camera.View, camera.Layers);
        ahead = default;
    }
}
