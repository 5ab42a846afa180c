using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;

namespace Umbervault.Game.Social;

/// <summary>
/// The chat's one link to the game server: the three channel logs, sending on the tab on show, the four chat
/// pushes, replays shared into the guild channel and the local guild-battle countdown lines. The logs live in
/// <see cref="ChatroomModel"/>; they change only through log answers, pushes, pages and the countdown lines.
/// </summary>
public static partial class ChatroomService
{
    static ChatroomService() => EngineRuntime.Resetting += () =>
    {
        setEditorUIViewMessageAction = null;
        setChatroomUIViewMessageAction = null;
        PasteTextAction = null;
        UpdateFreeChatCountAction = null;
        MicrophonesCountedAction = null;
    };

    static ChatroomModel Model => ChatroomModel.Instance;

    public static List<ChatMessage> worldChatLog => Model.worldChatMessage;

    public static List<ChatMessage> guildChatLog => Model.guildChatMessage;

    public static List<ChatMessage> guildBattleChatLog => Model.guildBattleChatMessage;

    public static void PushWorldChannelChatMessageACK(Command cmd) =>
        Heard(ChatChannelType.WORLD, Serializer.Deserialize<PushWorldChannelChatMessageACK>(cmd.Data ?? []).messageToSend);

    public static void PushGuildChannelChatMessageACK(Command cmd) =>
        Heard(ChatChannelType.GUILD, Serializer.Deserialize<PushGuildChannelChatMessageACK>(cmd.Data ?? []).messageToSend);

    public static void PushGuildBattleChannelChatMessageACK(Command cmd) =>
        Heard(ChatChannelType.GUILD_BATTLE, Serializer.Deserialize<PushGuildBattleChannelChatMessageACK>(cmd.Data ?? []).messageToSend);

    /// <summary>Nothing in the chat shows the free chat count; it is kept with the player.</summary>
    public static void UpdateFreeChatCountACK(Command cmd)
    {
        UserData.instance.freeChatCount = Serializer.Deserialize<UpdateFreeChatCountACK>(cmd.Data ?? []).newFreeChatCount;
        UpdateFreeChatCountAction?.Invoke();
    }

    /// <summary>A pushed line joins its channel's log as the newest, reaches the window when its tab is on show, and tells the previews.</summary>
    static void Heard(ChatChannelType channel, ChatMessage? message)
    {
        if (message is null || Model.LogOf(channel) is not { } log) return;
        log.Add(message);
        Model.lastChannelType = channel;
        if (Model.nowChannelType == channel) SetChatroomUIView(message, false);
        ResetEditorUIView();
    }
}
