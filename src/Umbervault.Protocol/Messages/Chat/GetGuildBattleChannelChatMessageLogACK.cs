using ProtoBuf;

namespace Umbervault.Protocol.Messages.Chat;

/// <summary>The guild-battle channel's log, newest line first, and whether the channel is open.</summary>
[ProtoContract(Name = "GetGuildBattleChannelChatMessageLogACK")]
public class GetGuildBattleChannelChatMessageLogACK : ProtoRecord
{
    /// <summary>Whether the guild-battle channel is open.</summary>
    public enum GuildBattleChannelChatMessageResponsedCode
    {
        success = 0,
        channelClosed = 1,
    }

    private readonly List<ChatMessage> _chatMessageLog = new();
    private GuildBattleChannelChatMessageResponsedCode _responsedCode;

    [ProtoMember(1, Name = "chatMessageLog")]
    public List<ChatMessage> chatMessageLog => _chatMessageLog;

    [ProtoMember(2, Name = "responsedCode", IsRequired = true)]
    public GuildBattleChannelChatMessageResponsedCode responsedCode
    {
        get => _responsedCode;
        set => _responsedCode = value;
    }
}
