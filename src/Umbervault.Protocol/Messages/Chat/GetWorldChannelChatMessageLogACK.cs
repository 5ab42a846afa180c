/*
 * Returns world chat lines; the list order is the sender's, since nothing here sorts, so lines
 * must be added newest first.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>The world channel's log, newest line first.</summary>
[ProtoContract(Name = "GetWorldChannelChatMessageLogACK")]
public class GetWorldChannelChatMessageLogACK : ProtoRecord
{
    private readonly List<ChatMessage> _chatMessageLog = new();

    [ProtoMember(1, Name = "chatMessageLog")]
    public List<ChatMessage> chatMessageLog => _chatMessageLog;
}
