using Umbervault.Game.Battle;

namespace Umbervault.Game.Units.Ai;

// Whom each kind of unit picks among what is in its reach; each rule answers none when nothing qualifies.
public partial class TargetModel
{
    const int FacingDegrees = 90;

    public IHurtObject? GetAtkTargetWithMinDistance(Vector3 pos) => BattleService.GetTargetWithMinDistance(pos, AttackQuery(true));

    public IHurtObject? GetDetectTargetWithMinDistance(Vector3 pos) => BattleService.GetTargetWithMinDistance(pos, DetectQuery());

    public void SetFollowTarget(IHurtObject? t) => followTarget = t;

    public IHurtObject? GetFollowTarget()
    {
        if (followTarget is not null && followTarget.IsDie()) followTarget = null;
        return followTarget;
    }

    public IHurtObject? GetFollowTargetInAtkRange() => GetFollowTarget() is { } t && IsInAttackTarget(t) ? t : null;

    /// <summary>The owner of the last blow the unit took, while it lives.</summary>
    public IHurtObject? GetCounterAttack() => actor.actorModel?.counterAttackTarget is { } t && !t.IsDie() ? t : null;

    /// <summary>Ordinary attackers and summoners: the target building when in reach and in sight, else the nearest in sight.</summary>
    public IHurtObject? FindFAInAttackTargetWithCheckWall()
    {
        if (GetCurrentTarget() is { } current) return current;
        var list = AttackQuery(true);
        // In place and in order, without a predicate made for each call.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
            if (!actor.CheckRayHasWall(list[i])) list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
        return RoomOrNearest(list);
    }

    public IHurtObject? FindFAInAttackTarget() => GetCurrentTarget() ?? RoomOrNearest(AttackQuery(true));

    IHurtObject? RoomOrNearest(List<IHurtObject> list)
    {
        if (GetRoomTarget(false)?.room is IHurtObject room && list.Contains(room)) return room;
        return GetNearest(list);
    }

    /// <summary>Tanks: the target building when in reach, else the nearest unit in front of them; never another building.</summary>
    public IHurtObject? FindTankInAttackTarget()
    {
        if (GetCurrentTarget() is { } current) return current;
        var list = AttackQuery(true);
        if (GetRoomTarget(false)?.room is IHurtObject room && list.Contains(room)) return room;
        foreach (var t in GetMinDistanceGroup(list))
            if (!t.IsBuilding() && t.GetTransform() is { } at && ActorService.IsFaceToTarget(actor.Transform, at, FacingDegrees)) return t;
        return null;
    }

    /// <summary>The demon hero goes as a tank while the player has sent it to a building.</summary>
    public IHurtObject? FindDevilAttackTarget() => GetTouchBuilding() is not null ? FindTankInAttackTarget() : FindFAInAttackTarget();

    /// <summary>Flyers and divers: whoever struck them last, else their target building, when in reach.</summary>
    public IHurtObject? FindFlyInAttackTarget()
    {
        if (GetCurrentTarget() is { } current) return current;
        var list = AttackQuery(true);
        if (GetCounterAttack() is { } striker && list.Contains(striker)) return striker;
        return GetRoomTarget(false)?.room is IHurtObject room && list.Contains(room) ? room : null;
    }

    /// <summary>Bombers: the first object the query finds.</summary>
    public IHurtObject? FindBomberAttackTarget() => AttackQuery(true) is { Count: > 0 } list ? list[0] : null;
}
