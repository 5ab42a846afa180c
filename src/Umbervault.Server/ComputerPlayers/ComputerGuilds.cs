using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// Which of the computer guilds (<see cref="Ranking.ComputerGuilds"/>) a computer player of the roster joins when
/// it is made, and the name and flag that visits, raids and reports show for a guild id.
/// </summary>
public static class ComputerGuilds
{
    /// <summary>The guild a computer player joins, by its place in the roster; one in four keeps to itself.</summary>
    public static string GuildOf(int index) =>
        index % 4 == 3 ? "" : Ranking.ComputerGuilds.All[index % Ranking.ComputerGuilds.All.Count].Id;

    /// <summary>
    /// The name and flag of the guild, for the answers that show it: a computer guild or one a player founded, which
    /// computer players join too; none for a loner or an unknown id.
    /// </summary>
    public static (string name, int portrait)? Badge(SaveTransaction save, string? guildId) =>
        !string.IsNullOrEmpty(guildId) && Ranking.ComputerGuilds.Find(save, guildId) is { } guild ? (guild.Name, guild.Flag) : null;
}
