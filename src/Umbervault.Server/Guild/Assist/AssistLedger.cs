using ProtoBuf;

namespace Umbervault.Server.Guild.Assist;

/// <summary>A player's day of guild assistance: the honor earned by helping, the requests helped, the own jobs helped.</summary>
[ProtoContract]
public sealed class AssistLedger
{
    /// <summary>Days since the epoch on the server's clock; a new day starts the counts afresh.</summary>
    [ProtoMember(1, IsRequired = true)]
    public long Day { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public int Gained { get; set; }

    [ProtoMember(3)]
    public List<string> Helped { get; set; } = [];

    /// <summary>The player's own building jobs that guild members already helped, as uid and end time.</summary>
    [ProtoMember(4)]
    public List<string> JobsHelped { get; set; } = [];
}
