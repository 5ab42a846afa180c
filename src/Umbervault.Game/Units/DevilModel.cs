using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Units;

/// <summary>The demon hero's model: its rows, its three skills and the draw that picks among them.</summary>
public class DevilModel : ActorModel
{
    public const int SkillCount = 3;

    [NonSerialized] public DevilData? devilData;

    /// <summary>"Skill01" to "Skill03", the table's skills 1 to 3.</summary>
    [NonSerialized] public SkillData[] skillDatas = [];

    /// <summary>The sum of the three skills' probabilities.</summary>
    [NonSerialized] public int allProbability;

    public override long GetID() => devilData?.GetID() ?? 0;
    public override int GetMaxHp() => devilData?.GetHp() ?? 0;
    public override float GetAtkCD() => devilData?.GetAttackCD() ?? 0;
    public override float GetInitAttackCD() => devilData?.GetAttackCD() ?? 0;
    public override float GetInitMoveSpeed() => devilData?.GetMoveSpeed() ?? 0;
    public override int GetInitAttack() => devilData?.GetAtk() ?? 0;

    public void SetData(DevilData dd)
    {
        devilData = dd;
        SetParameter(dd);
        long id = dd.GetID();
        skillDatas =
        [
            new SkillData("Skill01", dd.GetSkill1ID(), dd.GetSkill1LV(), id),
            new SkillData("Skill02", dd.GetSkill2ID(), dd.GetSkill2LV(), id),
            new SkillData("Skill03", dd.GetSkill3ID(), dd.GetSkill3LV(), id),
        ];
        listAddition = StaticTableData.instance.GetUnitAdditionSetting(id, dd.GetLv()) ?? [];
        allProbability = skillDatas.Sum(s => s.GetProbability());
    }

    public void SetParameter(DevilData dd)
    {
        if (debug) return;
        hp = dd.GetHp();
        attack = dd.GetAtk();
        attackCD = dd.GetAttackCD();
        moveSpeed = dd.GetMoveSpeed();
    }

    public string GetSkillCameraPath() => SkillCameraPath(devilData?.GetName() ?? "");

    /// <summary>The skill camera's template of a demon family (the first part of its art's name, "De001").</summary>
    public static string SkillCameraPath(string family) => $"Prefab/Camera/Devil_Skill_View/{family}/{family}_Skill_CameraView";

    /// <summary>
    /// Draws the skills in order and takes the first one, other than <paramref name="noUseIndex"/>, whose draw
    /// succeeds; skill 0 when none does.
    /// </summary>
    public SkillData? GetUseSkillData(int noUseIndex)
    {
        for (int i = 0; i < skillDatas.Length; i++)
            if (IsCanUse(i) && i != noUseIndex) return skillDatas[i];
        return skillDatas.Length > 0 ? skillDatas[0] : null;
    }

    /// <summary>Skills after the first wait out their cool-down; then the skill's probability must reach a draw below the sum.</summary>
    public bool IsCanUse(int index)
    {
        if (index < 0 || index >= skillDatas.Length) return false;
        var skill = skillDatas[index];
        if (index > 0 && Time.RealtimeSinceStartup <= skill.canUseSkillTime) return false;
        int draw = allProbability > 0 ? GameRandom.Range(0, allProbability) : 0;
        return skill.GetProbability() >= draw;
    }

    /// <summary>The cool-down of the demon's player-triggered skill, the table's skill 2.</summary>
    public float GetUseSkillCD() => skillDatas.Length > 1 ? skillDatas[1].GetCD() : 0;

    public void SetUseSkill(SkillData skill)
    {
        useSkillData = skill;
        skill.ResetCD();
    }

    public void SetUseSkillByIndex(int index)
    {
        if (index >= 0 && index < skillDatas.Length) SetUseSkill(skillDatas[index]);
    }

    public int GetSkillDataIndex(SkillData skill)
    {
        int index = Array.FindIndex(skillDatas, s => s.GetID() == skill.GetID());
        return index < 0 ? 0 : index;
    }
}
