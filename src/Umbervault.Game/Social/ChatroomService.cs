using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social;

/// <summary>
/// The chat service: the logs of the world, guild and guild-battle channels, and the server's pushes of new lines
/// and of the free chat count. The chat model fills <see cref="chatPushed"/> and takes each push as it came.
/// </summary>
public static partial class ChatroomService
{
    public static Action<Command>? chatPushed;

    static ChatroomService() => EngineRuntime.Resetting += () =>
    {
        chatPushed = null;
        worldChatLog.Clear();
        guildChatLog.Clear();
        guildBattleChatLog.Clear();
    };

    public static void PushWorldChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void PushGuildChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void PushGuildBattleChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void UpdateFreeChatCountACK(Command cmd) => chatPushed?.Invoke(cmd);
}
