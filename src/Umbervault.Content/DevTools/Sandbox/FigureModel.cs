/*
 * Builds a jointed imp in two stages. The constructor makes the meshes and the two clips once;
 * each Build call then hangs new scene objects on those same meshes and clips, so one instance can
 * serve a whole crowd with only the materials differing. The clips find the pieces by their path
 * below "Model", so the names given in Build and the curve paths in the constructor must change
 * together. Coat, head and arms hang under "Body", so moving that one node bobs them while the
 * legs keep their height.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The sandbox's stand-in walker: a big-headed imp of jointed pieces (legs, body, head with horns, arms), its coat
/// and skin coloured by material so one set of meshes makes a whole crowd, with looping walk and idle clips.
/// </summary>
public sealed class FigureModel
{
    static readonly Color Trousers = new(0.22f, 0.18f, 0.17f);
    static readonly Color Boots = new(0.12f, 0.09f, 0.08f);
    static readonly Color Horn = new(0.92f, 0.86f, 0.7f);
    static readonly Color Eye = new(1f, 0.85f, 0.3f);

    public FigureModel()
    {
        // The origin is the hip, so rotating the piece swings the leg from its top. The boot's
        // sole lies at -0.32, which the joint height of 0.32 in Build brings to the floor at 0;
        // change the two together. The boot has no bottom face.
        Leg = new LowPoly()
            .Box(new Vector3(-0.065f, -0.26f, -0.07f), new Vector3(0.065f, 0, 0.07f), Trousers, Trousers)
            .Box(new Vector3(-0.075f, -0.32f, -0.08f), new Vector3(0.075f, -0.24f, 0.12f), Boots, LowPoly.Shade(Boots, 1.3f), faces: BoxFaces.Top | BoxFaces.Sides)
            .ToMesh("Imp Leg");
        // Modelled at standing height rather than round a joint, with its hem at 0.3 to overlap
        // the leg tops at 0.32. The cloth is white or near it, leaving its colour to the material.
        // The belt is 0.005 wider than the coat on each side, so their faces don't coincide.
        Coat = new LowPoly()
            .Box(new Vector3(-0.17f, 0.3f, -0.12f), new Vector3(0.17f, 0.62f, 0.12f), Color.White, LowPoly.Shade(Color.White, 0.9f), taper: 0.035f)
            .Box(new Vector3(-0.175f, 0.34f, -0.125f), new Vector3(0.175f, 0.39f, 0.125f), new Color(0.25f, 0.2f, 0.15f), new Color(0.3f, 0.24f, 0.18f), faces: BoxFaces.Sides)
            .Box(new Vector3(-0.035f, 0.345f, 0.12f), new Vector3(0.035f, 0.385f, 0.135f), new Color(0.95f, 0.8f, 0.35f), new Color(0.95f, 0.8f, 0.35f), faces: BoxFaces.Front | BoxFaces.Top)
            .ToMesh("Imp Coat");
        Head = HeadMesh();
        // The origin is the shoulder, with 0.02 of arm above it, so the swing turns about a point
        // just inside the arm's top.
        Arm = new LowPoly()
            .Box(new Vector3(-0.05f, -0.2f, -0.05f), new Vector3(0.05f, 0.02f, 0.05f), Color.White, Color.White, taper: 0.01f)
            .Box(new Vector3(-0.06f, -0.29f, -0.06f), new Vector3(0.06f, -0.19f, 0.06f), LowPoly.Shade(Color.White, 0.92f), Color.White)
            .ToMesh("Imp Arm");
        // Each arm swings against the leg on its own side. The body rises twice a cycle, peaking
        // at 0.15 and 0.45, the moments when Swing has the limbs at their widest.
        Walk = new AnimationClip(Wanderer.WalkClip) { Loop = true, Length = 0.6f }
            .Curve("Left Leg", TransformProperty.Rotation, Swing(0.6f, 32))
            .Curve("Right Leg", TransformProperty.Rotation, Swing(0.6f, -32))
            .Curve("Body/Left Arm", TransformProperty.Rotation, Swing(0.6f, -28))
            .Curve("Body/Right Arm", TransformProperty.Rotation, Swing(0.6f, 28))
            .Curve("Body", TransformProperty.Position,
                new Keyframe(0, Vector3.Zero), new Keyframe(0.15f, new Vector3(0, 0.035f, 0)), new Keyframe(0.3f, Vector3.Zero),
                new Keyframe(0.45f, new Vector3(0, 0.035f, 0)), new Keyframe(0.6f, Vector3.Zero));
        // The legs are keyed at zero throughout, so this clip itself sets them straight. The arms'
        // angles are mirrored, so both open together, widest at 0.8 when the body is lowest.
        Idle = new AnimationClip(Wanderer.IdleClip) { Loop = true, Length = 1.6f }
            .Curve("Left Leg", TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(1.6f, Vector3.Zero))
            .Curve("Right Leg", TransformProperty.Rotation, new Keyframe(0, Vector3.Zero), new Keyframe(1.6f, Vector3.Zero))
            .Curve("Body/Left Arm", TransformProperty.Rotation, new Keyframe(0, new Vector3(0, 0, -4)), new Keyframe(0.8f, new Vector3(0, 0, -9)), new Keyframe(1.6f, new Vector3(0, 0, -4)))
            .Curve("Body/Right Arm", TransformProperty.Rotation, new Keyframe(0, new Vector3(0, 0, 4)), new Keyframe(0.8f, new Vector3(0, 0, 9)), new Keyframe(1.6f, new Vector3(0, 0, 4)))
            .Curve("Body", TransformProperty.Position,
                new Keyframe(0, Vector3.Zero), new Keyframe(0.8f, new Vector3(0, -0.015f, 0)), new Keyframe(1.6f, Vector3.Zero));
    }

    public Mesh Leg { get; }
    public Mesh Coat { get; }
    public Mesh Head { get; }
    public Mesh Arm { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Idle { get; }

    /// <summary>
    /// Puts a figure together under <paramref name="parent"/>: "Model" with the clip player, holding the legs and
    /// "Body" (coat, head, arms). The coat takes <paramref name="coat"/>, head and arms <paramref name="skin"/>.
    /// </summary>
    public SceneObject Build(Transform parent, Material coat, Material skin, Material plain)
    {
        // Child copies the parent's layer as it stands now, so set that layer before calling
        // Build.
        var model = Child(parent, "Model");
        var body = Child(model.Transform, "Body");
        var coatPiece = Piece(body.Transform, "Coat", Coat, coat, Vector3.Zero);
        // Only the coat gets a blob shadow, giving one for the figure instead of one for each
        // piece.
        coatPiece.GetComponent<MeshRenderer>()!.BlobShadow = true;
        Piece(body.Transform, "Head", Head, skin, Vector3.Zero);
        Piece(model.Transform, "Left Leg", Leg, plain, new Vector3(-0.08f, 0.32f, 0));
        Piece(model.Transform, "Right Leg", Leg, plain, new Vector3(0.08f, 0.32f, 0));
        Piece(body.Transform, "Left Arm", Arm, skin, new Vector3(-0.225f, 0.58f, 0));
        Piece(body.Transform, "Right Arm", Arm, skin, new Vector3(0.225f, 0.58f, 0));
        var clips = model.AddComponent<ClipPlayer>();
        clips.AddClip(Walk).AddClip(Idle);
        clips.DefaultClip = Wanderer.IdleClip;
        return model;
    }

    /// <summary>
    /// One full swing about x, in degrees: Swing(0.6f, 32) gives 0, 32, 0, -32, 0 at 0, 0.15, 0.3,
    /// 0.45, 0.6. Negative degrees put a limb half a cycle out of step, and equal first and last
    /// keys let the loop close without a jump.
    /// </summary>
    static Keyframe[] Swing(float length, float degrees) =>
    [
        new(0, Vector3.Zero), new(length / 4, new Vector3(degrees, 0, 0)), new(length / 2, Vector3.Zero),
        new(length * 3 / 4, new Vector3(-degrees, 0, 0)), new(length, Vector3.Zero),
    ];

    /// <summary>A big faceted head with a heavy brow, glowing eyes, pointed ears and two horns: the figure's strongest shape.</summary>
    static Mesh HeadMesh()
    {
        var skin = Color.White;
        var head = new LowPoly()
            .Box(new Vector3(-0.21f, 0.6f, -0.19f), new Vector3(0.21f, 0.98f, 0.2f), LowPoly.Shade(skin, 0.95f), skin, taper: 0.05f)
            .Box(new Vector3(-0.22f, 0.84f, 0.14f), new Vector3(0.22f, 0.9f, 0.24f), LowPoly.Shade(skin, 0.6f), LowPoly.Shade(skin, 0.72f))
            .Box(new Vector3(-0.13f, 0.76f, 0.19f), new Vector3(-0.04f, 0.82f, 0.215f), Eye, Eye, faces: BoxFaces.Front)
            .Box(new Vector3(0.04f, 0.76f, 0.19f), new Vector3(0.13f, 0.82f, 0.215f), Eye, Eye, faces: BoxFaces.Front)
            .Box(new Vector3(-0.09f, 0.65f, 0.19f), new Vector3(0.09f, 0.68f, 0.21f), new Color(0.15f, 0.08f, 0.08f), new Color(0.15f, 0.08f, 0.08f), faces: BoxFaces.Front);
        // Ears and horns: pyramids pointing out and up.
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new Vector3(0.2f * side, 0.8f, 0);
            // An ear is a single flat triangle, so it is added twice with opposite winding to show
            // from both sides; this also covers the mirrored ear, whose winding flips.
            head.Triangle(root + new Vector3(0, 0.06f, -0.05f), root + new Vector3(0.14f * side, 0.1f, 0), root + new Vector3(0, -0.05f, 0.02f), LowPoly.Shade(skin, 0.85f));
            head.Triangle(root + new Vector3(0, -0.05f, 0.02f), root + new Vector3(0.14f * side, 0.1f, 0), root + new Vector3(0, 0.06f, -0.05f), LowPoly.Shade(skin, 0.7f));
            // The base sits 0.01 below the head's top at 0.98, so the horn needs no bottom face.
            // For side 1 the tip lands at (0.19, 1.17, -0.07).
            var hornBase = new Vector3(0.12f * side, 0.97f, -0.02f);
            var tip = hornBase + new Vector3(0.07f * side, 0.2f, -0.05f);
            // The four base corners are not multiplied by side: only the centre and the lean are
            // mirrored, so the same winding faces outward on both horns.
            var a = hornBase + new Vector3(-0.045f, 0, -0.04f);
            var b = hornBase + new Vector3(0.045f, 0, -0.04f);
            var c = hornBase + new Vector3(0.045f, 0, 0.04f);
            var d = hornBase + new Vector3(-0.045f, 0, 0.04f);
            head.Triangle(a, tip, b, Horn).Triangle(b, tip, c, LowPoly.Shade(Horn, 0.85f))
                .Triangle(c, tip, d, LowPoly.Shade(Horn, 0.75f)).Triangle(d, tip, a, LowPoly.Shade(Horn, 0.9f));
        }
        return head.ToMesh("Imp Head");
    }

    static SceneObject Child(Transform parent, string name)
    {
        var child = new SceneObject(name) { Layer = parent.SceneObject.Layer };
        // Keeping the local pose puts the new object at its parent's origin, wherever the parent
        // stands.
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child;
    }

    /// <summary>
    /// The joint is where the mesh's own origin lands under the parent: a hip or shoulder for
    /// limbs, zero for the coat and head. The clips only rotate the limbs, so this offset stays as
    /// set.
    /// </summary>
    static SceneObject Piece(Transform parent, string name, Mesh mesh, Material material, Vector3 joint)
    {
        var piece = Child(parent, name);
        piece.Transform.LocalPosition = joint;
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = material;
        return piece;
    }
}
