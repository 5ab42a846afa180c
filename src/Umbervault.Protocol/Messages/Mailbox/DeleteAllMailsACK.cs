using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Empty answer to deleting the mails of a type.</summary>
[ProtoContract(Name = "DeleteAllMailsACK")]
public class DeleteAllMailsACK : ProtoRecord
{
}
