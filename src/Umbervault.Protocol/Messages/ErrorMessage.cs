using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>Error number record of the envelope level.</summary>
[ProtoContract(Name = "ErrorMessage")]
public class ErrorMessage : ProtoRecord
{
    private int _ErrorID;

    [ProtoMember(1, Name = "ErrorID", IsRequired = true)]
    public int ErrorID
    {
        get => _ErrorID;
        set => _ErrorID = value;
    }
}
