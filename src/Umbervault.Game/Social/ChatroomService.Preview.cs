using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social;

// The one-line chat preview of the home screen and the guild screens: the last line of the channel last heard
// from, and the event that tells the previews a log changed.
public static partial class ChatroomService
{
    static ChatChannelType lastChannel;

    /// <summary>Raised after every change of a channel's log.</summary>
    public static event Action? setEditorUIViewMessageAction;

    /// <summary>The channel of the latest line pushed or paged in; until one arrives, the guild's for a member, else the world's.</summary>
    public static ChatChannelType lastChannelType
    {
        get
        {
            if (lastChannel == ChatChannelType.NONE) lastChannel = UserData.instance.HasGuild() ? ChatChannelType.GUILD : ChatChannelType.WORLD;
            return lastChannel;
        }
        set => lastChannel = value;
    }

    public static ChatMessage GetChatroomLastMessage() => GetChatroomLastMessage(lastChannelType);

    /// <summary>The channel's newest line, or a line saying the tunnels are quiet when it has none.</summary>
    public static ChatMessage GetChatroomLastMessage(ChatChannelType channel)
    {
        var log = LogOf(channel);
        return log is { Count: > 0 } ? log[^1] : new ChatMessage { messageType = 0, text = Localization.Get(Text.ChatQuiet) };
    }

    static List<ChatMessage>? LogOf(ChatChannelType channel) => channel switch
    {
        ChatChannelType.WORLD => worldChatLog,
        ChatChannelType.GUILD => guildChatLog,
        ChatChannelType.GUILD_BATTLE => guildBattleChatLog,
        _ => null,
    };

    static void ResetEditorUIView() => setEditorUIViewMessageAction?.Invoke();

    /// <summary>A pushed line joins its channel's log as the newest and makes that channel the preview's.</summary>
    static void Heard(ChatChannelType channel, ChatMessage? message)
    {
        if (message is null || LogOf(channel) is not { } log) return;
        log.Add(message);
        lastChannelType = channel;
        ResetEditorUIView();
    }
}
