using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>
/// The guilds the computer players belong to; a computer player joins one when the roster makes it
/// (<see cref="ComputerPlayers.ComputerGuilds.GuildOf"/>).
/// </summary>
public static class ComputerGuilds
{
    public static readonly IReadOnlyList<ComputerGuild> All =
    [
        new("guild-damp-cellar", "The Damp Cellar", 1, "We were underground before it was cool.", 1840),
        new("guild-gnawing-dark", "The Gnawing Dark", 2, "Bring snacks. We will eat them, and you.", 1625),
        new("guild-velvet-chains", "Velvet Chains", 3, "Cruelty, but make it elegant.", 1410),
        new("guild-moldering-court", "Moldering Court", 4, "Long live the fungus king.", 1190),
        new("guild-hollow-crown", "The Hollow Crown", 5, "Nobody wears it. Everybody wants it.", 960),
        new("guild-last-torch", "The Last Torch", 6, "Someone has to keep the heroes guessing.", 705),
    ];

    public static ComputerGuild? Find(string guildId) => All.FirstOrDefault(guild => guild.Id == guildId);

    /// <summary>The guild a player's game data names, whether a computer player's or one a player joined; none for a loner.</summary>
    public static ComputerGuild? Of(SaveTransaction save, string userId) =>
        save.AccountState.Read(userId, PlayerState.GameData) is { guildId: { Length: > 0 } guildId } ? Find(save, guildId) : null;

    /// <summary>A computer guild or one a player founded; none for an unknown id.</summary>
    public static ComputerGuild? Find(SaveTransaction save, string guildId) =>
        Find(guildId) ?? (Guild.FoundedGuilds.Read(save, guildId) is { } founded ? Guild.FoundedGuilds.AsGuild(founded) : null);
}
