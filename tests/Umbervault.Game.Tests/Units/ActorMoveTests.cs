/*
 * Covers how ActorMove follows a route, turns, falls and reports its arrival, using one troop
 * built afresh for each test. Routes are handed over ready-made, so no path search is involved.
 * Walk calls Move directly, one physics step a call, while Frames runs the engine where the body
 * or avoidance must be simulated. Expected distances are worked out from a move speed of 2, a
 * slow-down distance of 2 and an end distance of 0.4.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Tests.Units;

public sealed class ActorMoveTests : UnitTest
{
    const float Step = Time.PhysicsStepSeconds;

    readonly ActorMove mover;
    /// <summary>
    /// Callbacks add 1 or 100, so the total tells which of them ran and how often.
    /// </summary>
    int arrivals;

    public ActorMoveTests() => mover = Troop1().actorView!.actorMove!;

    static ABPath Route(params Vector3[] points) => new() { VectorPath = [.. points] };

    void Walk(int steps)
    {
        for (int i = 0; i < steps; i++) mover.Move();
    }

    [Fact]
    public void The_body_is_kinematic_without_gravity_and_at_rest()
    {
        Frames(1);
        Assert.True(mover.rigi!.IsKinematic);
        Assert.False(mover.IsUseGravity());
        Assert.True(mover.IsGravityStop());
        Assert.Equal((0.4f, 2f), (mover.endReachedDistance, mover.slowdownDistance));
    }

    /// <summary>
    /// With no floor to land on, the fall is ended by depth alone. The height may pass
    /// LostFallDepth by up to one unit, since the check comes between frames, and the loop gives up
    /// after 120 frames rather than hang.
    /// </summary>
    [Fact]
    public void A_body_thrown_where_no_ground_catches_it_counts_as_lying_once_it_has_dropped_well_below_the_floor()
    {
        Frames(1);
        (mover.rigi!.IsKinematic, mover.rigi.UseGravity) = (false, true);
        mover.rigi.Velocity = new Vector3(2, 1, 0);
        int frames = 0;
        for (; frames < 120 && !mover.IsGravityStop(); frames++) Frames(1);
        Assert.True(mover.IsGravityStop(), "the fall never ended");
        Assert.InRange(mover.Transform.Position.Y, ActorMove.LostFallDepth - 1, ActorMove.LostFallDepth);
    }

    /// <summary>
    /// SetPath puts the mover's own position in front of a lone point, changing the route object it
    /// was given. Walking stops within the end distance of 0.4, and the many steps left over must
    /// not report the arrival again.
    /// </summary>
    [Fact]
    public void A_one_point_route_starts_where_it_was_asked_from_and_ends_once()
    {
        var route = Route(new Vector3(0, 0, 3));
        mover.SetPath(route, () => arrivals++);

        Assert.Equal([Vector3.Zero, new Vector3(0, 0, 3)], route.VectorPath);
        Walk(400);

        Assert.Equal(1, arrivals);
        Assert.True(Vector3.Distance(mover.Transform.Position, new Vector3(0, 0, 3)) <= 0.4f + 0.01f);
    }

    /// <summary>
    /// The second call is ignored as a whole, so the total is 1 and not 100. The route is only 0.2
    /// long, inside the end distance, so a few steps are enough to arrive.
    /// </summary>
    [Fact]
    public void Setting_the_same_path_again_keeps_even_the_old_callback()
    {
        var route = Route(Vector3.Zero, new Vector3(0, 0, 0.2f));
        mover.SetPath(route, () => arrivals++);
        mover.SetPath(route, () => arrivals += 100);

        Walk(3);

        Assert.Equal(1, arrivals);
    }

    /// <summary>
    /// The requester sits on an inactive object, so its path comes back failed. The mover keeps its
    /// claim on the old route and takes none on the failed one, yet the new callback replaces the
    /// old: arriving gives 100.
    /// </summary>
    [Fact]
    public void A_failed_path_leaves_the_route_but_takes_the_callback()
    {
        var route = Route(Vector3.Zero, new Vector3(0, 0, 5));
        mover.SetPath(route, () => arrivals++);
        var idle = new SceneObject("idle");
        idle.SetActive(false);
        var failed = idle.AddComponent<PathRequester>().StartPath(Vector3.Zero, Vector3.One);

        mover.SetPath(failed, () => arrivals += 100);

        Assert.Same(route, mover.path);
        Assert.Equal(1, route.ClaimCount);
        Assert.Equal(0, failed.ClaimCount);
        Walk(400);
        Assert.Equal(100, arrivals);
    }

    [Fact]
    public void Facing_the_way_a_step_is_the_move_speed_twice_over_scaled_by_the_look_ahead()
    {
        mover.SetPath(Route(Vector3.Zero, new Vector3(0, 0, 10)), null);

        Walk(1);

        // The look-ahead point is one unit off, half the slow-down distance.
        Assert.Equal(2 * 2 * Step * 0.5f, mover.Transform.Position.Z, 4);
        // Looking two units ahead reaches the full slow-down distance, so this step's factor is 1;
        // added to the 0.5 of the first step it makes the 1.5 below.
        mover.forwardLook = 2;
        Walk(1);
        Assert.Equal(2 * 2 * Step * 1.5f, mover.Transform.Position.Z, 4);
        Assert.Equal(0, mover.Transform.Position.X, 4);
    }

    /// <summary>
    /// Speed 2, times 0.5 for a look-ahead of one unit, times the least facing factor of 0.05,
    /// gives 0.05. The velocity points where the unit faces, not along the route, and the doubling
    /// seen in Move is not yet in it.
    /// </summary>
    [Fact]
    public void Facing_away_the_unit_still_creeps_at_a_twentieth_of_its_speed_factor_while_it_turns()
    {
        mover.closestOnPathCheck = false;
        mover.SetPath(Route(Vector3.Zero, new Vector3(0, 0, -10)), null);

        var velocity = mover.CalculateVelocity(mover.GetFeetPosition());

        Assert.Equal(2 * 0.5f * 0.05f, velocity.Length(), 4);
        Assert.Equal(1, Vector3.Dot(GameMath.Normalize(velocity), mover.Transform.Forward), 4);
        Walk(60);
        Assert.True(Vector3.Dot(mover.Transform.Forward, -Vector3.UnitZ) > 0.9f);
    }

    /// <summary>
    /// The distance off the route is taken from the look-ahead: at z = 1 on the line the target is
    /// z = 2, but 0.6 to the side leaves 0.4 and gives z = 1.4. A segment of no length yields its
    /// own point, brought down to the unit's height, instead of dividing by zero.
    /// </summary>
    [Fact]
    public void A_unit_off_the_route_looks_less_far_ahead_and_steers_back()
    {
        var onRoute = mover.CalculateTargetPoint(new Vector3(0, 0, 1), Vector3.Zero, new Vector3(0, 0, 10));
        var strayed = mover.CalculateTargetPoint(new Vector3(0.6f, 0, 1), Vector3.Zero, new Vector3(0, 0, 10));

        Assert.Equal(new Vector3(0, 0, 2), onRoute);
        Assert.Equal(new Vector3(0, 0, 1.4f), strayed);
        Assert.Equal(new Vector3(2, 0, 2), mover.CalculateTargetPoint(Vector3.Zero, new Vector3(2, 5, 2), new Vector3(2, 5, 2)));
    }

    [Fact]
    public void Zero_vectors_neither_turn_nor_move_and_the_workers_step_sets_speed_four()
    {
        var turn = Rotations.Euler(0, 40, 0);
        // A turn of 40 degrees is set first, so that a zero vector resetting the rotation would
        // show.
        mover.Transform.Rotation = turn;
        mover.RotateTowards(Vector3.Zero);
        mover.MoveNoCollision(Vector3.Zero);
        Assert.True(Rotations.Angle(turn, mover.Transform.Rotation) < 0.01f);
        Assert.Equal(Vector3.Zero, mover.Transform.Position);

        mover.MoveTest();

        Assert.Equal(4f, mover.actorModel!.GetMoveSpeed());
    }

    [Fact]
    public void Flyers_steer_around_each_other_toward_their_offset()
    {
        mover.InitRVO();
        mover.MoveWithRVO(new Vector3(5, 0, 0));
        Frames(1);
        mover.MoveWithRVO(new Vector3(5, 0, 0));

        Assert.NotNull(mover.GetComponent<AvoidanceAgent>());
        Assert.True(mover.Transform.Position.X > 0);
    }

    /// <summary>
    /// The end is 0.3 away, within 0.4, so the first call already returns no velocity and reports
    /// the arrival; the second must stay silent.
    /// </summary>
    [Fact]
    public void A_point_list_stops_at_its_end_and_reports_once()
    {
        Frames(1);
        mover.SetPath2([Vector3.Zero, new Vector3(0, 0, 0.3f)], () => arrivals++);

        Assert.Equal(Vector3.Zero, mover.CalculateVelocity2(mover.GetFeetPosition()));
        Assert.Equal(Vector3.Zero, mover.CalculateVelocity2(mover.GetFeetPosition()));
        Assert.Equal(1, arrivals);
    }
}
