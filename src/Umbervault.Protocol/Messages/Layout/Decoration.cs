using ProtoBuf;

namespace Umbervault.Protocol.Messages.Layout;

/// <summary>Names one decoration.</summary>
[ProtoContract(Name = "Decoration")]
public class Decoration : ProtoRecord
{
    private long _DecorationID;

    [ProtoMember(1, Name = "DecorationID", IsRequired = true)]
    public long DecorationID
    {
        get => _DecorationID;
        set => _DecorationID = value;
    }
}
