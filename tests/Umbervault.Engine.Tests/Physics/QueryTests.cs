/*
 * Checks what rays and sphere overlaps find, in what order, and how soon they see a change. Box
 * places a cube of side 1 on a named layer and returns its collider, whose name the tests compare.
 * No test steps a frame, so queries must see new, moved, hidden and relayered colliders at once.
 * Rays answer by distance, overlaps by the order in which the colliders were made.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Physics;

public sealed class QueryTests : WorldTest
{
    static Collider Box(string name, Vector3 at, string layer)
    {
        var obj = new SceneObject(name) { Layer = Layers.NameToLayer(layer) };
        obj.Transform.Position = at;
        return obj.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// Starts at z = -5, so the distance to a face on its path is the z of that face plus 5.
    /// </summary>
    static readonly Ray Forward = new(new Vector3(0, 0, -5), Vector3.UnitZ);

    [Fact]
    public void Rays_report_hits_nearest_first_within_the_mask_and_distance()
    {
        // Far is made before Near, so a list in order of making would fail. Beside starts at x =
        // 4.5, clear of the ray at x = 0.
        Box("Far", new Vector3(0, 0, 20), "Wall");
        Box("Near", new Vector3(0, 0, 4), "Wall");
        Box("Unit", new Vector3(0, 0, 10), "Attacker");
        Box("Beside", new Vector3(5, 0, 10), "Wall");

        Assert.Equal(["Near", "Unit", "Far"], PhysicsWorld.RaycastAll(Forward).Select(h => h.Collider.Name));
        Assert.Equal(["Near", "Far"], PhysicsWorld.RaycastAll(Forward, layerMask: Layers.GetMask("Wall")).Select(h => h.Collider.Name));

        Assert.True(PhysicsWorld.Raycast(Forward, out var hit, layerMask: Layers.GetMask("Attacker")));
        Assert.Equal("Unit", hit.Collider.Name);
        // The front face of Unit is at 10 - 0.5 = 9.5, its normal points back at the ray, and the
        // distance is 9.5 + 5 = 14.5. Near stands in front but is off the mask.
        Assert.Equal(new Vector3(0, 0, 9.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Equal(14.5f, hit.Distance, 4);

        // Near's front face is at z = 3.5, which is 8.5 from the origin. The two limits lie just
        // short of it and just beyond it.
        Assert.False(PhysicsWorld.Raycast(Forward, out _, maxDistance: 8.4f));
        Assert.True(PhysicsWorld.Raycast(Forward, out _, maxDistance: 8.6f));
    }

    [Fact]
    public void A_crowd_in_a_sphere_comes_oldest_first_wherever_each_stands()
    {
        // More than the reused sort buffer holds, made in an order unrelated to where they stand.
        var made = Enumerable.Range(0, 150)
            .Select(i => Box($"Unit {i}", new Vector3((i * 37 % 150 - 75) * 0.1f, 0, (i * 61 % 150 - 75) * 0.1f), "Attacker").Name)
            .ToList();

        // Positions stay within 7.5 of the centre on each axis, so radius 30 takes in all 150 and
        // only the order is tested.
        Assert.Equal(made, PhysicsWorld.OverlapSphere(Vector3.Zero, 30f).Select(c => c.Name));
    }

    [Fact]
    public void A_sphere_finds_what_is_on_the_mask_by_the_layer_an_object_has_now_oldest_first()
    {
        var comrade = Box("Comrade", new Vector3(0.5f, 0, 0), "Attacker");
        Box("Wall", new Vector3(-0.5f, 0, 0), "Wall");
        var foe = Box("Foe", Vector3.Zero, "Defender");
        Box("Far foe", new Vector3(8, 0, 0), "Defender");
        int mask = Layers.GetMask("Defender", "Wall");
        var found = new List<Collider>();

        // Three boxes are within reach, but Comrade is still an Attacker and so off the mask.
        PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, found, mask);
        Assert.Equal(["Wall", "Foe"], found.Select(c => c.Name));

        // Layers change after a collider is indexed, as a unit takes its side.
        (comrade.SceneObject.Layer, foe.SceneObject.Layer) = (Layers.NameToLayer("Defender"), Layers.NameToLayer("Attacker"));
        PhysicsWorld.OverlapSphere(Vector3.Zero, 1f, found, mask);
        // The swap brings Comrade in and puts Foe out. Comrade leads because it was made first.
        Assert.Equal(["Comrade", "Wall"], found.Select(c => c.Name));
        // The ray drops at x = 0.5, clear of Wall, which ends at x = 0. Foe is off the mask by
        // now.
        Assert.Equal(["Comrade"], PhysicsWorld.RaycastAll(new Ray(new Vector3(0.5f, 5, 0), -Vector3.UnitY), layerMask: mask).Select(h => h.Collider.Name));
    }

    [Fact]
    public void A_ray_that_starts_inside_a_collider_does_not_hit_it()
    {
        // Centred on the ray's origin, so the ray starts within this box and leaves it through its
        // far face.
        Box("Around", new Vector3(0, 0, -5), "Wall");
        Box("Ahead", new Vector3(0, 0, 5), "Wall");
        Assert.True(PhysicsWorld.Raycast(Forward, out var hit));
        Assert.Equal("Ahead", hit.Collider.Name);
    }

    [Fact]
    public void Queries_and_bounds_see_a_collider_where_it_was_just_moved()
    {
        var probe = Box("Probe", new Vector3(30, 0, 30), "Wall");
        Box("Older", new Vector3(0, 0, 1), "Wall");
        probe.Transform.Position = new Vector3(0, 0, 0.5f);

        // The second value of Bounds is half the size: 0.5 each way for a cube of side 1.
        Assert.Equal(new Bounds(new Vector3(0, 0, 0.5f), new Vector3(0.5f)), probe.Bounds);
        // Despite its name, Older is made second, so Probe comes first. Older begins at z = 0.5,
        // just within the radius of 0.6.
        Assert.Equal(["Probe", "Older"], PhysicsWorld.OverlapSphere(Vector3.Zero, 0.6f).Select(c => c.Name));
        Assert.Empty(PhysicsWorld.OverlapSphere(new Vector3(30, 0, 30), 2f));

        // The filling form gives the same, in place of what the list held before.
        var into = new List<Collider> { probe };
        PhysicsWorld.OverlapSphere(new Vector3(0, 0, 1), 0.6f, into);
        Assert.Equal(["Probe", "Older"], into.Select(c => c.Name));
        // Finding nothing must still empty the list, or the two earlier hits would pass for new
        // ones.
        PhysicsWorld.OverlapSphere(new Vector3(30, 0, 30), 2f, into);
        Assert.Empty(into);
    }

    [Fact]
    public void Hidden_objects_and_disabled_colliders_are_not_found()
    {
        var hidden = Box("Hidden", Vector3.Zero, "Wall");
        var disabled = Box("Disabled", Vector3.Zero, "Wall");
        Box("Seen", Vector3.Zero, "Wall");
        hidden.SceneObject.SetActive(false);
        disabled.Enabled = false;
        Assert.Equal(["Seen"], PhysicsWorld.OverlapSphere(Vector3.Zero, 1f).Select(c => c.Name));
    }
}
