using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Units;

/// <summary>
/// One skill of a unit at its level: its rows, the buffs its blows carry, the real time from which it may be used
/// again and, for a demon's skill placed in the invasion mode, how often it was used and what the next use costs.
/// </summary>
public class SkillData
{
    public string skillName = "";
    public SkillSetting? setting;
    public SkillLevelSetting? levelSetting;
    public List<BuffData> buffDataList = [];

    /// <summary>Real time since start-up from which the skill may be used again.</summary>
    public float canUseSkillTime;

    public long skillUseTimes;

    /// <summary>The souls the next placement costs.</summary>
    public int skillCost;

    public long devilID;

    /// <summary>A demon's skill, priced for its first use.</summary>
    public SkillData(string name, long id, int level, long devilID)
    {
        this.devilID = devilID;
        var tables = StaticTableData.instance;
        Init(name, tables.GetSkillSetting(id), tables.GetSkillLevelSetting(id, level));
        skillUseTimes = 1;
        skillCost = PriceOr(0);
    }

    public SkillData(string name, SkillSetting? setting, SkillLevelSetting? levelSetting) => Init(name, setting, levelSetting);

    public void Init(string name, SkillSetting? setting, SkillLevelSetting? levelSetting)
    {
        skillName = name;
        this.setting = setting;
        this.levelSetting = levelSetting;
        buffDataList = InitBuffData(levelSetting);
    }

    /// <summary>The level row's buffs 1 to 3, each only when its id is set.</summary>
    public static List<BuffData> InitBuffData(SkillLevelSetting? l)
    {
        var list = new List<BuffData>();
        if (l is null) return list;
        if (l.buff1ID > 0) list.Add(new BuffData(l.buff1ID, l.buff1LV));
        if (l.buff2ID > 0) list.Add(new BuffData(l.buff2ID, l.buff2LV));
        if (l.buff3ID > 0) list.Add(new BuffData(l.buff3ID, l.buff3LV));
        return list;
    }

    public bool IsCanUse() => Time.RealtimeSinceStartup > canUseSkillTime;

    public void ResetCD() => canUseSkillTime = Time.RealtimeSinceStartup + GetCD();

    /// <summary>
    /// One more use, priced by the table's row for the new count. Past the last row the price stays as it was (0
    /// when no row ever priced it): the table's "no row" must not become a price the player is paid.
    /// </summary>
    public void AddSkillUseTimes()
    {
        skillUseTimes++;
        skillCost = PriceOr(skillCost);
    }

    int PriceOr(int fallback) => StaticTableData.instance.GetChallengerInvasionSkillSetting(devilID, skillUseTimes) is var cost and >= 0 ? cost : fallback;

    public long GetID() => setting?.id ?? 0;
    public int GetLv() => levelSetting?.lv ?? 0;
    public string GetName() => skillName;

    /// <summary>Whole seconds.</summary>
    public int GetCD() => setting?.cd ?? 0;

    public int GetProbability() => setting?.probability ?? 0;
    public int GetAtk() => levelSetting?.atk ?? 0;
    public long GetBuff1ID() => levelSetting?.buff1ID ?? 0;
    public int GetBuff1LV() => levelSetting?.buff1LV ?? 0;
    public int GetEnergy() => skillCost;
    public string GetNameKey() => (setting?.name ?? 0).ToString(CultureInfo.InvariantCulture);
    public string GetDescriptionKey() => (setting?.description ?? 0).ToString(CultureInfo.InvariantCulture);
}
