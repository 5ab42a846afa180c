using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Figures;

/// <summary>
/// Puts a jointed figure together: each joint a child object at its rest place, drawing the part built for it,
/// with glowing bits (eyes, runes) as children of their own. Facing +z, feet on the root.
/// </summary>
public sealed class FigureBuilder(string name, Anatomy anatomy, int seed = 1)
{
    readonly Dictionary<Joint, Action<MeshBuilder>> parts = [];
    readonly Dictionary<Joint, Vector3> restRotations = [];
    readonly Dictionary<Joint, Vector3> restOffsets = [];
    readonly List<(Joint Joint, string Name, Material Material, Action<MeshBuilder> Build)> glows = [];

    public Anatomy Anatomy => anatomy;
    public int Seed => seed;

    /// <summary>What a joint draws, in its own space (arms and legs hang down from their joint).</summary>
    public FigureBuilder Part(Joint joint, Action<MeshBuilder> build)
    {
        parts[joint] = build;
        return this;
    }

    /// <summary>Adds to what a joint draws.</summary>
    public FigureBuilder Add(Joint joint, Action<MeshBuilder> build)
    {
        parts[joint] = parts.TryGetValue(joint, out var before) ? b => { before(b); build(b); } : build;
        return this;
    }

    /// <summary>A self-lit piece on a joint: eyes, a gem, a rune, soul fire.</summary>
    public FigureBuilder Glow(Joint joint, string partName, Action<MeshBuilder> build, Material? material = null)
    {
        glows.Add((joint, partName, material ?? Surfaces.Glow, build));
        return this;
    }

    public FigureBuilder Rest(Joint joint, Vector3 eulerDegrees)
    {
        restRotations[joint] = eulerDegrees;
        return this;
    }

    /// <summary>Moves a joint from where the anatomy puts it.</summary>
    public FigureBuilder Offset(Joint joint, Vector3 offset)
    {
        restOffsets[joint] = offset;
        return this;
    }

    public SceneObject Build()
    {
        var root = new SceneObject(name);
        root.Transform.LocalScale = new Vector3(anatomy.Scale);
        var rig = root.AddComponent<FigureRig>();
        rig.Anatomy = anatomy;
        var nodes = new Dictionary<Joint, SceneObject>();
        List<Renderer> near = [], far = [];
        List<Mesh> farMeshes = [];
        List<Mesh?> leastMeshes = [];
        foreach (var joint in Enum.GetValues<Joint>())
        {
            if (!Joints.Core.Contains(joint) && !parts.ContainsKey(joint)) continue;
            var parent = Joints.Parent(joint) is { } p ? nodes[p].Transform : root.Transform;
            var position = RestPosition(joint) + restOffsets.GetValueOrDefault(joint);
            var rotation = restRotations.GetValueOrDefault(joint);
            var node = ArtObjects.Node(Joints.Name(joint), parent, position);
            node.Transform.LocalRotation = Rotations.Euler(rotation);
            rig.SetRest(joint, position, rotation);
            nodes[joint] = node;
            if (Joints.DrawnWith(joint) is not null) continue;
            var builder = BuildPart(joint, FigureLevel.Near);
            if (builder.VertexCount > 0) near.Add(node.Show(builder.ToMesh($"{name} {Joints.Name(joint)}"), blobShadow: joint == Joint.Hips));
            var coarse = BuildPart(joint, FigureLevel.Far);
            if (coarse.VertexCount == 0) continue;
            var farMesh = coarse.ToMesh($"{name} {Joints.Name(joint)} far");
            far.Add(ArtObjects.Node(FigureDetail.FarPart, node.Transform).Show(farMesh));
            farMeshes.Add(farMesh);
            var least = BuildPart(joint, FigureLevel.Least);
            leastMeshes.Add(least.VertexCount > 0 ? least.ToMesh($"{name} {Joints.Name(joint)} least") : null);
        }
        var detail = root.AddComponent<FigureDetail>();
        detail.Near = [.. near];
        detail.Far = [.. far];
        detail.FarMeshes = [.. farMeshes];
        detail.LeastMeshes = [.. leastMeshes];
        foreach (var r in far) r.Enabled = false;
        foreach (var (joint, partName, material, build) in glows)
            ArtObjects.Solid(partName, nodes[joint].Transform, build, seed, material);
        return root;
    }

    /// <summary>
    /// What a joint draws, with the parts of the joints drawn with it added where they rest. Each part is built
    /// with its own joint's seed, so its facets keep their colours wherever it is drawn.
    /// </summary>
    MeshBuilder BuildPart(Joint joint, FigureLevel level)
    {
        bool coarse = level != FigureLevel.Near, least = level == FigureLevel.Least;
        var builder = new MeshBuilder(seed * 16 + (int)joint) { Coarse = coarse, Least = least };
        if (parts.TryGetValue(joint, out var build)) build(builder);
        foreach (var carried in Enum.GetValues<Joint>())
        {
            if (Joints.DrawnWith(carried) != joint || !parts.TryGetValue(carried, out var carriedBuild)) continue;
            var own = new MeshBuilder(seed * 16 + (int)carried) { Coarse = coarse, Least = least };
            carriedBuild(own);
            var rest = Pose.Of(RestPosition(carried) + restOffsets.GetValueOrDefault(carried), restRotations.GetValueOrDefault(carried), Vector3.One);
            using (builder.At(rest)) builder.Append(own);
        }
        return builder;
    }

    Vector3 RestPosition(Joint joint) => joint switch
    {
        Joint.Hips => new(0, anatomy.HipHeight, 0),
        Joint.Torso => new(0, 0.02f, 0),
        Joint.Head => new(0, anatomy.Torso.Y, 0),
        Joint.ArmLeft => new(-anatomy.ShoulderSpread, anatomy.ShoulderHeight, 0),
        Joint.ArmRight => new(anatomy.ShoulderSpread, anatomy.ShoulderHeight, 0),
        Joint.HandLeft or Joint.HandRight => new(0, -anatomy.ArmLength, 0),
        Joint.Weapon => new(0, -0.02f, 0.02f),
        Joint.LegLeft => new(-anatomy.HipSpread, 0, 0),
        Joint.LegRight => new(anatomy.HipSpread, 0, 0),
        Joint.WingLeft => new(-anatomy.Torso.X * 0.3f, anatomy.Torso.Y * 0.75f, -anatomy.Torso.Z * 0.5f),
        Joint.WingRight => new(anatomy.Torso.X * 0.3f, anatomy.Torso.Y * 0.75f, -anatomy.Torso.Z * 0.5f),
        Joint.Tail => new(0, 0.05f, -anatomy.Torso.Z * 0.45f),
        _ => Vector3.Zero,
    };
}
