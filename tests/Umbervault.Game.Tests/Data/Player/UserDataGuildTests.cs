/*
 * Covers the guild side of UserData: membership, the member list, the right to manage, and the
 * phase of a guild war. The constructor makes "me" the own account, because removal and permission
 * checks depend on which id is the player's own. Handlers on the events count or collect the
 * calls.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Data.Player;

public class UserDataGuildTests : GameTest
{
    static UserData player => UserData.instance;

    public UserDataGuildTests() => player.SetUserAccountInfo(new UserAccountInfo { userID = "me" });

    static GuildMember Member(string id, GuildMemberRank rank) => new() { userId = id, userName = id, guildMemberRank = rank };

    [Fact]
    public void Leaving_through_the_own_removal_happens_even_when_the_own_record_is_not_listed()
    {
        var quits = 0;
        player.quitGuildEvent += () => quits++;
        player.SetGuildData(new GuildData { guildId = "g1" });
        player.SetGuildMembers([Member("boss", GuildMemberRank.Master)]);
        Assert.True(player.HasGuild());

        // The list names only the master, so leaving has to follow from the id matching the own
        // account and not from finding a list entry.
        player.RemoveGuildMember("me");

        Assert.Equal(1, quits);
        Assert.False(player.HasGuild());
        Assert.Null(player.GetGuildMembers());
        Assert.False(player.HasGuildManagePermissions("boss")); // outside a guild, whatever the list said
    }

    [Fact]
    public void Members_are_updated_in_place_and_clones_are_the_callers_own()
    {
        player.SetGuildData(new GuildData { guildId = "g1" });
        var vice = Member("me", GuildMemberRank.Member);
        player.SetGuildMembers([vice]);

        // The new rank is written into the stored member, so the object held as vice stays listed
        // and now carries the right to manage.
        player.AddOrUpdateGuildMember(Member("me", GuildMemberRank.Vice));
        var clones = player.GetCloneGuildMembers()!;
        // Renaming the clone must not reach the stored member.
        clones[0].userName = "changed";

        Assert.Same(vice, Assert.Single(player.GetGuildMembers()!));
        Assert.True(player.HasGuildManagePermissions());
        Assert.Equal("me", vice.userName);
    }

    [Fact]
    public void A_guild_war_phase_is_told_once_per_change()
    {
        var heard = new List<GuildBattleStatus>();
        player.guildWarStatusChange += info => heard.Add(info.GuildBattleStatus);

        player.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.Peace });
        // Repeating a phase raises nothing, whereas the very first report does, as no phase was
        // known before it.
        player.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.Peace });
        player.SetGuildBattleStatusInfo(new GuildBattleStatusInfo { GuildBattleStatus = GuildBattleStatus.Preparing });

        Assert.Equal([GuildBattleStatus.Peace, GuildBattleStatus.Preparing], heard);
    }
}
