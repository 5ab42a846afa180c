using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>A guild-war channel's log; no command carries it.</summary>
[ProtoContract(Name = "GetGuildWarChannelChatMessageLogACK")]
public class GetGuildWarChannelChatMessageLogACK : ProtoRecord
{
    private readonly List<ChatMessage> _chatMessageLog = new();

    [ProtoMember(1, Name = "chatMessageLog")]
    public List<ChatMessage> chatMessageLog => _chatMessageLog;
}
