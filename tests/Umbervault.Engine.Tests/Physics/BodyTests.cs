/*
 * Checks how rigid bodies fall, land, rest, slide and take forces, and which contacts are
 * reported. Ground, Ball and Unit build the scene on named layers, and each unit carries a
 * ContactLog that writes its contact messages into log. Tests then tick the game loop and compare
 * position, velocity and log. Rest means a velocity of exactly zero, so the waiting loops compare
 * with Vector3.Zero and give up after 300 frames.
 */
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Physics;

public sealed class BodyTests : WorldTest
{
    readonly List<string> log = [];

    static BoxCollider Ground()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        // The box is 1 thick and centred at -0.5, which puts its top face at height 0.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(200, 1, 200);
        return box;
    }

    Rigidbody Unit(Vector3 at, bool kinematic = false)
    {
        var unit = new SceneObject("Unit") { Layer = Layers.NameToLayer("Attacker") };
        unit.Transform.Position = at;
        var body = unit.AddComponent<Rigidbody>();
        body.IsKinematic = kinematic;
        var box = unit.AddComponent<BoxCollider>();
        // Raising the box by 0.5 puts its underside at the unit's own position, so a unit standing
        // on the ground has a Position.Y of 0.
        box.Center = new Vector3(0, 0.5f, 0);
        unit.AddComponent<ContactLog>().Lines = log;
        return body;
    }

    [Fact]
    public void A_thrown_body_falls_lands_and_comes_to_a_velocity_of_exactly_zero()
    {
        Ground();
        var body = Unit(new Vector3(0, 3, 0));
        body.AddForce(new Vector3(4, 2, 0), ForceMode.VelocityChange);
        bool moved = false;
        int frames = 0;
        // The throw changes the velocity at once, so the loop is entered; the moved flag guards
        // against a body that stops on its first tick.
        while (body.Velocity != Vector3.Zero && frames++ < 300)
        {
            GameLoop.Tick();
            moved |= body.Velocity != Vector3.Zero;
        }
        Assert.True(moved);
        Assert.True(frames < 300, "the body never came to rest");
        Assert.Equal(0f, body.Position.Y, 2);
        Assert.True(body.Position.X > 2);
        Assert.Equal("Unit:CollisionEnter:Ground", log[0]);
        // Rest has to last: further frames must bring back no velocity, and no exit message may
        // come from a contact that flickers.
        Frames(5);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.DoesNotContain(log, line => line.Contains("CollisionExit"));
    }

    /// <summary>A solid ball standing on the ground, as a standing unit's body.</summary>
    static void Ball(float x)
    {
        var ball = new SceneObject("Ball") { Layer = Layers.NameToLayer("Defender") };
        ball.Transform.Position = new Vector3(x, 0, 0);
        // The ball spans heights 0.15 to 0.85. It has no Rigidbody, so it stays put when the unit
        // lands on it.
        var sphere = ball.AddComponent<SphereCollider>();
        (sphere.Radius, sphere.Center) = (0.35f, new Vector3(0, 0.5f, 0));
    }

    [Theory]
    // Wedged between two balls, held up by faces too steep to stand on: at rest above the ground.
    [InlineData(new[] { -0.5f, 0.5f }, false)]
    [InlineData(new[] { -0.55f, 0.55f }, false)]
    // Against one ball's steep side it slides off and lands.
    [InlineData(new[] { 0.45f }, true)]
    public void A_body_held_up_by_steep_faces_comes_to_rest_and_one_on_a_single_steep_face_slides_off(float[] balls, bool onTheGround)
    {
        Ground();
        // Balls at 0.5 either side leave a gap of 2 * (0.5 - 0.35) = 0.3, and at 0.55 a gap of
        // 0.4. The unit's box, made 0.5 wide below, fits through neither and is held.
        foreach (float x in balls) Ball(x);
        // The smaller box keeps its centre 0.5 up, so its underside lies 0.35 above Position. On
        // the ground Position.Y is therefore about -0.35, which is why "below 0.01" tells landed
        // from wedged.
        var body = Unit(new Vector3(0, 1.5f, 0));
        ((BoxCollider)body.GetComponent<Collider>()!).Size = new Vector3(0.5f, 0.3f, 0.5f);
        int frames = 0;
        // The body starts with zero velocity, so one tick must run before the comparison or the
        // loop would end at once.
        do GameLoop.Tick();
        while (body.Velocity != Vector3.Zero && ++frames < 300);
        Assert.True(frames < 300, $"the body never came to rest, at {body.Position} moving {body.Velocity}");
        Assert.Equal(onTheGround, body.Position.Y < 0.01f);
        Frames(5);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    // Thrown up the steep side of a mound it turns there and comes back down, however the turn falls between the
    // physics steps; it is at rest only on the ground.
    [InlineData(2.0f, 1)]
    [InlineData(2.5f, 1)]
    [InlineData(3.1f, 1)]
    [InlineData(2.5f, 2)]
    public void A_body_thrown_up_a_single_steep_face_does_not_stop_on_it(float run, int ticksBefore)
    {
        Ground();
        // Ticking before the body exists shifts the moment of the throw against the physics steps.
        for (int i = 0; i < ticksBefore; i++) GameLoop.Tick();
        var mound = new SceneObject("Mound") { Layer = Layers.NameToLayer("Defender") };
        // With no position set, the mound is centred on the origin and meets the ground at x = -2.
        // The unit's box starts with its right edge at -2.15, just clear of it.
        mound.AddComponent<SphereCollider>().Radius = 2;
        var body = Unit(new Vector3(-2.3f, 0.2f, 0));
        var box = (BoxCollider)body.GetComponent<Collider>()!;
        (box.Size, box.Center) = (new Vector3(0.3f, 0.3f, 0.3f), Vector3.Zero);
        body.AddForce(new Vector3(run, 3, 0), ForceMode.VelocityChange);
        int frames = 0;
        do GameLoop.Tick();
        while (body.Velocity != Vector3.Zero && ++frames < 300);
        Assert.True(frames < 300, $"the body never came to rest, at {body.Position} moving {body.Velocity}");
        // This box is 0.3 high and centred on Position, so on the ground Y is about 0.15; 0.2
        // leaves a small margin.
        Assert.True(body.Position.Y < 0.2f, $"the body stopped on the mound's side at {body.Position}");
    }

    [Fact]
    public void A_kinematic_body_goes_where_it_is_moved_and_ignores_gravity_and_forces()
    {
        Ground();
        var body = Unit(new Vector3(0, 3, 0), kinematic: true);
        body.AddForce(Vector3.UnitX * 100, ForceMode.Impulse);
        Frames(10);
        Assert.Equal(new Vector3(0, 3, 0), body.Position);
        // The move shows at once, without a tick, and gives the body no velocity.
        body.MovePosition(new Vector3(2, 0, 0));
        Assert.Equal(new Vector3(2, 0, 0), body.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    // The blast sits at the unit's origin's distance (radius = that distance), as a killing blow throws a unit.
    [InlineData(0f, 3f)]
    [InlineData(1.5f, 3f)]
    public void An_explosion_falls_off_with_the_distance_to_the_nearest_point_of_the_body(float height, float away)
    {
        // No tick runs in this test, so gravity adds nothing and the velocity is the blast's
        // alone.
        var body = Unit(Vector3.Zero);
        var centre = new Vector3(-away, height, 0);
        float radius = Vector3.Distance(body.Position, centre);
        body.AddExplosionForce(100, centre, radius, 0, ForceMode.Impulse);
        // The nearest point is on the box's facing side, at x = -0.5, with the height held to the
        // box's 0 to 1. For height 0 and distance 3, nearest is 2.5 and radius 3, so the speed is
        // 100 * (1 - 2.5 / 3), about 16.67.
        float nearest = Vector3.Distance(centre, new Vector3(-0.5f, Math.Clamp(height, 0, 1), 0));
        Assert.Equal(100 * (1 - nearest / radius), body.Velocity.Length(), 3);
        Assert.True(body.Velocity.X > 0);
    }

    [Fact]
    public void An_explosion_beyond_its_radius_does_nothing()
    {
        var body = Unit(Vector3.Zero);
        // The box's near side is at x = -0.5, so the blast is 4.5 away: a radius of 4.4 falls
        // short and 4.6 just reaches.
        body.AddExplosionForce(100, new Vector3(-5, 0.5f, 0), 4.4f);
        Assert.Equal(Vector3.Zero, body.Velocity);
        body.AddExplosionForce(100, new Vector3(-5, 0.5f, 0), 4.6f, 0, ForceMode.VelocityChange);
        Assert.NotEqual(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_body_on_an_ignored_layer_falls_through_the_ground()
    {
        Ground();
        // Ignoring the pair of layers removes the contact itself along with its messages, so
        // nothing stops the fall.
        PhysicsWorld.IgnoreLayerCollision(Layers.NameToLayer("Ground"), Layers.NameToLayer("Attacker"));
        var body = Unit(new Vector3(0, 1, 0));
        Frames(30);
        Assert.True(body.Position.Y < -2);
        Assert.Empty(log);
    }

    [Fact]
    public void A_body_in_the_grounds_contact_group_still_lands_on_it_but_unheard()
    {
        // A contact group shared by both colliders silences the messages only; the ground still
        // holds the unit up at 0.
        Ground().ContactGroup = 3;
        var body = Unit(new Vector3(0, 1, 0));
        body.SceneObject.GetComponent<BoxCollider>()!.ContactGroup = 3;
        Frames(60);
        Assert.Equal(0f, body.Position.Y, 2);
        Assert.Empty(log);
    }
}
