using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ranking;

/// <summary>
/// The guilds the computer players belong to. Which guild a computer player is in follows from its account id, so
/// every save with the same rivals has the same guilds; one in four keeps to itself.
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

    /// <summary>The guild of a computer player, none for a player of flesh or a loner.</summary>
    public static ComputerGuild? Of(SaveTransaction save, string userId)
    {
        if (save.AccountState.Read(userId, ComputerPlayerState.Memo) is null)
            return null;
        var slot = (int)(Stable(userId) % (uint)(All.Count + All.Count / 3));
        return slot < All.Count ? All[slot] : null;
    }

    // A hash that stays the same from run to run, unlike the string's own.
    private static uint Stable(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
            hash = (hash ^ c) * 16777619u;
        return hash;
    }
}
