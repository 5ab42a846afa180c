using ProtoBuf;

namespace Umbervault.Protocol.Messages.Mailbox;

/// <summary>Empty answer to removing a favourite mark.</summary>
[ProtoContract(Name = "MarkMailUnFavoriteACK")]
public class MarkMailUnFavoriteACK : ProtoRecord
{
}
