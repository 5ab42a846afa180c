using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;

namespace Umbervault.Game.Social;

// The chat logs the login fetches: the world channel, and the guild's two channels for a guild member. Each answer
// tells the one-line previews after the caller's callback.
public static partial class ChatroomService
{
    public static readonly List<ChatMessage> worldChatLog = [];
    public static readonly List<ChatMessage> guildChatLog = [];
    public static readonly List<ChatMessage> guildBattleChatLog = [];

    /// <summary>21005: the world channel's log replaces the one kept, newest last.</summary>
    public static void GetWorldChannelChatMessage(Action? iCallback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetWorldChannelChatMessageLog, null, cmd =>
        {
            Replace(worldChatLog, Serializer.Deserialize<GetWorldChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            iCallback?.Invoke();
            ResetEditorUIView();
        });

    /// <summary>21006: the guild channel's log up to the present server time.</summary>
    public static void GetGuildChannelChatMessage(Action? iCallback)
    {
        var request = new GetGuildChannelChatMessageLogREQ { requiredTimeBefore = UserData.instance.ServerTimeMillisecond };
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildChannelChatMessageLog, request, cmd =>
        {
            Replace(guildChatLog, Serializer.Deserialize<GetGuildChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            iCallback?.Invoke();
            ResetEditorUIView();
        });
    }

    /// <summary>21009: the guild-battle channel's log.</summary>
    public static void GetGuildBattleChannelChatMessage(Action? iCallback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleChannelChatMessageLog, null, cmd =>
        {
            Replace(guildBattleChatLog, Serializer.Deserialize<GetGuildBattleChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            iCallback?.Invoke();
            ResetEditorUIView();
        });

    static void Replace(List<ChatMessage> log, List<ChatMessage> received)
    {
        log.Clear();
        log.AddRange(received.OrderBy(m => m.createdTime));
    }
}
