using ProtoBuf;

namespace Umbervault.Server.Sharing;

/// <summary>How often the player started a share on a day of the server clock: the daily quest's count.</summary>
[ProtoContract]
public sealed class DailyShares
{
    /// <summary>The day, counted from the start of the Unix time.</summary>
    [ProtoMember(1, IsRequired = true)]
    public long Day { get; set; }

    [ProtoMember(2, IsRequired = true)]
    public int Count { get; set; }
}
