using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;

namespace Umbervault.Game.Social;

/// <summary>
/// What the chat window and the one-line chat labels read: the three channel logs (oldest first), the channel of
/// the latest line, the tab on show, the guild-battle channel's state and the end of the world-chat cool-down.
/// Dropped by a restart, so nothing of the chat outlives it.
/// </summary>
public sealed class ChatroomModel : SingletonInstanceBase
{
    public const string CHAT_COOLDOWN_KEY = "ChatCooldown";

    static ChatroomModel? _instance;

    public static ChatroomModel Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<ChatroomModel>(true)!;

    public override void UnloadSingleton() => _instance = null;

    ChatChannelType lastChannel, nowChannel;

    public readonly List<ChatMessage> worldChatMessage = [];
    public readonly List<ChatMessage> guildChatMessage = [];
    public readonly List<ChatMessage> guildBattleChatMessage = [];

    /// <summary>The latest guild-battle log answer's verdict; closed until one arrives.</summary>
    public ChannelStatus guildBattleChannelStatus = ChannelStatus.channelClosed;

    /// <summary>Whether the guild join and quit events are heard; once for the player state's life.</summary>
    public bool guildEventsSubscribed;

    /// <summary>Server seconds until which the world channel cools down.</summary>
    public long cooldown;

    /// <summary>The channel of the latest line pushed or paged in; until one arrives, the guild's for a member, else the world's.</summary>
    public ChatChannelType lastChannelType
    {
        get => lastChannel = Defaulted(lastChannel);
        set => lastChannel = value;
    }

    /// <summary>The chat window's tab; it keeps its value while the window is closed.</summary>
    public ChatChannelType nowChannelType
    {
        get => nowChannel = Defaulted(nowChannel);
        set => nowChannel = value;
    }

    /// <summary>Seconds between two world lines, read from the constants at each use.</summary>
    public int worldChatCooldown => StaticTableData.instance.GetConstantValue<int>(CHAT_COOLDOWN_KEY);

    static ChatChannelType Defaulted(ChatChannelType channel) =>
        channel != ChatChannelType.NONE ? channel : UserData.instance.HasGuild() ? ChatChannelType.GUILD : ChatChannelType.WORLD;

    /// <summary>The log of a channel; none for NONE and MAX.</summary>
    public List<ChatMessage>? LogOf(ChatChannelType channel) => channel switch
    {
        ChatChannelType.WORLD => worldChatMessage,
        ChatChannelType.GUILD => guildChatMessage,
        ChatChannelType.GUILD_BATTLE => guildBattleChatMessage,
        _ => null,
    };
}
