/*
 * Keeps each war as protobuf bytes in Base64 text under its own key, and lists the numbers in a
 * comma-separated index entry that Sessions reads back.
 */
using System.Globalization;
using ProtoBuf;
using Umbervault.Server.Save;

namespace Umbervault.Server.GuildWar;

/// <summary>The wars kept in the server's state, one record per war number, with the list of numbers kept.</summary>
public static class WarRecords
{
    const string Prefix = "guild-war:";
    const string IndexKey = "guild-wars";

    public static WarRecord? Read(SaveTransaction save, int session) =>
        save.ServerState.Get(Prefix + session.ToString(CultureInfo.InvariantCulture)) is { } text
            ? Serializer.Deserialize<WarRecord>(new MemoryStream(Convert.FromBase64String(text)))
            : null;

    /// <summary>
    /// Nothing is stored here; a new war gets its key only once Write is called with it.
    /// </summary>
    public static WarRecord ReadOrNew(SaveTransaction save, int session) => Read(save, session) ?? new WarRecord { Session = session };

    public static void Write(SaveTransaction save, WarRecord war)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, war);
        // The whole record replaces what the key held, so pass a war that was read in full and
        // then changed.
        save.ServerState.Set(Prefix + war.Session.ToString(CultureInfo.InvariantCulture), Convert.ToBase64String(stream.ToArray()));
        var sessions = Sessions(save);
        // The index changes only at a war's first write: after wars 3 and 4 it reads "3,4", and
        // writing 4 again leaves it so.
        if (!sessions.Contains(war.Session))
            save.ServerState.Set(IndexKey, string.Join(',', sessions.Append(war.Session).Select(s => s.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>The numbers of the wars kept, oldest first.</summary>
    public static List<int> Sessions(SaveTransaction save) =>
        [.. (save.ServerState.Get(IndexKey) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => int.Parse(s, CultureInfo.InvariantCulture)).Order()];
}
