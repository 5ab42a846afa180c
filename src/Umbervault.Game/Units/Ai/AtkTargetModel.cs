using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// The targets inside one trap's reach: the list its trigger keeps, the current target, and a random pick among
/// those still findable.
/// </summary>
public sealed class AtkTargetModel(MoveType[] canAtkType)
{
    /// <summary>The move types the trap can hit.</summary>
    public MoveType[] canAtkType = canAtkType;

    public IHurtObject? currentTarget;

    /// <summary>What is inside the trap's reach, kept by its trigger events.</summary>
    public readonly List<IHurtObject?> attackList = [];

    /// <summary>The result list of the in-range query, reused.</summary>
    public List<IHurtObject> tempList = [];

    /// <summary>The list of the previous query; after the first query it is the result list itself.</summary>
    public List<IHurtObject> preList = [];

    public void Clear()
    {
        currentTarget = null;
        attackList.Clear();
    }

    /// <summary>The current target; a dead one is dropped first.</summary>
    public IHurtObject? GetCurrentTarget()
    {
        if (currentTarget is { } target && target.IsDie()) RemoveInAttackRangeTarget(target);
        return currentTarget;
    }

    public void RemoveInAttackRangeTarget(IHurtObject? t)
    {
        if (t is null) return;
        if (ReferenceEquals(currentTarget, t)) currentTarget = null;
        attackList.Remove(t);
    }

    public bool IsCanAtkType(MoveType moveType) => Array.IndexOf(canAtkType, moveType) >= 0;

    public void ClearAttackList() => attackList.Clear();

    public void AddAttackList(IHurtObject? t)
    {
        if (t is not null && IsCanAtkType(t.GetMoveType()) && !attackList.Contains(t)) attackList.Add(t);
    }

    public void RemoveAttackList(IHurtObject? t)
    {
        if (t is null) return;
        if (ReferenceEquals(currentTarget, t)) currentTarget = null;
        attackList.Remove(t);
    }

    /// <summary>The live, findable targets in reach, in the reused result list.</summary>
    public List<IHurtObject> GetInRangeCanAtkTarget()
    {
        preList = tempList;
        tempList.Clear();
        if (attackList.Count == 0) return tempList;
        DropGone();
        foreach (var t in attackList) tempList.Add(t!);
        for (int i = tempList.Count - 1; i >= 0; i--)
            if (!tempList[i].IsCanFind()) tempList.RemoveAt(i);
        return tempList;
    }

    /// <summary>One of the targets in reach at random; with two or more the last is never drawn.</summary>
    public IHurtObject? GetInRangeCanAtkTargetByRandom() => Pick(GetInRangeCanAtkTarget());

    /// <summary>The same draw from the latest query's result, whose entries may have died since.</summary>
    public IHurtObject? GetPreTargetByRandom() => Pick(preList);

    public bool HaveAtkInRange()
    {
        if (attackList.Count == 0) return false;
        DropGone();
        return attackList.Exists(t => t!.IsCanFind());
    }

    static IHurtObject? Pick(List<IHurtObject> list) => list.Count == 0 ? null : list[GameRandom.Range(0, list.Count - 1)];

    // Null, destroyed and dead entries leave the list, from its end.
    void DropGone()
    {
        for (int i = attackList.Count - 1; i >= 0; i--)
            if (attackList[i] is not { } t || t.GetGameObject() is null || t.IsDie()) attackList.RemoveAt(i);
    }
}
