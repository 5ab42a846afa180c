using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Server.Ranking;

/// <summary>A computer guild as the guild windows show it: its information and its members by rank.</summary>
public static class GuildRecords
{
    public const int MaxMembers = 30;

    /// <summary>The guild language that speaks to everyone.</summary>
    public const int GeneralLanguage = 1;

    // The computer guilds speak several languages, most of them the general one, so the language filter has something to do.
    static readonly int[] Languages = [GeneralLanguage, 2, GeneralLanguage, 3, 2, GeneralLanguage];

    public static int LanguageOf(ComputerGuild guild) => Languages[Math.Abs(guild.Flag - 1) % Languages.Length];

    public static GuildData Data(ComputerGuild guild, List<Contender> members) => new()
    {
        guildId = guild.Id,
        guildInfo = new GuildInfo
        {
            guildName = guild.Name,
            guildMasterName = members.FirstOrDefault()?.Name ?? "",
            guildDescription = guild.Motto,
            guildPortraitId = guild.Flag,
            guildRegionId = LanguageOf(guild),
            totalCrown = guild.Crowns,
            // The first guild takes newcomers with no trophies yet; each later one asks 200 more.
            trophyLimitToJoin = 200 * Math.Max(0, guild.Flag - 1),
            maxGuildMember = MaxMembers,
            guildMemberCount = members.Count,
            guildExp = members.Sum(m => m.Trophies) * 3,
        },
    };

    /// <summary>
    /// The strongest is the master, the next two are vices, the next three elites. Each keeps the experience of its
    /// own game data, so its row shows the level its profile shows.
    /// </summary>
    public static List<GuildMember> Members(List<Contender> members, Func<string, long> experienceOf) =>
        [.. members.Select((m, i) => new GuildMember
        {
            userId = m.UserId, userName = m.Name, trophyQuantity = m.Trophies, guildHonorPoint = m.Honor, exp = experienceOf(m.UserId), rank = m.Rank,
            guildMemberRank = i switch { 0 => GuildMemberRank.Master, < 3 => GuildMemberRank.Vice, < 6 => GuildMemberRank.Elite, _ => GuildMemberRank.Member },
        })];
}
