/*
 * Checks what a visit model built from the server's visit answer reports about the visited player:
 * guild, name, user id, the demon out on attack and whether traps show. Answer builds that reply,
 * while the player's own guild is read from the UserData singleton, so the trap test must set it
 * before asking.
 */
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow.Visit;

public sealed class VisitModelTests : GameTest
{
    static VisitACK Answer(string guildId, params UserDevil[] devils)
    {
        var ack = new VisitACK { userId = "visited", TargetUserGameData = new UserGameData { userName = "Visited", guildId = guildId, trophyQuantity = 321 } };
        ack.userDevils.AddRange(devils);
        return ack;
    }

    [Theory]
    [InlineData(null, "", false)]
    [InlineData(null, "g1", false)]
    [InlineData("g1", "g2", false)]
    [InlineData("g1", "g1", true)]
    public void Traps_show_only_in_a_guild_mates_dungeon(string? ownGuild, string visitedGuild, bool shown)
    {
        // A null guild stores nothing, so the player has no guild to match, neither the empty id
        // nor "g1".
        if (ownGuild is not null) UserData.instance.SetGuildData(new GuildData { guildId = ownGuild });

        Assert.Equal(shown, new VisitModel(Answer(visitedGuild)).IsShowTrap());
    }

    [Fact]
    public void The_guild_stays_the_answers_after_the_game_data_is_replaced_and_only_a_demon_out_on_attack_is_the_visited_ones()
    {
        // This demon is at home with status NORMAL, so GetUserDevil finds nothing to return below.
        var visit = new VisitModel(Answer("g7", new UserDevil { devilId = 1, status = DevilStatus.NORMAL }));
        visit.SetUserData(new UserGameData { userName = "Renamed", guildId = "other" });

        Assert.Equal(("g7", "Renamed", "visited"), (visit.GetGuildID(), visit.GetPlayerName(), visit.GetUserID()));
        Assert.Null(visit.GetUserDevil());
        // The first demon keeps its default status and is passed over; the second is found by
        // status, not by place in the list.
        Assert.Equal(2, new VisitModel(Answer("", new UserDevil { devilId = 1 }, new UserDevil { devilId = 2, status = DevilStatus.ATTACK })).GetUserDevil()!.devilId);
    }
}
