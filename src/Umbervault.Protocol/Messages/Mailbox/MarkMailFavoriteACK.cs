using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Empty answer to marking a favourite.</summary>
[ProtoContract(Name = "MarkMailFavoriteACK")]
public class MarkMailFavoriteACK : ProtoRecord
{
}
