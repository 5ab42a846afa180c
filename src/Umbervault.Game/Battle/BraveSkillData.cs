using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>A player skill of the invasion: a demon's fourth skill, its icon and the template the skill is placed from.</summary>
public class BraveSkillData
{
    public DevilData devilData;
    public SkillData skillData;
    public string iconName;
    public string dir;
    public string path;

    public BraveSkillData(DevilData devil)
    {
        devilData = devil;
        skillData = new SkillData("", devil.GetSkill4ID(), devil.GetSkill4LV(), devil.GetID());
        dir = devil.GetName();
        iconName = dir + "BraveSkill";
        path = "Prefab/Attacker/" + dir + "/" + dir + "_Skill04";
    }

    public string GetIconName() => iconName;

    public string GetSkillPath() => path;

    public int GetEnergy() => skillData.skillCost;
}
