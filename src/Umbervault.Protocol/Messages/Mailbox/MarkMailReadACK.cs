using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Empty answer to marking a mail read.</summary>
[ProtoContract(Name = "MarkMailReadACK")]
public class MarkMailReadACK : ProtoRecord
{
}
