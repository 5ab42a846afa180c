/*
 * Names by id the demon to station; CancelToWarDevilREQ carries the same member to undo it.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Stations a demon in the dungeon.</summary>
[ProtoContract(Name = "ToWarDevilREQ")]
public class ToWarDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
