/*
 * Announces a maintenance by its start and an optional end.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Push: an announced maintenance, in server seconds.</summary>
[ProtoContract(Name = "PushMaintenanceInfo")]
public class PushMaintenanceInfo : ProtoRecord
{
    private long _startAt;
    private long _endAt;

    [ProtoMember(1, Name = "startAt", IsRequired = true)]
    public long startAt
    {
        get => _startAt;
        set => _startAt = value;
    }

    /// <summary>
    /// Unlike startAt, a 0 here is left off the wire, so a receiver can't tell an end of 0 from one
    /// not given.
    /// </summary>
    [ProtoMember(2, Name = "endAt")]
    [DefaultValue(0L)]
    public long endAt
    {
        get => _endAt;
        set => _endAt = value;
    }
}
