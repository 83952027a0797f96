using System.Runtime.InteropServices;

namespace Ramvolt.Desktop;

/// <summary>Draws the meshes of a draw list: scenery from its buffers, and all the rest in a batch a pass.</summary>
sealed class MeshRenderer(GraphicsDevice device, Clipped clipped) : IDisposable
{
    /// <summary>Scenery that has not been drawn for this many frames gives up its buffers.</summary>
    const int SceneryLifetime = 60 * Time.FramesPerSecond;

    readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    readonly Triangles<ColorVertex> batch = new();
    readonly SplitBatch solidBatch = new();

    /// <summary>
    /// The scene's own, started as soon as its list is collected: other threads then build the crowd's triangles while this one
    /// lays out all that is flat. A picture taken in the meantime is filled into <see cref="solidBatch"/>.
    /// </summary>
    readonly SplitBatch sceneBatch = new();
    readonly Dictionary<Mesh, Scenery> sceneries = [];
    readonly IndexScratch drawnScenery = new();
    readonly List<(float Depth, int Index)> clearMeshes = [];

    /// <summary>A pixel takes the first shadow that falls on it and no more, so shadows that overlap do not darken.</summary>
    readonly DepthStencilState shadeOnce = new()
    {
        DepthBufferWriteEnable = false,
        StencilEnable = true,
        StencilFunction = CompareFunction.Equal,
        StencilPass = StencilOperation.Increment,
    };

    /// <summary>The list that is drawn again only where <see cref="part"/> sees, if any.</summary>
    DrawList? partOf;

    Viewpoint part;
    long frame;

    public void BeginFrame()
    {
        frame++;
        foreach (var (mesh, scenery) in sceneries)
        {
            if (frame - scenery.LastUsed > SceneryLifetime && sceneries.Remove(mesh))
                scenery.Dispose();
        }
    }

    /// <summary>Keeps the buffers of the list's scenery from giving up, and tells whether some of it has none yet.</summary>
    public bool KeepScenery(DrawList list)
    {
        bool isNew = false;
        foreach (ref readonly var drawn in list.Meshes)
        {
            if (!Scenery.Suits(drawn))
                continue;
            if (sceneries.TryGetValue(drawn.Mesh, out var scenery))
                scenery.LastUsed = frame;
            else
                isNew = true;
        }
        return isNew;
    }

    /// <summary>Starts on the opaque meshes of <paramref name="list"/>, which must not change until it is drawn.</summary>
    /// <param name="within">
    /// The eye of the list, seeing only the part of the picture that is drawn: what lies outside it is left out of every pass
    /// over the list. Null for the whole picture.
    /// </param>
    public void StartSolid(DrawList list, Viewpoint? within = null)
    {
        (partOf, part) = within is { } seen ? (list, seen) : (null, default);
        sceneBatch.Start(list, within);
    }

    /// <summary>The list that <see cref="StartSolid"/> drew only a part of is drawn whole again.</summary>
    public void EndPart() => partOf = null;

    /// <summary>Waits for the threads that are filling from <paramref name="list"/>, if any are, so that it may change.</summary>
    public void Settle(DrawList list)
    {
        if (sceneBatch.Filling == list)
            sceneBatch.Finish();
    }

    /// <summary>The first pass over a list: the later ones keep its view and fog.</summary>
    public void DrawSolid(DrawList list, Fog? fog) => DrawSolid(list, fog, Range.All);

    /// <summary>The first pass over a list, but of only some of its meshes, in their order; all of them for the scene's own list.</summary>
    /// <remarks>
    /// The scene's own pass over the whole picture ends by telling software GL to fill in what it was given, as the solid
    /// world is most of the work: its threads then fill it in while this one lays out the rest.
    /// </remarks>
    public void DrawSolid(DrawList list, Fog? fog, Range meshes)
    {
        effect.LookFrom(list.View, fog);
        Begin(BlendState.Opaque, DepthStencilState.Default, clipped.CullBack);
        var solid = sceneBatch.Filling == list ? sceneBatch : solidBatch;
        if (solid == sceneBatch)
            sceneBatch.Finish();
        else
            solidBatch.Fill(list, meshes);

        // Only the scene's crowd is worth filling in while the rest is laid out. A camera's picture is a few meshes, and
        // handed on in shares it would wake all of GL's threads several times a frame to fill a few hundred triangles each.
        bool isHandedOn = solid == sceneBatch && !clipped.IsOn;
        solid.Draw(device, effect, isHandedOn);

        ref readonly var seen = ref Seen(list);
        foreach (ref readonly var drawn in solid == sceneBatch ? list.Meshes : list.Meshes[meshes])
        {
            if (Scenery.Suits(drawn) && !Skips(list, drawn, withShadow: false))
                SceneryOf(drawn.Mesh).Solid.Draw(effect, seen, drawn.Placement.Translation);
        }

        // Not while only a small part of the picture is drawn, where it would wake all of GL's threads for next to nothing.
        if (isHandedOn)
            Sdl.SubmitDrawing();
    }

    public void DrawShadows(DrawList list)
    {
        Begin(BlendState.AlphaBlend, shadeOnce, clipped.CullNone);
        ref readonly var seen = ref Seen(list);
        foreach (ref readonly var drawn in list.Meshes)
        {
            if (!drawn.CastsShadow || Skips(list, drawn, withShadow: true))
                continue;
            if (Scenery.Suits(drawn))
                SceneryOf(drawn.Mesh).Shadow.Draw(effect, seen, drawn.Placement.Translation);
            else
                batch.AddShadow(drawn);
        }
        batch.Draw(device, effect, ColorVertex.Layout);
    }

    /// <summary>Draws what can be seen through, from far to near.</summary>
    public void DrawClear(DrawList list)
    {
        var view = list.View;
        clearMeshes.Clear();
        for (int i = 0; i < list.Meshes.Length; i++)
        {
            ref readonly var drawn = ref list.Meshes[i];
            if ((drawn.Color.A < 1 || !drawn.Mesh.ClearFaces.IsEmpty) && !Skips(list, drawn, withShadow: false))
                clearMeshes.Add((Vector3.Dot(drawn.Placement.Translation, view.Forward), i));
        }
        CollectionsMarshal.AsSpan(clearMeshes).Sort(new FarToNear());

        Begin(BlendState.AlphaBlend, DepthStencilState.DepthRead, clipped.CullBack);
        foreach (var (_, index) in clearMeshes)
        {
            ref readonly var drawn = ref list.Meshes[index];
            batch.AddFaces(drawn, drawn.Color.A < 1 ? drawn.Mesh.Faces : drawn.Mesh.ClearFaces, view.Position);
        }
        batch.Draw(device, effect, ColorVertex.Layout);
    }

    public void Dispose()
    {
        foreach (var scenery in sceneries.Values)
            scenery.Dispose();
        effect.Dispose();
        shadeOnce.Dispose();
        solidBatch.Dispose();
        sceneBatch.Dispose();
    }

    void Begin(BlendState blend, DepthStencilState depth, RasterizerState culling)
    {
        (device.BlendState, device.DepthStencilState, device.RasterizerState) = (blend, depth, culling);
        batch.Clear();
    }

    /// <summary>What of <paramref name="list"/> is drawn: the part that it was started with, or all that its eye sees.</summary>
    ref readonly Viewpoint Seen(DrawList list) => ref list == partOf ? ref part : ref list.View;

    /// <summary>Whether a mesh of the list lies wholly outside the part of the picture that is drawn, if only a part is.</summary>
    bool Skips(DrawList list, in DrawnMesh drawn, bool withShadow) => list == partOf && !part.Sees(drawn, withShadow);

    Scenery SceneryOf(Mesh mesh)
    {
        if (!sceneries.TryGetValue(mesh, out var scenery))
            sceneries[mesh] = scenery = new Scenery(device, mesh, drawnScenery);
        scenery.LastUsed = frame;
        return scenery;
    }

    /// <summary>The farthest first; at one depth, in the order of the list.</summary>
    readonly struct FarToNear : IComparer<(float Depth, int Index)>
    {
        public int Compare((float Depth, int Index) a, (float Depth, int Index) b)
        {
            int nearer = b.Depth.CompareTo(a.Depth);
            return nearer != 0 ? nearer : a.Index.CompareTo(b.Index);
        }
    }
}
