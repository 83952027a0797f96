using System.Runtime.CompilerServices;

namespace Ramvolt.Desktop;

/// <summary>
/// Turns placed meshes into lit triangles in world space. Faces that look away are dropped here, for a dot product
/// each: software GL would take far longer to find that out.
/// </summary>
static class MeshBatching
{
    extension(Triangles<ColorVertex> batch)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AddFaces(in DrawnMesh drawn, ReadOnlySpan<Face> faces, Vector3 eye)
        {
            if (faces.IsEmpty || !Matrix4x4.Invert(drawn.Placement, out var toLocal))
                return;
            var placement = drawn.Placement;
            var normalsToWorld = Matrix4x4.Transpose(toLocal);
            var localEye = Vector3.Transform(eye, toLocal);
            bool isMirrored = placement.GetDeterminant() < 0;
            var tint = drawn.Color.Channels * new Vector4(new Vector3(1 - drawn.Flash.A), 1);
            var flash = drawn.Flash.WithAlpha(0).Channels * drawn.Flash.A;

            foreach (ref readonly var face in faces)
            {
                if (Plane.DotCoordinate(face.Plane, localEye) <= 0)
                    continue;
                var light = face.Surface == Surface.Lit && !drawn.Unlit
                    ? tint * Sunlight.On(Vector3.Normalize(Vector3.TransformNormal(face.Plane.Normal, normalsToWorld)))
                    : tint;
                var corners = drawn.Mesh.CornersOf(face);
                var vertices = batch.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                {
                    uint color = ColorVertex.Pack(corners[i].Color.Channels * light + flash, face.Surface == Surface.Glowing);
                    vertices[i] = new ColorVertex(Vector3.Transform(corners[i].Position, placement), color);
                }
                if (isMirrored)
                    vertices.Reverse();
            }
        }

        /// <summary>Lays the faces that the sun shines on onto the floor, where together they make the mesh's shadow.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void AddShadow(in DrawnMesh drawn)
        {
            if (!Matrix4x4.Invert(drawn.Placement, out var toLocal))
                return;
            var towardsSun = Vector3.TransformNormal(Sunlight.TowardsSun, toLocal);
            uint color = ColorVertex.Pack((Sunlight.ShadowColor * Color.White.WithAlpha(drawn.Color.A)).Channels, additive: false);
            foreach (ref readonly var face in drawn.Mesh.SolidFaces)
            {
                if (!CastsShadow(drawn.Mesh, face, towardsSun, drawn.Placement))
                    continue;
                var corners = drawn.Mesh.CornersOf(face);
                var vertices = batch.AddPolygon(corners.Length);
                for (int i = 0; i < corners.Length; i++)
                    vertices[i] = new ColorVertex(Sunlight.ShadowOf(Vector3.Transform(corners[i].Position, drawn.Placement)), color);
            }
        }
    }

    /// <summary>Whether a face looks at the sun, whose direction is given in the mesh's space, from above the floor.</summary>
    public static bool CastsShadow(Mesh mesh, in Face face, Vector3 towardsSun, in Matrix4x4 placement)
    {
        if (Vector3.Dot(face.Plane.Normal, towardsSun) <= 0)
            return false;
        foreach (ref readonly var corner in mesh.CornersOf(face))
        {
            if (Vector3.Transform(corner.Position, placement).Y > Sunlight.ShadowHeight)
                return true;
        }
        return false;
    }
}
