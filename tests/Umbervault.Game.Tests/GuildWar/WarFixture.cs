/*
 * Prepares the shared player and static tables that the guild-war tests start from: a fixed server
 * time, an account, a guild with its members, the phase lengths and two formations. The
 * constructor runs before that of any derived class, which can then replace single parts such as
 * the member list. Member and Phase build the pieces the tests vary.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.Tests.GuildWar;

/// <summary>A player in a guild, the war's phase lengths (phase n lasts 100 + n seconds) and formation 1 of three sections.</summary>
public abstract class WarFixture : GameTest
{
    /// <summary>
    /// All phase ends are counted from this moment, so expected times can be written as sums.
    /// </summary>
    protected const long Now = 1_000_000;
    protected static UserData player => UserData.instance;

    protected WarFixture()
    {
        player.SetServerTimeStamp(Now);
        // The id matches the member "me" added below, which is how the player's own entry in the
        // guild is found.
        player.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        player.SetGuildData(new GuildData { guildId = "g1", guildInfo = new GuildInfo { guildName = "Vile", guildPortraitId = 2 } });
        player.SetGuildMembers([Member("boss", GuildMemberRank.Master), Member("me", GuildMemberRank.Member)]);
        // One row for each phase, keyed by the phase's name, with the length as text; the peace,
        // for instance, gets "107".
        StaticTableData.instance.SetConstantSettingList(Enum.GetValues<GuildBattleStatus>()
            .Select(s => new ConstantSetting { key = "GuildBattleStatusTimeSpan." + s, value = (100 + (int)s).ToString() }).ToList());
        // The shares of each formation add up to 100. The second leaves out section 3 and so has
        // only two sections.
        StaticTableData.instance.SetGuildWarFormationSettingList([
            new GuildWarFormationSetting { id = 1, section1Proportion = 30, section2Proportion = 25, section3Proportion = 45, mapPrefab = "Map_01", uiPrefab = "Formation_01" },
            new GuildWarFormationSetting { id = 2, section1Proportion = 50, section2Proportion = 50 },
        ]);
    }

    protected static GuildMember Member(string id, GuildMemberRank rank = GuildMemberRank.Member) =>
        new() { userId = id, userName = id, guildMemberRank = rank };

    /// <summary>
    /// Zero or negative seconds give a phase that has already ended. The end does not follow a
    /// clock moved later by a test.
    /// </summary>
    protected static void Phase(GuildBattleStatus status, long secondsLeft) =>
        player.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = status, finishTimes = Now + secondsLeft });
}
