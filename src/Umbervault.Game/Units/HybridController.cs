using Umbervault.Engine;
using Umbervault.Engine.Runtime;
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
    /// would otherwise start again on the new soldier), and it has its full numbers.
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
    }

    public DeployedHybrid CreatePutReq(string location) => new()
    {
        level = GetLv(),
        hybridId = GetDataID(),
        deployedTime = UserData.instance.ServerTimeMillisecondNotFrameCache,
        deployLocation = location,
    };
}
