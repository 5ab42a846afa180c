using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Data.Tables;

// Challenger invasion.
public sealed partial class StaticTableData
{
    public ChallengerInvasionSetting? GetChallengerInvasionSetting(long id) =>
        challengerInvasionSettingList?.Find(row => row.id == id);

    /// <summary>The stages of one invasion chapter.</summary>
    public List<ChallengerInvasionLevelSetting>? GetChallengerInvasionLevelSettings(long id) =>
        challengerInvasionLevelSettings?.FindAll(row => row.id == id);

    public ChallengerInvasionLevelSetting? GetChallengerInvasionLevelSetting(long chapterID, int level) =>
        challengerInvasionLevelSettings?.Find(row => row.id == chapterID && row.stage == level);

    /// <summary>The waves of one invasion level.</summary>
    public List<ChallengerInvasionAttackSetting>? GetChallengerInvasionAttackSetting(long id) =>
        challengerInvasionAttackSettings?.FindAll(row => row.id == id);

    /// <summary>The appearance rows of a throne level, in table order; none when the level has none.</summary>
    public List<ChallengerAppearSetting>? GetChallengerAppearSetting(int demonThroneLV) =>
        challengerInvasionAppearSettings?.GetValueOrDefault(demonThroneLV);

    /// <summary>The cost of the skill at that time; -1 when there is none.</summary>
    public int GetChallengerInvasionSkillSetting(long id, long time) =>
        challengerInvasionSkillSettingList?.Find(row => row.id == id && row.time == time)?.cost ?? -1;
}
