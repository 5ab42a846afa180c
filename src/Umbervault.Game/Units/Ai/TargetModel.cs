using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// Whom a unit hits among the objects in its reach, and what it goes for: its target building, its current,
/// previous and followed targets. Reach is asked of the physics by sphere queries around the view's detection and
/// attack-range volumes, of which only the radius and centre count.
/// </summary>
public partial class TargetModel
{
    /// <summary>The building the player touched for the demon hero; dropped when it is destroyed.</summary>
    public BuildingController? touchBuilding;

    public SearchData? targetRoom;
    public IHurtObject? preTarget;
    public IHurtObject? currentTarget;

    /// <summary>The friend a curer follows.</summary>
    public IHurtObject? followTarget;

    public readonly List<IHurtObject> tempList = [], tempList2 = [];
    public readonly ActorController actor;
    public SceneObject? detect;
    public int detectLayerMask;
    public float detectRadius;
    public SceneObject? attack;
    public int attackLayerMask;
    public float attackRadius;

    /// <summary>The reused result of range queries.</summary>
    public readonly List<IHurtObject> inTargets = [];

    /// <summary>The frame of the last range test of the current target.</summary>
    public int lastRecalculation = -1;

    public TargetModel(ActorController actor)
    {
        this.actor = actor;
        detectLayerMask = Layers.GetMask("Attacker");
        attackLayerMask = actor.IsBomber()
            ? Layers.GetMask("Defender", "Building", "Wall", "TrapIsBlock")
            : Layers.GetMask("Attacker", "Defender", "Building", "Trap", "TrapIsBlock");
        detect = actor.actorView?.GetDetectObject();
        detectRadius = Centre(detect);
        attack = actor.actorView?.GetAttackObject();
        attackRadius = Centre(attack);
    }

    /// <summary>Moves the volume's object onto its sphere's centre, where the queries are centred, and answers the radius.</summary>
    static float Centre(SceneObject? volume)
    {
        if (volume?.GetComponent<SphereCollider>() is not { } sphere) return 0;
        volume.Transform.LocalPosition += sphere.Center;
        return sphere.Radius;
    }

    public void SetAttackLayerMask(int mask) => attackLayerMask = mask;

    public float GetAttackRange() => attackRadius + (actor.actorModel?.atkRangeRate ?? 0);

    public BuildingController? GetTouchBuilding()
    {
        if (touchBuilding is not null && (touchBuilding.IsDestroyed || touchBuilding.IsDie())) touchBuilding = null;
        return touchBuilding;
    }

    public void SetTargetRoom(BuildingController b) => (targetRoom ??= new SearchData()).SetRoom(b);

    /// <summary>The target building while it stands (and, when asked, while it is one the unit prefers).</summary>
    public SearchData? GetRoomTarget(bool live) =>
        targetRoom is { room: not null } room && !room.IsDie() && (!live || room.isLive) ? room : null;

    /// <summary>The battle objects behind the colliders of the mask in the sphere; with the check only those the unit may attack.</summary>
    public List<IHurtObject> GetTargetList(Vector3 pos, float radius, int mask, bool isCheck)
    {
        inTargets.Clear();
        var inReach = ColliderLists.Count > 0 ? ColliderLists.Pop() : [];
        PhysicsWorld.OverlapSphere(pos, radius, inReach, mask);
        foreach (var collider in inReach)
        {
            if (BattleService.GetHurtObject(collider) is not { } hurt) continue;
            if (!isCheck || actor.IsCanAtk(hurt)) inTargets.Add(hurt);
        }
        inReach.Clear();
        ColliderLists.Push(inReach);
        return inTargets;
    }

    // Every unit asks for its reach several times a frame; the lists of colliders are lent out again, not made anew.
    static readonly Stack<List<Collider>> ColliderLists = new();

    Vector3 AttackCentre => attack is { IsDestroyed: false } volume ? volume.Transform.Position : actor.Transform.Position;

    Vector3 DetectCentre => detect is { IsDestroyed: false } volume ? volume.Transform.Position : actor.Transform.Position;

    public List<IHurtObject> AttackQuery(bool isCheck) => GetTargetList(AttackCentre, GetAttackRange(), attackLayerMask, isCheck);

    public List<IHurtObject> DetectQuery() => GetTargetList(DetectCentre, detectRadius, detectLayerMask, true);

    public bool IsInAttackTarget(IHurtObject t) => AttackQuery(true).Contains(t);

    public bool IsInAttackRange(IHurtObject t) => AttackQuery(false).Contains(t);

    /// <summary>The current target while it lives and, tested at most once a frame, stays in attack range.</summary>
    public IHurtObject? GetCurrentTarget()
    {
        if (currentTarget is null) return null;
        if (currentTarget.IsDie()) currentTarget = null;
        else if (lastRecalculation != Time.FrameCount)
        {
            if (!IsInAttackRange(currentTarget)) currentTarget = null;
            lastRecalculation = Time.FrameCount;
        }
        return currentTarget;
    }

    public IHurtObject? GetPreTarget()
    {
        if (preTarget is not null && preTarget.IsDie()) preTarget = null;
        return preTarget;
    }

    public static void RemoveDieTarget(List<IHurtObject> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].IsDie()) list.RemoveAt(i);
    }

    /// <summary>
    /// The objects nearest first, in a list reused by the next call; equal distances keep the list order, and an
    /// object without a place comes last.
    /// </summary>
    public List<IHurtObject> GetMinDistanceGroup(List<IHurtObject> list)
    {
        var here = actor.Transform.Position;
        nearestFirst.Clear();
        distances.Clear();
        foreach (var o in list)
        {
            float distance = Distance(here, o);
            // An insertion behind every equal keeps the order stable; the lists are a handful long.
            int at = distances.Count;
            while (at > 0 && distance.CompareTo(distances[at - 1]) < 0) at--;
            distances.Insert(at, distance);
            nearestFirst.Insert(at, o);
        }
        return nearestFirst;
    }

    /// <summary>The nearest of the objects, the first of equals (what <see cref="GetMinDistanceGroup"/> puts first); none for an empty list.</summary>
    public IHurtObject? GetNearest(List<IHurtObject> list)
    {
        var here = actor.Transform.Position;
        IHurtObject? best = null;
        float bestDistance = 0;
        foreach (var o in list)
        {
            float distance = Distance(here, o);
            if (best is not null && distance.CompareTo(bestDistance) >= 0) continue;
            best = o;
            bestDistance = distance;
        }
        return best;
    }

    static float Distance(Vector3 here, IHurtObject o) => o.GetTransform() is { } at ? Vector3.Distance(here, at.Position) : float.MaxValue;

    readonly List<IHurtObject> nearestFirst = [];
    readonly List<float> distances = [];
}
