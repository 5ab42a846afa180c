using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Merges many static meshes into one, so thousands of wall and floor pieces draw as a few meshes. Normals follow
/// the placements (mirrored placements keep their faces outwards); parts lacking colours get white, lacking
/// normals get computed ones, lacking texture coordinates get zero.
/// </summary>
public static class MeshCombiner
{
    /// <summary>The most vertices a merged piece should have: drawing hosts index vertices with 16 bits.</summary>
    public const int MaxVerticesPerMesh = ushort.MaxValue + 1;

    /// <summary>
    /// Merges placed parts into as few meshes as keep within the vertex limit, in order, never splitting a part;
    /// a part larger than the limit gets a mesh of its own.
    /// </summary>
    public static List<Mesh> MergeInChunks(IReadOnlyList<MeshInstance> parts, string name = "Combined Mesh", int maxVertices = MaxVerticesPerMesh)
    {
        var chunks = new List<Mesh>();
        var pending = new List<MeshInstance>();
        int vertices = 0;
        foreach (var part in parts)
        {
            if (!part.Mesh.IsReadable) continue;
            if (pending.Count > 0 && vertices + part.Mesh.VertexCount > maxVertices)
            {
                chunks.Add(Merge(pending, $"{name} {chunks.Count}"));
                pending.Clear();
                vertices = 0;
            }
            pending.Add(part);
            vertices += part.Mesh.VertexCount;
        }
        if (pending.Count > 0) chunks.Add(Merge(pending, $"{name} {chunks.Count}"));
        return chunks;
    }

    /// <summary>One mesh from placed parts; meshes that cannot be read are left out with a warning.</summary>
    public static Mesh Merge(IReadOnlyList<MeshInstance> parts, string name = "Combined Mesh")
    {
        int vertexCount = 0, indexCount = 0;
        bool normals = false, colors = false, uvs = false;
        foreach (var part in parts)
        {
            if (!part.Mesh.IsReadable)
            {
                Log.Warning($"Mesh {part.Mesh.Name} cannot be read and is left out of {name}");
                continue;
            }
            vertexCount += part.Mesh.VertexCount;
            indexCount += part.Mesh.Triangles.Length;
            normals |= part.Mesh.Normals.Length > 0;
            colors |= part.Mesh.Colors.Length > 0;
            uvs |= part.Mesh.Uv.Length > 0;
        }
        var v = new Vector3[vertexCount];
        var n = normals ? new Vector3[vertexCount] : [];
        var c = colors ? new Color[vertexCount] : [];
        var uv = uvs ? new Vector2[vertexCount] : [];
        var t = new int[indexCount];
        int vAt = 0, tAt = 0;
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            if (!mesh.IsReadable) continue;
            var m = part.Placement;
            var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;
            var sourceNormals = !normals ? [] : mesh.Normals.Length > 0 ? mesh.Normals : Mesh.ComputeNormals(mesh.Vertices, mesh.Triangles);
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                v[vAt + i] = Vector3.Transform(mesh.Vertices[i], m);
                if (normals) n[vAt + i] = Maths.GameMath.Normalize(Vector3.TransformNormal(sourceNormals[i], normalMatrix));
                if (colors) c[vAt + i] = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White;
                if (uvs && mesh.Uv.Length > 0) uv[vAt + i] = mesh.Uv[i];
            }
            // A mirroring placement turns clockwise faces anticlockwise; swap two corners to keep them facing out.
            bool flip = m.GetDeterminant() < 0;
            var tri = mesh.Triangles;
            for (int i = 0; i + 2 < tri.Length; i += 3)
            {
                t[tAt + i] = tri[i] + vAt;
                t[tAt + i + 1] = (flip ? tri[i + 2] : tri[i + 1]) + vAt;
                t[tAt + i + 2] = (flip ? tri[i + 1] : tri[i + 2]) + vAt;
            }
            vAt += mesh.VertexCount;
            tAt += tri.Length;
        }
        var merged = new Mesh(name) { Vertices = v };
        merged.Triangles = t;
        if (normals) merged.Normals = n;
        if (colors) merged.Colors = c;
        if (uvs) merged.Uv = uv;
        return merged;
    }

    /// <summary>
    /// Merges the meshes under an object by material into a new object at the world origin named like the source:
    /// one child per material, "0", "1", ..., in the order the materials are first met, each with a filter holding
    /// the merged mesh and a renderer with that material. The geometry is placed as under the source with the
    /// source's position taken out. The source's active objects are searched; none comes back when their mesh
    /// renderers and mesh filters do not pair up one to one.
    /// </summary>
    public static SceneObject? CombineByMaterial(SceneObject? source)
    {
        if (source is null || source.IsDestroyed) return null;
        var renderers = source.GetComponentsInChildren<MeshRenderer>();
        var filters = source.GetComponentsInChildren<MeshFilter>();
        if (renderers.Count != filters.Count) return null;
        var shift = Matrix4x4.CreateTranslation(-source.Transform.Position);
        var groups = new List<(Material Material, List<MeshInstance> Parts)>();
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].SharedMaterial is not { } material || filters[i].Mesh is not { } mesh) continue;
            int g = groups.FindIndex(x => ReferenceEquals(x.Material, material));
            if (g < 0)
            {
                groups.Add((material, []));
                g = groups.Count - 1;
            }
            groups[g].Parts.Add(new MeshInstance(mesh, filters[i].Transform.LocalToWorld * shift));
        }
        var result = new SceneObject(source.Name);
        for (int k = 0; k < groups.Count; k++)
        {
            var child = new SceneObject(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            child.Transform.SetParent(result.Transform, worldPositionStays: false);
            child.AddComponent<MeshFilter>().Mesh = Merge(groups[k].Parts, $"{source.Name} {k}");
            child.AddComponent<MeshRenderer>().SharedMaterial = groups[k].Material;
        }
        return result;
    }
}
