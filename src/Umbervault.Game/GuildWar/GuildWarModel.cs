using Umbervault.Game.Core.Components;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.GuildWar;

/// <summary>
/// The guild-war window's model: the war team being put together (tier, formation, attackers, defenders by
/// section), the opponent of the battle phase and both guilds' battle data. It lives as long as the window.
/// </summary>
public class GuildWarModel : BaseComponet
{
    public const int DefaultFormation = 1;

    public static GuildWarModel? instance;

    [NonSerialized] public GuildWarFormationData? guildWarFormationData;
    [NonSerialized] public List<GuildMember>? notConfiguredMembers;
    [NonSerialized] public List<GuildMember> attackerMembers = [];
    [NonSerialized] public List<BattleSection> battleSections = [];
    [NonSerialized] public GuildWarCompetitionSetting? guildWarCompetitionSetting;
    [NonSerialized] public int attackerMaxCount;
    [NonSerialized] public int defenderMaxCount;
    [NonSerialized] public GetGuildBattleOpponentGuildIdACK? enemyID;
    [NonSerialized] public GuildWarBattleData ourGuildWarBattleData = new();
    [NonSerialized] public GuildWarBattleData enemyGuildWarBattleData = new();
    [NonSerialized] public List<GuildBattleReport> guildWarAttackHappening = [];

    protected override void OnCreate()
    {
        instance = this;
        SetFromation(DefaultFormation);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The formation, with one empty section per formation section, numbered from 1; earlier placements go.</summary>
    public void SetFromation(int formationID)
    {
        guildWarFormationData = new GuildWarFormationData(formationID);
        battleSections = [];
        for (int id = 1; id <= guildWarFormationData.GetSectionCount(); id++) battleSections.Add(new BattleSection { sectionId = id });
    }

    /// <summary>The tier; half its participants attack and half defend.</summary>
    public void SetGuildWarCompetitionSetting(GuildWarCompetitionSetting setting)
    {
        guildWarCompetitionSetting = setting;
        attackerMaxCount = setting.participantCount / 2;
        defenderMaxCount = setting.participantCount / 2;
    }

    public int GetSectionCount() => guildWarFormationData?.GetSectionCount() ?? 0;

    public bool IsAttackTeamReady() => attackerMembers.Count == attackerMaxCount;

    /// <summary>Every formation section holds a defender and the defenders add up to the tier's number.</summary>
    public bool IsDefenseTeamReady()
    {
        int total = 0;
        foreach (var section in battleSections.Take(GetSectionCount()))
        {
            if (section.defenderList.Count == 0) return false;
            total += section.defenderList.Count;
        }
        return total == defenderMaxCount;
    }

    public bool IsTeamEditReady() => IsAttackTeamReady() && IsDefenseTeamReady();

    public List<GuildMember>? GetDefenders(long sectionID) => battleSections.Find(s => s.sectionId == sectionID)?.defenderList;

    public int GetTotalDefenderCount() => battleSections.Sum(s => s.defenderList.Count);

    public GuildWarBattleReportData GetCurrentBattleReportData() => new(ourGuildWarBattleData, enemyGuildWarBattleData);
}
