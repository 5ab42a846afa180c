/*
 * Assembles the turret from shapes built in code and returns its Turret component, wired to the
 * nodes it works with. Build nests muzzle under head under turret, so turning the head carries the
 * housing, barrel, ember and muzzle flash along while the drum stays put. The templates chain: the
 * Turret holds the bolt from BoltTemplate, and that bolt's Projectile holds the burst from
 * SparksTemplate.
 */
using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The bolt thrower on the central hall's wall: a stone drum, a turning iron head with a brass-bound barrel and an
/// ember on top, and the template of its glowing bolt (trigger, body, trail) with the sparks it bursts into.
/// </summary>
public static class SandboxTurret
{
    /// <summary>Built a little larger than life, so it reads from the camera's height.</summary>
    const float Scale = 1.5f;

    public static Turret Build(SandboxMap map)
    {
        var (row, col) = map.TurretCell;
        var turret = ArtObjects.Node("Turret", null, SandboxMap.CellCentre(row, col) + new Vector3(0, RockTop.PlacedHeight, 0));
        // Scales the children too, so offsets below are in unscaled units: the head's 0.48 ends up
        // 0.72 above the turret's origin. The bolt template is not parented here and keeps its
        // sizes as written.
        turret.Transform.LocalScale = new Vector3(Scale);
        var iron = new Paint(Palette.IronDark, Palette.Iron, Palette.Soot, 0.05f);
        ArtObjects.Solid("Drum", turret.Transform, b =>
        {
            b.Prism(new Vector3(0, -0.1f, 0), 0.4f, 0.38f, 8, Paint.Topped(Palette.StoneDark.Shade(0.75f), Palette.StoneDark), topScale: 0.88f);
            b.Prism(new Vector3(0, 0.26f, 0), 0.36f, 0.06f, 8, Paint.Of(Palette.Brass));
        }, seed: 31);
        var head = ArtObjects.Node("Head", turret.Transform, new Vector3(0, 0.48f, 0));
        ArtObjects.Solid("Housing", head.Transform, b =>
        {
            b.BevelBox(new Vector3(-0.22f, -0.16f, -0.25f), new Vector3(0.22f, 0.16f, 0.2f), 0.04f, iron);
            b.Box(new Vector3(-0.28f, -0.05f, -0.1f), new Vector3(0.28f, 0.05f, 0.02f), Paint.Of(Palette.Brass));
            // The quarter turn lays the upright cylinders along the head's z: the barrel runs from
            // 0.18 to 0.70, its brass ring from 0.58 to 0.66.
            using (b.At(new Vector3(0, 0, 0.18f), new Vector3(90, 0, 0)))
            {
                b.Cylinder(Vector3.Zero, 0.075f, 0.52f, iron);
                b.Cylinder(new Vector3(0, 0.4f, 0), 0.095f, 0.08f, Paint.Of(Palette.Brass));
            }
        }, seed: 32);
        ArtObjects.Solid("Ember", head.Transform, b => b.Cone(new Vector3(0, 0.15f, -0.06f), 0.08f, 0.26f, Paint.Of(Palette.Ember, 0.1f), 4),
            seed: 33, material: Surfaces.Glow);
        // Sits 0.06 past the barrel's end at 0.70, so move it along if the barrel's length
        // changes.
        var muzzle = ArtObjects.Node("Muzzle", head.Transform, new Vector3(0, 0, 0.76f));
        var flash = Particles.Sparks(muzzle.Transform, Vector3.Zero, Palette.Flame, 12);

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
        // SandboxScene makes Trap ignore FlyItem, so a bolt crossing the counting zone does not
        // set off its trigger.
        var bolt = new SceneObject("Bolt") { Layer = Layers.NameToLayer("FlyItem") };
        // The shard stands along y; turned, it points along the bolt's forward axis.
        var shard = ArtObjects.Solid("Shard", bolt.Transform, b =>
        {
            using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
            {
                // Widens from 0.06 to 0.06 × 1.2 = 0.072 and ends at -0.22 + 0.26 = 0.04, where
                // the cone starts with that same radius; change both together or a step shows.
                b.Prism(new Vector3(0, -0.22f, 0), 0.06f, 0.26f, 5, Paint.Of(Palette.Flame, 0.1f), topScale: 1.2f);
                b.Cone(new Vector3(0, 0.04f, 0), 0.072f, 0.2f, Paint.Of(Palette.Gold, 0.1f), 5);
            }
        }, seed: 34, material: Surfaces.Glow);
        shard.Layer = bolt.Layer;
        var trail = bolt.AddComponent<TrailRenderer>();
        trail.Time = 0.3f;
        trail.MinVertexDistance = 0.15f;
        trail.StartWidth = 0.14f;
        trail.EndWidth = 0;
        trail.StartColor = Palette.Flame.WithAlpha(0.9f);
        trail.EndColor = Palette.Ember.WithAlpha(0);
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
        // Starts the burst when an instance is enabled, without a separate call; the muzzle flash
        // is instead handed to the Turret.
        Particles.Sparks(sparks.Transform, Vector3.Zero, Palette.Flame, 18).PlayOnEnable = true;
        return sparks;
    }
}
