using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The attackers' figures watched frame by frame through a fight: how often a walker's figure goes against the way it
/// faces, and how often a walker standing on the floor is drawn in the rock.
/// </summary>
internal sealed class FiguresAtWork
{
    readonly Dictionary<ActorController, (Vector3 Place, Vector3 Figure)> last = [];

    /// <summary>Frames in which an attacker walked, and of them those its figure went backwards in.</summary>
    public int Walking, Backwards;

    /// <summary>Frames in which an attacker stood on the floor, and of them those its figure was drawn in the rock.</summary>
    public int OnTheFloor, InTheRock;

    /// <summary>How far, in world units, a figure goes against its facing in a frame before it reads as walking backwards.</summary>
    const float Slip = 0.005f;

    /// <summary>Looks at every attacker once, after a frame has been played.</summary>
    public void Watch()
    {
        var seen = new HashSet<ActorController>();
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            // Fliers and diggers go over and through the rock, and are drawn there.
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie()) continue;
            if (unit.GetComponent<ActorModel>() is { moveType: not MoveType.Nomral }) continue;
            if (unit.actorView is not { skinRender: { } skin } view) continue;
            seen.Add(unit);
            var place = unit.Transform.Position;
            var figure = place + skin.DrawShift;
            if (PathFinder.Graph.GetNearest(place).Walkable)
            {
                OnTheFloor++;
                if (!PathFinder.Graph.GetNearest(figure).Walkable) InTheRock++;
            }
            if (last.TryGetValue(unit, out var before) && view.IsAniName(RunState.WalkAnimation)
                && Vector3.DistanceSquared(place, before.Place) is > 1e-8f and < 1)
            {
                Walking++;
                var facing = unit.Transform.Forward with { Y = 0 };
                if (Vector3.Dot(figure - before.Figure, facing) < -Slip) Backwards++;
            }
            last[unit] = (place, figure);
        }
        foreach (var gone in last.Keys.Where(unit => !seen.Contains(unit)).ToList()) last.Remove(gone);
    }

    public override string ToString() =>
        $"{Backwards} of {Walking} walking frames went backwards, {InTheRock} of {OnTheFloor} standing frames were drawn in the rock";
}
