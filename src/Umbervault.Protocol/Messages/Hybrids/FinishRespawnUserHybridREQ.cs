/*
 * Names a hybrid kind and how many of it finished training.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Hybrids;

/// <summary>Reports finished training of a hybrid kind; no command carries it.</summary>
[ProtoContract(Name = "FinishRespawnUserHybridREQ")]
public class FinishRespawnUserHybridREQ : ProtoRecord
{
    private long _finishedUserHybrid;
    /// <summary>
    /// Starts at 0 and is sent even so, because the member is required; no range check is made
    /// here, negative numbers included.
    /// </summary>
    private int _count;

    [ProtoMember(1, Name = "finishedUserHybrid", IsRequired = true)]
    public long finishedUserHybrid
    {
        get => _finishedUserHybrid;
        set => _finishedUserHybrid = value;
    }

    [ProtoMember(2, Name = "count", IsRequired = true)]
    public int count
    {
        get => _count;
        set => _count = value;
    }
}
