using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Units;

/// <summary>
/// The controller of the demon hero: the player's steerable hero in attacks, the guard of a dungeon, and the demon
/// idling at home. It strikes with one of its three skills and reports being put down and dying.
/// </summary>
public partial class DevilController : ActorController
{
    /// <summary>Real time at which the skill clock was restarted.</summary>
    [NonSerialized] public float tempCDTime;

    /// <summary>Real time of the last attack struck.</summary>
    [NonSerialized] public float cdTime;

    public override Type?[] GetStateAssemblyTypes() => FighterStates.Types;

    public DevilModel? GetDevilModel() => actorModel as DevilModel;

    /// <summary>
    /// Strikes with the skill, once the attack cool-down and a second have passed since the last strike, at the
    /// current target; the blow lands on the skill's animation event.
    /// </summary>
    public void Atk(SkillData skill)
    {
        float now = Time.RealtimeSinceStartup;
        if (now - cdTime < (actorModel?.GetAtkCD() ?? 0) + 1) return;
        if (GetAtkTarget() is not { } target)
        {
            targetIsNull = true;
            return;
        }
        SetUseSkill(skill);
        if (target.GetTransform() is { } at) actorView?.LookAt(at);
        PlayAni(skill.skillName);
        skill.ResetCD();
        cdTime = now;
    }

    /// <summary>A guard mixes its three skills by their probabilities.</summary>
    public override void Attack(IHurtObject? target)
    {
        if (target is null || GetDevilModel()?.GetUseSkillData(-1) is not { } skill) return;
        targetIsNull = false;
        Atk(skill);
    }

    /// <summary>The steered hero strikes with its first skill.</summary>
    public void AttackNoSpecial(IHurtObject? target)
    {
        if (target is null || GetDevilModel()?.skillDatas is not [var first, ..]) return;
        Atk(first);
    }

    public override void SetUseSkill(SkillData? skill)
    {
        if (skill is null || GetDevilModel() is not { } model) return;
        model.SetUseSkill(skill);
        if (IsRecord()) actionRecord!.RecordSetUseSkill(model.GetSkillDataIndex(skill), RecordTime);
    }

    public override List<BuffData>? GetBuff() => GetDevilModel()?.useSkillData?.buffDataList;

    /// <summary>A blow of the skill in use; without one, of attack 0 and no additions.</summary>
    public override Damage? GetDamage() =>
        GetDevilModel()?.useSkillData is { } skill ? new Damage(this, skill.GetAtk(), actorModel!.listAddition) : new Damage(this, 0, null);

    public void ResetCDTime() => tempCDTime = Time.RealtimeSinceStartup;

    public float GetRunCDTime() => Time.RealtimeSinceStartup - tempCDTime;

    public bool IsCanUseSkill() => (GetDevilModel()?.GetUseSkillCD() ?? 0) <= GetRunCDTime();

    /// <summary>The demon's own level (the unit as such answers 1 to every level question).</summary>
    int ReportLevel() => GetDevilModel()?.devilData?.GetLv() ?? GetLv();

    /// <summary>The report of the demon put down at a location, with the demon's own level.</summary>
    public PutDeployedDevilsREQ CreatePutReq(string location)
    {
        var req = new PutDeployedDevilsREQ();
        req.deployedDevils.Add(new DeployedDevil
        {
            devilId = GetDataID(),
            level = ReportLevel(),
            deployedTime = UserData.instance.ServerTimeMillisecondNotFrameCache,
            deployLocation = location,
        });
        return req;
    }

    /// <summary>The report of the demon's death, with its own level and no location.</summary>
    public PutDeployedDevilsREQ CreateDieReq()
    {
        var req = new PutDeployedDevilsREQ();
        req.deployedDevils.Add(new DeployedDevil
        {
            devilId = GetDataID(),
            level = ReportLevel(),
            diedTime = UserData.instance.ServerTimeMillisecondNotFrameCache,
            deployLocation = "",
        });
        return req;
    }
}
