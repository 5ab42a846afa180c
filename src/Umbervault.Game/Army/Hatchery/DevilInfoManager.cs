using System.Collections;
using System.Globalization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// Fills a skill's description with the numbers of one skill level: its attack and what its up to three buffs do.
/// Trigger and duration are numbered per buff slot; the other buff values are shared, the first slot that has
/// one filling them. A placeholder the level gives no value is taken out of the text, never left showing.
/// </summary>
public sealed class DevilInfoManager : SingletonInstanceBase<DevilInfoManager>
{
    /// <summary>The registry keeps a holder of the one object; a restart drops it, and the next use builds a new one.</summary>
    public static DevilInfoManager Instance => instance;

    public readonly string[] skillSubReplaceKey =
        ["{SkillAtk}", "{BuffTrigger_}", "{BuffDuration_}", "{BuffHp}", "{BuffAtk}", "{BuffAtkSpeed}", "{BuffMoveSpeed}", "{BuffDefenseDown}"];

    public const int BuffSlots = 3;

    public int runBuffID;
    public Hashtable skillValues = [];
    public int addCount;

    /// <summary>Every placeholder a description may hold, in the order they are replaced.</summary>
    public readonly List<string> replaceKeyHashSet;

    public DevilInfoManager()
    {
        replaceKeyHashSet = [skillSubReplaceKey[0]];
        for (int slot = 1; slot <= BuffSlots; slot++)
        {
            replaceKeyHashSet.Add(Numbered(1, slot));
            replaceKeyHashSet.Add(Numbered(2, slot));
        }
        replaceKeyHashSet.AddRange(skillSubReplaceKey[3..]);
    }

    string Numbered(int position, int slot) => skillSubReplaceKey[position].Insert(skillSubReplaceKey[position].Length - 1, slot.ToString(CultureInfo.InvariantCulture));

    public SkillLevelSetting? GetSkillLvSetting(long skillID, int skillLv) => StaticTableData.instance.GetSkillLevelSetting(skillID, skillLv);

    public SkillSetting? GetSkillSetting(long skillID) => StaticTableData.instance.GetSkillSetting(skillID);

    public string GetSkillInfoStr(string skillSubKey, long skillID, int skillLv)
    {
        skillValues = [];
        addCount = 0;
        var row = GetSkillLvSetting(skillID, skillLv);
        skillValues[skillSubReplaceKey[0]] = (row?.atk ?? 0).ToString(CultureInfo.InvariantCulture);
        if (row is not null)
        {
            Offer(1, row.buff1ID, row.buff1LV);
            Offer(2, row.buff2ID, row.buff2LV);
            Offer(3, row.buff3ID, row.buff3LV);
        }
        string text = Localization.Get(skillSubKey);
        var keys = new List<string>();
        var values = new List<string?>();
        foreach (var key in replaceKeyHashSet)
        {
            if (!text.Contains(key, StringComparison.Ordinal)) continue;
            keys.Add(key);
            values.Add(skillValues[key] as string);
        }
        return CommonFunction.StringFormat(text, keys, values) ?? text;
    }

    void Offer(int slot, long buffId, int buffLv)
    {
        if (buffId == 0) return;
        runBuffID = slot;
        if (StaticTableData.instance.GetBuffLevelSetting(buffId, buffLv) is not { } buff) return;
        string[] values =
        [
            Int(buff.triggerTime), Float(buff.duration), Int(buff.hp), Int(buff.attack), Float(buff.atkSpeed), Float(buff.moveSpeed), Int(buff.defenseDown),
        ];
        foreach (var value in values) AddValue(value);
    }

    void AddValue(string value)
    {
        addCount++;
        if (addCount >= skillSubReplaceKey.Length) addCount = 1;
        string key = addCount is 1 or 2 ? Numbered(addCount, runBuffID) : skillSubReplaceKey[addCount];
        if (value == "0" || skillValues.ContainsKey(key)) return;
        skillValues[key] = value;
    }

    static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
