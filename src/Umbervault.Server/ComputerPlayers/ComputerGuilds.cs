using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Save;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// The guilds some computer players keep, so that a visit can open a visited player's guild and its members: a
/// guild is the computer players whose game data names it, led by the first of them.
/// </summary>
public static class ComputerGuilds
{
    public static readonly (string Id, string Name, int Portrait, string Motto)[] All =
    [
        ("guild-ashen-court", "The Ashen Court", 3, "We bury our gold deeper than our enemies."),
        ("guild-hollow-crown", "Hollow Crown", 7, "Every throne is only as safe as its tunnels."),
    ];

    /// <summary>The guild a computer player of the roster joins, by its place in the roster; none for most.</summary>
    public static string GuildOf(int index) => index % 3 == 2 ? All[index / 3 % All.Length].Id : "";

    /// <summary>The name and flag of the guild, for the answers that show it; none for a guild that is not one of these.</summary>
    public static (string name, int portrait)? Badge(string? guildId) =>
        All.FirstOrDefault(g => g.Id == guildId) is { Id: not null } guild ? (guild.Name, guild.Portrait) : null;

    /// <summary>The guild's record and its members in roster order; none for a guild that is not one of these.</summary>
    public static (GuildData data, List<GuildMember> members)? Find(SaveTransaction save, string? guildId)
    {
        if (All.FirstOrDefault(g => g.Id == guildId) is not { Id: not null } guild) return null;
        var members = new List<GuildMember>();
        foreach (var userId in save.Accounts.All())
        {
            if (save.AccountState.Read(userId, PlayerState.GameData) is not { } data || data.guildId != guild.Id) continue;
            members.Add(new GuildMember
            {
                userId = userId, userName = data.userName, exp = data.userGameAssets?.exp ?? 0, trophyQuantity = data.trophyQuantity,
                guildMemberRank = members.Count == 0 ? GuildMemberRank.Master : GuildMemberRank.Member,
                guildBattle = GuildBattle.NotParticipate, rank = data.rank,
            });
        }
        var info = new GuildInfo
        {
            guildName = guild.Name, guildMasterName = members.FirstOrDefault()?.userName ?? "", guildDescription = guild.Motto,
            guildPortraitId = guild.Portrait, guildRegionId = 1, totalCrown = members.Sum(m => m.trophyQuantity),
            maxGuildMember = 30, guildMemberCount = members.Count,
        };
        return (new GuildData { guildId = guild.Id, guildInfo = info }, members);
    }
}
