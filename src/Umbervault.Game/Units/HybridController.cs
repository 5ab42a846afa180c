using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

/// <summary>
/// The controller of hybrids: trained soldiers, summoned soldiers, room guards and residents at home. It strikes
/// plain attacks and reports being put down.
/// </summary>
public partial class HybridController : ActorController
{
    public const string AttackAnimation = "Attack";

    /// <summary>Real time of the last attack struck.</summary>
    [NonSerialized] public float cdTime;

    public override Type?[] GetStateAssemblyTypes() => FighterStates.Types;

    public HybridModel? GetHybridModel() => actorModel as HybridModel;

    /// <summary>
    /// Strikes once the attack cool-down and a second have passed since the last strike, at the current target;
    /// the blow lands on the animation's event.
    /// </summary>
    public override void Attack(IHurtObject? target)
    {
        targetIsNull = false;
        if (target is null) return;
        float now = Time.RealtimeSinceStartup;
        if (now - cdTime < (actorModel?.GetAtkCD() ?? 0) + 1) return;
        if (GetAtkTarget() is not { } current)
        {
            targetIsNull = true;
            return;
        }
        if (current.GetTransform() is { } at) actorView?.LookAt(at);
        PlayAni(AttackAnimation);
        cdTime = now;
    }

    public override List<BuffData>? GetBuff() => GetHybridModel()?.skillData?.buffDataList;

    public override int GetLv() => GetHybridModel()?.hybridData?.GetLv() ?? 0;

    /// <summary>Melee hybrids take the places around the buildings they attack.</summary>
    public override bool IsNearFight() => GetHybridModel()?.hybridData?.setting?.arenaAttackType == ArenaAttackType.Near;

    /// <summary>
    /// A pooled summoned soldier used again: the buffs it fell with end (they stood still while it lay hidden, and
    /// would otherwise start again on the new soldier), it has its full numbers, and what its fall took is given back.
    /// </summary>
    public void Reuse()
    {
        if (GetBuffList() is { Count: > 0 } buffs)
        {
            foreach (var buff in buffs.ToArray())
                if (EngineObject.IsAlive(buff)) buff.RemoveBuff();
            buffs.Clear();
        }
        GetHybridModel()?.Reuse();
        StandUp();
    }

    /// <summary>
    /// Undoes what dying did to the unit: it lay on the layer that ray casts and reach ignore, without its hit
    /// volume, its bar emptied and hidden. Back on its side's layer with its volume and a full bar (hidden until it
    /// has news), it can be found, struck and shot at again.
    /// </summary>
    void StandUp()
    {
        var viewObject = actorView?.SceneObject ?? SceneObject;
        if (Layers.NameToLayer(viewObject.Tag) is var side and >= 0) viewObject.Layer = side;
        if (GetComponent<Collider>() is { } volume) volume.Enabled = true;
        actorView?.RefillBloodView();
    }

    public DeployedHybrid CreatePutReq(string location) => new()
    {
        level = GetLv(),
        hybridId = GetDataID(),
        deployedTime = UserData.instance.ServerTimeMillisecondNotFrameCache,
        deployLocation = location,
    };
}
