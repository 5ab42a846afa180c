using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using ChannelStatus = Umbervault.Protocol.Messages.Chat.GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode;

namespace Umbervault.Game.Social;

// The channel logs from the server. The server sends them newest first; the logs run oldest first. Each answer
// runs the caller's callback and then tells the previews.
public static partial class ChatroomService
{
    /// <summary>21005: the world channel's log replaces the one kept; from then on joining a guild fetches its channels.</summary>
    public static void GetWorldChannelChatMessage(Action? iCallback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetWorldChannelChatMessageLog, null, cmd =>
        {
            Replace(Model.worldChatMessage, Serializer.Deserialize<GetWorldChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            // Every login fetches this log, a player without a guild too, who must hear of joining one.
            SubscribeGuildEvents();
            iCallback?.Invoke();
            ResetEditorUIView();
        });

    /// <summary>21006: the guild channel's log up to the present server time.</summary>
    public static void GetGuildChannelChatMessage(Action? iCallback)
    {
        var request = new GetGuildChannelChatMessageLogREQ { requiredTimeBefore = UserData.instance.ServerTimeMillisecond };
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildChannelChatMessageLog, request, cmd =>
        {
            // A line pushed from the time asked on (a notice of the player's own joining) is not in the answer.
            var later = Model.guildChatMessage.Where(m => m.createdTime >= request.requiredTimeBefore).ToList();
            Replace(Model.guildChatMessage, Serializer.Deserialize<GetGuildChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            Model.guildChatMessage.AddRange(later);
            SubscribeGuildEvents();
            iCallback?.Invoke();
            ResetEditorUIView();
        });
    }

    /// <summary>21006 for the page of guild lines before <paramref name="time"/>, put on top of the guild log.</summary>
    public static void GetGuildChannelChatMessageBeforeTime(long time, Action? iCallback)
    {
        var request = new GetGuildChannelChatMessageLogREQ { requiredTimeBefore = time };
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildChannelChatMessageLog, request, cmd =>
        {
            AddOlderGuildLines(Serializer.Deserialize<GetGuildChannelChatMessageLogACK>(cmd.Data ?? []).chatMessageLog);
            iCallback?.Invoke();
        });
    }

    /// <summary>21009: the guild-battle channel's log, kept only while the channel is open.</summary>
    public static void GetGuildBattleChannelChatMessage(Action? iCallback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildBattleChannelChatMessageLog, null, cmd =>
        {
            var answer = Serializer.Deserialize<GetGuildBattleChannelChatMessageLogACK>(cmd.Data ?? []);
            Model.guildBattleChatMessage.Clear();
            Model.guildBattleChannelStatus = answer.responsedCode;
            if (answer.responsedCode == ChannelStatus.success) Replace(Model.guildBattleChatMessage, answer.chatMessageLog);
            iCallback?.Invoke();
            ResetEditorUIView();
        });

    /// <summary>A page answer (newest first): the window receives its lines newest first, each on top, so the oldest ends at the top.</summary>
    static void AddOlderGuildLines(List<ChatMessage> page)
    {
        if (page.Count == 0) return;
        Model.guildChatMessage.InsertRange(0, Enumerable.Reverse(page));
        Model.lastChannelType = ChatChannelType.GUILD;
        if (Model.nowChannelType == ChatChannelType.GUILD)
            foreach (var message in page) SetChatroomUIView(message, true);
        ResetEditorUIView();
    }

    static void Replace(List<ChatMessage> log, List<ChatMessage> newestFirst)
    {
        log.Clear();
        log.AddRange(newestFirst);
        log.Reverse();
    }

    static void SubscribeGuildEvents()
    {
        if (Model.guildEventsSubscribed) return;
        Model.guildEventsSubscribed = true;
        UserData.instance.quitGuildEvent += QuitGuild;
        UserData.instance.jointGuildEvent += JointGuil;
    }

    /// <summary>On joining a guild its two channels are fetched afresh.</summary>
    public static void JointGuil()
    {
        GetGuildChannelChatMessage(null);
        GetGuildBattleChannelChatMessage(null);
    }

    /// <summary>Leaving a guild keeps its lines as they were.</summary>
    public static void QuitGuild()
    {
    }
}
