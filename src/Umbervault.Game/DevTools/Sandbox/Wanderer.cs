using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.DevTools.Sandbox;

/// <summary>
/// A figure that strolls the dungeon for ever: it picks a random cell it can reach, takes the route there from a path
/// the crowd has already walked when the path cache holds one, else asks the path finder (and caches its answer),
/// walks the route node by node, and picks again on arrival. Its animator (or, lacking one, its clip player) shows
/// "Walk" while it moves and "Idle" while it waits for an answer; a hit makes it flash.
/// </summary>
public sealed class Wanderer : Component
{
    public const string WalkClip = "Walk";
    public const string IdleClip = "Idle";
    const float TurnDegreesPerSecond = 540f;
    const float FlashFade = 4f;

    float speed = 1.6f;

    [NonSerialized] PathRequester? requester;
    [NonSerialized] ClipPlayer? clips;
    [NonSerialized] Animator? animator;
    [NonSerialized] List<Vector3>? route;
    [NonSerialized] int next;
    [NonSerialized] float flash;
    [NonSerialized] List<Renderer>? renderers;
    [NonSerialized] readonly List<GraphNode> choices = [];

    /// <summary>Units a second.</summary>
    public float Speed { get => speed; set => speed = MathF.Max(0, value); }

    /// <summary>Where the current route ends; the figure's own place while it waits for one.</summary>
    public Vector3 Goal { get; private set; }

    /// <summary>World units a second, as it walked in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public int Arrivals { get; private set; }

    /// <summary>Routes cut out of a cached path instead of asked for, by every figure.</summary>
    public static int CachedRoutes { get; private set; }

    static Wanderer() => EngineRuntime.Resetting += () => CachedRoutes = 0;
    public int Hits { get; private set; }
    public bool IsWalking => route is not null;

    /// <summary>Raised on reaching the end of a route, before the next one is asked for.</summary>
    public event Action<Wanderer>? Arrived;

    protected override void OnStart()
    {
        requester = SceneObject.GetOrAddComponent<PathRequester>();
        animator = GetComponentInChildren<Animator>();
        clips = GetComponentInChildren<ClipPlayer>();
        renderers = GetComponentsInChildren<Renderer>();
        Goal = Transform.Position;
        AskForRoute();
    }

    protected override void OnUpdate()
    {
        Velocity = Vector3.Zero;
        if (route is not null) Walk(Time.DeltaTime);
        if (flash > 0) Fade(Time.DeltaTime);
    }

    /// <summary>Struck by something: a warm flash that fades.</summary>
    public void TakeHit()
    {
        Hits++;
        flash = 1;
        Fade(0);
    }

    void AskForRoute()
    {
        var here = Transform.Position;
        var start = PathFinder.GetNearestWalkable(here);
        if (start is null || requester is null) return;
        choices.Clear();
        foreach (var node in PathFinder.Graph.Nodes)
            if (node.Walkable && node.Area == start.Area && node != start) choices.Add(node);
        if (choices.Count == 0) return;
        var goal = choices[GameRandom.Range(0, choices.Count)];
        // A cached route starts at the node under the figure and ends at the goal's; a single node is no walk.
        if (PathCacheManager.GetInstance().GetSearchData(goal.Position, here) is { Count: > 1 } cached)
        {
            CachedRoutes++;
            Follow(cached);
            return;
        }
        Play(IdleClip);
        requester.StartPath(here, goal.Position, OnRoute);
    }

    void OnRoute(NavPath path)
    {
        if (path.Error || path.VectorPath.Count == 0)
        {
            // The rock may have moved under it; try somewhere else next time round.
            Invoke(nameof(AskForRoute), 0.5f);
            return;
        }
        PathCacheManager.GetInstance().AddPath(path);
        Follow(path.VectorPath);
    }

    void Follow(List<Vector3> points)
    {
        route = points;
        Goal = route[^1];
        next = 0;
        Play(WalkClip);
    }

    void Walk(float seconds)
    {
        var position = Transform.Position;
        var budget = speed * seconds;
        var start = position;
        while (route is not null && budget > 0)
        {
            var target = route[next] with { Y = position.Y };
            var toTarget = target - position;
            var distance = toTarget.Length();
            if (distance > budget)
            {
                position += toTarget / distance * budget;
                break;
            }
            position = target;
            budget -= distance;
            if (++next < route.Count) continue;
            route = null;
        }
        Transform.Position = position;
        if (seconds > 0) Velocity = (position - start) / seconds;
        Face(position - start, seconds);
        if (route is not null) return;
        Arrivals++;
        Arrived?.Invoke(this);
        AskForRoute();
    }

    void Face(Vector3 moved, float seconds)
    {
        if (moved.X * moved.X + moved.Z * moved.Z < 1e-8f) return;
        var wanted = Rotations.LookRotation(moved with { Y = 0 }, Vector3.UnitY);
        var turn = TurnDegreesPerSecond * seconds * GameMath.Deg2Rad;
        Transform.Rotation = RotateTowards(Transform.Rotation, wanted, turn);
    }

    static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxRadians)
    {
        var dot = MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)));
        var angle = 2 * MathF.Acos(dot);
        return angle <= maxRadians ? to : Quaternion.Slerp(from, to, maxRadians / angle);
    }

    void Fade(float seconds)
    {
        flash = MathF.Max(0, flash - FlashFade * seconds);
        if (renderers is null) return;
        foreach (var renderer in renderers)
            if (IsAlive(renderer)) renderer.Flash = flash;
    }

    void Play(string state)
    {
        if (animator is not null)
        {
            // Playing the current state again leaves it running.
            if (animator.HasState(state)) animator.Play(state);
            return;
        }
        if (clips is null || clips.IsPlayingClip(state)) return;
        clips.Play(state);
    }
}
