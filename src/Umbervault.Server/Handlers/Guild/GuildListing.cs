using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Guild;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Handlers.Guild;

/// <summary>The guilds a search or the recommendations list, each as its record.</summary>
static class GuildListing
{
    public static IEnumerable<GuildData> Where(SaveTransaction save, Func<ComputerGuild, bool> keep) =>
        ComputerGuilds.All.Concat(FoundedGuilds.All(save).Select(FoundedGuilds.AsGuild)).Where(keep)
            .Select(guild => GuildRoster.Data(save, guild.Id)).OfType<GuildData>();
}
