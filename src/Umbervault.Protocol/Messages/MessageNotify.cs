/*
 * Carries two lists of ChatMessage, where the list a line arrives in tells its channel.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages;

/// <summary>Chat lines of the world and guild channels delivered together.</summary>
[ProtoContract(Name = "MessageNotify")]
public class MessageNotify : ProtoRecord
{
    private readonly List<ChatMessage> _worldChannelChatMessage = new();
    private readonly List<ChatMessage> _guildChannelChatMessage = new();

    /// <summary>
    /// Either list may be empty, and its field is then not written; the reader still sees a list.
    /// </summary>
    [ProtoMember(1, Name = "worldChannelChatMessage")]
    public List<ChatMessage> worldChannelChatMessage => _worldChannelChatMessage;

    [ProtoMember(2, Name = "guildChannelChatMessage")]
    public List<ChatMessage> guildChannelChatMessage => _guildChannelChatMessage;
}
