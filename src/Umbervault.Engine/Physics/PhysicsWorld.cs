using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>
/// The physics of the scene: ray casts and sphere overlaps by layer mask over a grid index, the layer collision matrix
/// and ignored pairs, and the physics step that moves bodies and raises trigger and collision events. Query results
/// come in a stable order: hits by distance, overlaps by collider age.
/// </summary>
public static class PhysicsWorld
{
    public const int AllLayers = -1;
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);
    /// <summary>Solid volumes this close count as touching, so a body at rest keeps its contact.</summary>
    public const float ContactOffset = 0.01f;

    static readonly List<Collider> colliders = [];
    static readonly List<Rigidbody> bodies = [];
    static readonly List<Collider> candidates = [];
    static readonly List<Collider> moved = [];
    static readonly Action<Transform> onMoved = OnMoved;
    internal static readonly ColliderIndex Index = new();
    internal static readonly CollisionFilter Filter = new();

    static PhysicsWorld()
    {
        Filter.Reset();
        GameLoop.PhysicsStep += Step;
        EngineRuntime.Resetting += Reset;
    }

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Bumps whenever a body appears or goes, so colliders look for their body again.</summary>
    internal static int BodyEpoch { get; private set; }

    // The list itself, read only by the physics, so walking it every step needs no boxed enumerator.
    internal static List<Collider> Colliders => colliders;
    internal static IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>Makes sure the physics step runs from the first frame on, before any collider exists.</summary>
    public static void Install() => RuntimeHelpers.RunClassConstructor(typeof(PhysicsWorld).TypeHandle);

    // ---- queries --------------------------------------------------------------------------------

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        hit = default;
        bool found = false;
        Cast(ray, maxDistance, layerMask, triggers, scratchHits);
        foreach (var h in scratchHits)
            if (!found || Before(h, hit))
            {
                hit = h;
                found = true;
            }
        scratchHits.Clear();
        return found;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Collide) =>
        Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask, triggers);

    /// <summary>Every hit along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggers triggers = QueryTriggers.Collide)
    {
        var hits = scratchHits;
        Cast(ray, maxDistance, layerMask, triggers, hits);
        hits.Sort((a, b) => Before(a, b) ? -1 : Before(b, a) ? 1 : 0);
        RaycastHit[] all = [.. hits];
        hits.Clear();
        return all;
    }

    static bool Before(in RaycastHit a, in RaycastHit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider.InstanceId < b.Collider.InstanceId);

    // Queries run no component code, so one list each serves every query: a ray a frame allocates nothing.
    static readonly List<RaycastHit> scratchHits = [];
    static readonly List<Collider> scratchFound = [];

    static void Cast(Ray ray, float maxDistance, int layerMask, QueryTriggers triggers, List<RaycastHit> hits)
    {
        hits.Clear();
        if (ray.Direction == Vector3.Zero || !(maxDistance >= 0)) return;
        Sync();
        candidates.Clear();
        Index.Collect(ray, maxDistance, candidates, layerMask);
        foreach (var c in candidates)
            if (Selected(c, layerMask, triggers) && c.Raycast(ray, out var hit, maxDistance)) hits.Add(hit);
        candidates.Clear();
    }

    /// <summary>The colliders that touch the sphere, oldest first.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.Collide)
    {
        var found = new List<Collider>();
        Overlap(center, radius, layerMask, triggers, found);
        return [.. found];
    }

    /// <summary>
    /// Puts the colliders that touch the sphere, oldest first, into <paramref name="into"/> in place of what it held;
    /// nothing is allocated once the list has grown, so per-frame queries of many units leave no garbage.
    /// </summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> into, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.Collide) => Overlap(center, radius, layerMask, triggers, into);

    /// <summary>Fills <paramref name="results"/> with the first colliders that touch the sphere and returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.Collide)
    {
        var found = scratchFound;
        Overlap(center, radius, layerMask, triggers, found);
        int n = Math.Min(found.Count, results.Length);
        found.CopyTo(0, results, 0, n);
        found.Clear();
        return n;
    }

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers,
        QueryTriggers triggers = QueryTriggers.Collide)
    {
        var found = scratchFound;
        Overlap(center, radius, layerMask, triggers, found);
        bool any = found.Count > 0;
        found.Clear();
        return any;
    }

    static void Overlap(Vector3 center, float radius, int layerMask, QueryTriggers triggers, List<Collider> found)
    {
        found.Clear();
        if (!(radius >= 0)) return;
        Sync();
        candidates.Clear();
        Index.Collect(new Bounds(center, new Vector3(radius)), candidates, layerMask);
        foreach (var c in candidates)
            if (Selected(c, layerMask, triggers) && Geometry.OverlapsSphere(c.Shape, center, radius)) found.Add(c);
        candidates.Clear();
        SortById(found);
    }

    // The ids of the last query's finds, reused: a crowd's every unit asks several times a frame.
    static int[] ids = new int[64];

    /// <summary>
    /// Orders the finds by instance id. The ids are unique, so sorting the plain numbers with the finds beside them
    /// gives the one order a comparison would, without a call per comparison.
    /// </summary>
    static void SortById(List<Collider> found)
    {
        int count = found.Count;
        if (count < 2) return;
        if (ids.Length < count) ids = new int[Math.Max(count, ids.Length * 2)];
        var keys = ids.AsSpan(0, count);
        var items = CollectionsMarshal.AsSpan(found);
        for (int i = 0; i < count; i++) keys[i] = items[i].InstanceId;
        keys.Sort(items);
    }

    static bool Selected(Collider c, int layerMask, QueryTriggers triggers) =>
        (layerMask & (1 << c.SceneObject.Layer)) != 0 && !(c.IsTrigger && triggers == QueryTriggers.Ignore);

    // ---- filters --------------------------------------------------------------------------------

    /// <summary>Stops (or restores) contacts and contact events between two colliders.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => Filter.SetPair(a, b, ignore);

    public static bool GetIgnoreCollision(Collider a, Collider b) => Filter.PairIgnored(a, b);

    /// <summary>Stops (or restores) contacts and contact events between everything on two layers.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Filter.SetLayers(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Filter.LayersIgnored(layerA, layerB);

    // ---- registration and the step -----------------------------------------------------------------

    internal static void Register(Collider c)
    {
        if (c.registered) return;
        c.registered = true;
        c.generation++;
        colliders.Add(c);
        Index.Place(c);
        c.Transform.Moved = onMoved;
    }

    internal static void Unregister(Collider c)
    {
        if (!c.registered) return;
        c.registered = false;
        colliders.Remove(c);
        Index.Remove(c);
        // Its contacts end silently; shown again while overlapping, it gets fresh enter events.
        ContactTracker.Drop(c);
    }

    internal static void Forget(Collider c)
    {
        Unregister(c);
        Filter.Forget(c);
    }

    internal static void Register(Rigidbody body)
    {
        if (body.registered) return;
        body.registered = true;
        bodies.Add(body);
        BodyEpoch++;
    }

    internal static void Unregister(Rigidbody body)
    {
        if (!body.registered) return;
        body.registered = false;
        bodies.Remove(body);
        BodyEpoch++;
    }

    /// <summary>The enabled solid colliders whose body is <paramref name="body"/>.</summary>
    internal static List<Collider> SolidsOf(Rigidbody body)
    {
        var list = new List<Collider>();
        foreach (var c in body.GetComponentsInChildren<Collider>())
            if (c.registered && !c.IsTrigger && c.AttachedRigidbody == body) list.Add(c);
        return list;
    }

    internal static bool IsDynamic(Collider c) => c.AttachedRigidbody is { IsKinematic: false };

    // Transforms of colliders report their moves here; the index catches up at the next query or step.
    static void OnMoved(Transform t)
    {
        foreach (var c in t.SceneObject.components)
            if (c is Collider collider) MarkMoved(collider);
    }

    internal static void MarkMoved(Collider c)
    {
        if (!c.registered || c.queued) return;
        c.queued = true;
        moved.Add(c);
    }

    /// <summary>Brings the grid index up to date with every move since the last query.</summary>
    internal static void Sync()
    {
        for (int i = 0; i < moved.Count; i++)
        {
            var c = moved[i];
            c.queued = false;
            if (c.registered && ColliderIndex.IsStale(c)) Index.Place(c);
        }
        moved.Clear();
    }

    static void Step()
    {
        Sync();
        BodySolver.Step(Time.PhysicsStepSeconds);
        ContactTracker.Step();
    }

    static void Reset()
    {
        foreach (var c in colliders)
        {
            c.registered = false;
            c.queued = false;
            c.slot = default;
        }
        moved.Clear();
        foreach (var b in bodies) b.registered = false;
        colliders.Clear();
        bodies.Clear();
        Index.Clear();
        Filter.Reset();
        ContactTracker.Reset();
        Gravity = new Vector3(0, -9.81f, 0);
        BodyEpoch++;
    }
}
