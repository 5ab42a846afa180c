using ProtoBuf;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>
/// The guilds players founded, kept in the server's state under their id. For the boards and the roster they look
/// like any other guild (<see cref="ComputerGuild"/>), with no war crowns yet.
/// </summary>
public static class FoundedGuilds
{
    const string Prefix = "guild:";
    const string IndexKey = "guilds";

    public static FoundedGuild? Read(SaveTransaction save, string guildId) =>
        save.ServerState.Get(Prefix + guildId) is { } text ? Serializer.Deserialize<FoundedGuild>(new MemoryStream(Convert.FromBase64String(text))) : null;

    public static void Write(SaveTransaction save, FoundedGuild guild)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, guild);
        save.ServerState.Set(Prefix + guild.Id, Convert.ToBase64String(stream.ToArray()));
        var ids = Ids(save);
        if (!ids.Contains(guild.Id)) save.ServerState.Set(IndexKey, string.Join('\n', ids.Append(guild.Id)));
    }

    public static void Remove(SaveTransaction save, string guildId)
    {
        var ids = Ids(save);
        if (!ids.Remove(guildId)) return;
        save.ServerState.Remove(Prefix + guildId);
        save.ServerState.Set(IndexKey, string.Join('\n', ids));
    }

    public static List<string> Ids(SaveTransaction save) =>
        [.. (save.ServerState.Get(IndexKey) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

    public static IEnumerable<FoundedGuild> All(SaveTransaction save) => Ids(save).Select(id => Read(save, id)).OfType<FoundedGuild>();

    public static ComputerGuild AsGuild(FoundedGuild guild) => new(guild.Id, guild.Name, guild.Flag, guild.Description, 0);
}
