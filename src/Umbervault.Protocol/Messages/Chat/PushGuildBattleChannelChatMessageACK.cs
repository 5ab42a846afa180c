/*
 * Delivers one guild-battle chat line to a client, using the same wrapper shape as the send
 * request but as a separate contract.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>Pushed with a line of the guild-battle channel.</summary>
[ProtoContract(Name = "PushGuildBattleChannelChatMessageACK")]
public class PushGuildBattleChannelChatMessageACK : ProtoRecord
{
    private ChatMessage? _messageToSend;

    [ProtoMember(1, Name = "messageToSend", IsRequired = true)]
    public ChatMessage? messageToSend
    {
        get => _messageToSend;
        set => _messageToSend = value;
    }
}
