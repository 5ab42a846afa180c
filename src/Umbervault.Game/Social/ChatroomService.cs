using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;

namespace Umbervault.Game.Social;

/// <summary>
/// The chat service: the logs of the world, guild and guild-battle channels, and the server's pushes of new lines
/// and of the free chat count. A pushed line joins its channel's log; the chat model fills <see cref="chatPushed"/>
/// and takes each push as it came.
/// </summary>
public static partial class ChatroomService
{
    public static Action<Command>? chatPushed;

    static ChatroomService() => EngineRuntime.Resetting += () =>
    {
        chatPushed = null;
        lastChannel = ChatChannelType.NONE;
        setEditorUIViewMessageAction = null;
        worldChatLog.Clear();
        guildChatLog.Clear();
        guildBattleChatLog.Clear();
    };

    public static void PushWorldChannelChatMessageACK(Command cmd)
    {
        Heard(ChatChannelType.WORLD, Serializer.Deserialize<PushWorldChannelChatMessageACK>(cmd.Data ?? []).messageToSend);
        chatPushed?.Invoke(cmd);
    }

    public static void PushGuildChannelChatMessageACK(Command cmd)
    {
        Heard(ChatChannelType.GUILD, Serializer.Deserialize<PushGuildChannelChatMessageACK>(cmd.Data ?? []).messageToSend);
        chatPushed?.Invoke(cmd);
    }

    public static void PushGuildBattleChannelChatMessageACK(Command cmd)
    {
        Heard(ChatChannelType.GUILD_BATTLE, Serializer.Deserialize<PushGuildBattleChannelChatMessageACK>(cmd.Data ?? []).messageToSend);
        chatPushed?.Invoke(cmd);
    }

    public static void UpdateFreeChatCountACK(Command cmd) => chatPushed?.Invoke(cmd);
}
