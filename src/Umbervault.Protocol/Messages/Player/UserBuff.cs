/*
 * Describes a running boost by id, end and effect, sent as required 64-bit fields.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>An active boost and when it ends (milliseconds).</summary>
[ProtoContract(Name = "UserBuff")]
public class UserBuff : ProtoRecord
{
    private long _buffId;
    /// <summary>
    /// In milliseconds, while PushMaintenanceInfo counts in seconds; convert before comparing the
    /// two, for example 5 seconds to 5000.
    /// </summary>
    private long _finishDate;
    private long _buffEffect;

    [ProtoMember(1, Name = "buffId", IsRequired = true)]
    public long buffId
    {
        get => _buffId;
        set => _buffId = value;
    }

    [ProtoMember(2, Name = "finishDate", IsRequired = true)]
    public long finishDate
    {
        get => _finishDate;
        set => _finishDate = value;
    }

    [ProtoMember(3, Name = "buffEffect", IsRequired = true)]
    public long buffEffect
    {
        get => _buffEffect;
        set => _buffEffect = value;
    }
}
