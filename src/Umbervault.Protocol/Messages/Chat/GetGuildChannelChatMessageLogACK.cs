/*
 * Returns guild chat lines in a list that is filled in place; a log without lines arrives as an
 * empty list.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>The guild channel's log, newest line first.</summary>
[ProtoContract(Name = "GetGuildChannelChatMessageLogACK")]
public class GetGuildChannelChatMessageLogACK : ProtoRecord
{
    private readonly List<ChatMessage> _chatMessageLog = new();

    [ProtoMember(1, Name = "chatMessageLog")]
    public List<ChatMessage> chatMessageLog => _chatMessageLog;
}
