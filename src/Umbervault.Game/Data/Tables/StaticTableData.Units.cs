using Umbervault.Engine.Diagnostics;
using Umbervault.Protocol.Tables.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Data.Tables;

// Units, skills and buffs: the first row in table order, none when nothing matches or the table is not set.
public sealed partial class StaticTableData
{
    public BuffSetting? GetBuffSetting(long id) => buffSettingList?.Find(row => row.id == id);

    public BuffLevelSetting? GetBuffLevelSetting(long id, int lv) =>
        buffLevelSettingList?.Find(row => row.id == id && row.lv == lv);

    public DevilSetting? GetDevilSetting(long id) => devilSettingList?.Find(row => row.id == id);

    /// <summary>A demon level the table lacks is reported; every demon the server names must have its rows.</summary>
    public DevilLevelSetting? GetDevilLevelSetting(long id, int lv)
    {
        var row = devilLevelSettingList?.Find(row => row.id == id && row.lv == lv);
        if (row is null) Log.Error(id + "  " + lv);
        return row;
    }

    public HybridSetting? GetHybridSetting(long id) => hybridSettingList?.Find(row => row.id == id);

    public HybridLevelSetting? GetHybridLevelSetting(long id, int lv) =>
        hybridLevelSettingList?.Find(row => row.id == id && row.lv == lv);

    public SkillSetting? GetSkillSetting(long id) => skillSettingList?.Find(row => row.id == id);

    public SkillLevelSetting? GetSkillLevelSetting(long id, int lv) =>
        skillLevelSettingList?.Find(row => row.id == id && row.lv == lv);

    public UserBuffSetting? GetUserBuffSetting(long id) => userBuffSettingList?.Find(row => row.id == id);

    /// <summary>Every addition row of the unit; none when the table is not set.</summary>
    public List<UnitAdditionSetting>? GetUnitAdditionSetting(long id) =>
        unitAdditionSettingList?.FindAll(row => row.unitID == id);

    public List<UnitAdditionSetting>? GetUnitAdditionSetting(long id, int level) =>
        unitAdditionSettingList?.FindAll(row => row.unitID == id && row.unitLevel == level);

    /// <summary>The first user-default value of the key (exact text); empty when the table lacks it.</summary>
    public string GetUserDefaultSettingValue(string key) =>
        userDefaultSetting?.Find(row => row.key == key)?.value ?? "";
}
