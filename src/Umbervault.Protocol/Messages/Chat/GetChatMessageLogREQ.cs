using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>Asks for a chat log; no command carries it.</summary>
[ProtoContract(Name = "GetChatMessageLogREQ")]
public class GetChatMessageLogREQ : ProtoRecord
{
}
