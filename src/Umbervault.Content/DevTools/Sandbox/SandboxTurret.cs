using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The bolt thrower on the central hall's wall: a stone drum, a turning iron head with a brass-bound barrel, and
/// the template of its glowing bolt (trigger, body, trail) with the sparks it bursts into.
/// </summary>
public static class SandboxTurret
{
    static readonly Color Stone = new(0.42f, 0.4f, 0.45f);
    static readonly Color Iron = new(0.42f, 0.42f, 0.48f);
    static readonly Color Brass = new(0.85f, 0.62f, 0.25f);
    static readonly Color Ember = new(1f, 0.55f, 0.15f);

    /// <summary>Where the drum stands: on the rock top.</summary>
    const float Plinth = 1.2f;
    /// <summary>Built a little larger than life, so it reads from the camera's height.</summary>
    const float Scale = 1.5f;

    public static Turret Build(SandboxMap map)
    {
        var (row, col) = map.TurretCell;
        var turret = new SceneObject("Turret");
        turret.Transform.Position = SandboxMap.CellCentre(row, col) + new Vector3(0, Plinth, 0);
        turret.Transform.LocalScale = new Vector3(Scale);
        var plain = new Material("Turret");
        Piece(turret.Transform, "Drum", new LowPoly()
            .Drum(new Vector3(0, -0.25f, 0), 0.42f, 0.36f, 0.45f, 8, Stone, LowPoly.Shade(Stone, 1.1f))
            .Drum(new Vector3(0, 0.2f, 0), 0.38f, 0.38f, 0.06f, 8, Brass, Brass)
            .ToMesh("Turret Drum"), plain);
        var head = new SceneObject("Head");
        head.Transform.SetParent(turret.Transform, worldPositionStays: false);
        head.Transform.LocalPosition = new Vector3(0, 0.45f, 0);
        Piece(head.Transform, "Housing", new LowPoly()
            .Box(new Vector3(-0.24f, -0.17f, -0.26f), new Vector3(0.24f, 0.17f, 0.22f), Iron, LowPoly.Shade(Iron, 1.2f), taper: 0.04f)
            .Box(new Vector3(-0.07f, -0.07f, 0.2f), new Vector3(0.07f, 0.07f, 0.72f), LowPoly.Shade(Iron, 0.8f), Iron)
            .Box(new Vector3(-0.09f, -0.09f, 0.58f), new Vector3(0.09f, 0.09f, 0.66f), Brass, Brass)
            .Box(new Vector3(-0.3f, -0.05f, -0.1f), new Vector3(0.3f, 0.05f, 0.02f), Brass, Brass)
            .ToMesh("Turret Head"), plain);
        Piece(head.Transform, "Ember", new LowPoly()
            .Crystal(new Vector3(0, 0.16f, -0.06f), 0.08f, 0.26f, 4, Color.White)
            .ToMesh("Turret Ember"), new Material("Turret Ember") { Color = Ember, EmissionColor = Ember, Flags = MaterialFlags.Emissive });
        var muzzle = new SceneObject("Muzzle");
        muzzle.Transform.SetParent(head.Transform, worldPositionStays: false);
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 0.8f);
        var flash = muzzle.AddComponent<ParticleSystem>();
        flash.PlayOnEnable = false;
        flash.Loop = false;
        flash.EmissionRate = 0;
        flash.Shape = ParticleShape.Cone;
        flash.ConeAngle = 30;
        flash.ShapeRadius = 0.05f;
        flash.StartSpeed = 2.5f;
        flash.StartLifetime = 0.25f;
        flash.StartSize = 0.12f;
        flash.EndSizeScale = 0.2f;
        flash.StartColor = new Color(1f, 0.85f, 0.4f);
        flash.EndColor = Ember.WithAlpha(0);

        var gun = turret.AddComponent<Turret>();
        gun.Head = head.Transform;
        gun.Muzzle = muzzle.Transform;
        gun.MuzzleFlash = flash;
        gun.ProjectileTemplate = BoltTemplate();
        return gun;
    }

    static SceneObject BoltTemplate()
    {
        using var _ = TemplateScope.Begin();
        var bolt = new SceneObject("Bolt") { Layer = Layers.NameToLayer("FlyItem") };
        var mesh = new LowPoly()
            .Crystal(new Vector3(0, -0.22f, 0), 0.07f, 0.44f, 5, Color.White)
            .ToMesh("Bolt");
        var look = new SceneObject("Glow") { Layer = bolt.Layer };
        look.Transform.SetParent(bolt.Transform, worldPositionStays: false);
        // The gem stands along y; the bolt flies along its forward axis.
        look.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        look.AddComponent<MeshFilter>().Mesh = mesh;
        look.AddComponent<MeshRenderer>().SharedMaterial = new Material("Bolt Glow") { Color = new Color(1f, 0.85f, 0.5f), Flags = MaterialFlags.Unlit };
        var trail = bolt.AddComponent<TrailRenderer>();
        trail.Time = 0.3f;
        trail.MinVertexDistance = 0.15f;
        trail.StartWidth = 0.14f;
        trail.EndWidth = 0;
        trail.StartColor = Ember.WithAlpha(0.9f);
        trail.EndColor = new Color(0.8f, 0.2f, 0.1f, 0);
        var hit = bolt.AddComponent<SphereCollider>();
        hit.IsTrigger = true;
        hit.Radius = 0.14f;
        var body = bolt.AddComponent<Rigidbody>();
        body.UseGravity = false;
        bolt.AddComponent<Projectile>().SparksTemplate = SparksTemplate();
        return bolt;
    }

    static SceneObject SparksTemplate()
    {
        using var _ = TemplateScope.Begin();
        var sparks = new SceneObject("Sparks");
        var system = sparks.AddComponent<ParticleSystem>();
        system.Loop = false;
        system.Duration = 0.2f;
        system.EmissionRate = 0;
        system.Bursts.Add(new ParticleBurst(0, 18));
        system.Shape = ParticleShape.Sphere;
        system.ShapeRadius = 0.1f;
        system.StartSpeed = 2.8f;
        system.Variation = 0.4f;
        system.StartLifetime = 0.45f;
        system.StartSize = 0.09f;
        system.EndSizeScale = 0.3f;
        system.GravityModifier = 0.8f;
        system.StartColor = new Color(1f, 0.9f, 0.5f);
        system.EndColor = new Color(1f, 0.3f, 0.1f, 0);
        return sparks;
    }

    static void Piece(Transform parent, string name, Mesh mesh, Material material)
    {
        var piece = new SceneObject(name);
        piece.Transform.SetParent(parent, worldPositionStays: false);
        piece.AddComponent<MeshFilter>().Mesh = mesh;
        piece.AddComponent<MeshRenderer>().SharedMaterial = material;
    }
}
