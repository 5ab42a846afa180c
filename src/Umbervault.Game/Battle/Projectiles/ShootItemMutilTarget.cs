using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// One shot from each of several targets picked at firing (the effect view hands it every hurt object the attacker
/// may attack), each flying toward the main target; without delay it stops a second after firing.
/// </summary>
public class ShootItemMutilTarget : ShootItem
{
    public ActorService.SearchCondition condition;

    [NonSerialized] public List<IHurtObject> targets = [];
    [NonSerialized] public int index;
    [NonSerialized] public float tempTime;

    public override void Fire(HitData? hd, Vector3 startPos, Engine.Scene.Transform? fireParent)
    {
        base.Fire(hd, startPos, fireParent);
        targets.Clear();
        index = 0;
        hd?.GetRandObject(targets, count, condition);
        foreach (var picked in targets)
            if (picked is null) Log.Info("xx");
        tempTime = 0;
    }

    /// <summary>A shot starts at the next picked target; once they are used up a shot sends nothing.</summary>
    public override void FireFlyItem(Vector3 start, Vector3? targetPoint)
    {
        if (index >= targets.Count) return;
        var from = targets[index++]?.GetTransform();
        if (from is null) return;
        base.FireFlyItem(from.Position, targetPoint);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (delay != 0 || !SceneObject.ActiveSelf) return;
        if (tempTime > 1) SceneObject.SetActive(false);
        else tempTime += Time.DeltaTime;
    }
}
