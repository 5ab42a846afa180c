using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Shapes;

/// <summary>Puts built meshes into the scene: an object with a filter and a renderer, under a parent.</summary>
public static class ArtObjects
{
    public static SceneObject Node(string name, Transform? parent, Vector3 localPosition = default)
    {
        var node = new SceneObject(name);
        if (parent is not null) node.Transform.SetParent(parent, false);
        node.Transform.LocalPosition = localPosition;
        return node;
    }

    public static MeshRenderer Show(this SceneObject node, Mesh mesh, Material? material = null, bool blobShadow = false)
    {
        node.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material ?? Surfaces.Lit;
        renderer.BlobShadow = blobShadow;
        return renderer;
    }

    /// <summary>A child that draws what <paramref name="build"/> puts into a fresh builder.</summary>
    public static SceneObject Solid(string name, Transform? parent, Action<MeshBuilder> build, int seed = 1,
        Material? material = null, Crease? crease = null, Vector3 localPosition = default)
    {
        var builder = new MeshBuilder(seed) { Crease = crease };
        build(builder);
        var node = Node(name, parent, localPosition);
        node.Show(builder.ToMesh(name), material);
        return node;
    }

    /// <summary>A point light under <paramref name="parent"/>: torches, crystals, lava.</summary>
    public static Light Glow(Transform parent, Vector3 localPosition, Color color, float intensity, float range, string name = "Light")
    {
        var light = Node(name, parent, localPosition).AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }
}
