using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Asks for the whole mailbox.</summary>
[ProtoContract(Name = "GetAllMailsREQ")]
public class GetAllMailsREQ : ProtoRecord
{
}
