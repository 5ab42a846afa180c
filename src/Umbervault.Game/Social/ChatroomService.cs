using Umbervault.Engine.Runtime;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social;

/// <summary>
/// The chat service's side of the server pushes: new lines in the world, guild and guild-battle channels and the
/// free chat count. The chat model fills <see cref="chatPushed"/> and takes each push as it came.
/// </summary>
public static class ChatroomService
{
    public static Action<Command>? chatPushed;

    static ChatroomService() => EngineRuntime.Resetting += () => chatPushed = null;

    public static void PushWorldChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void PushGuildChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void PushGuildBattleChannelChatMessageACK(Command cmd) => chatPushed?.Invoke(cmd);

    public static void UpdateFreeChatCountACK(Command cmd) => chatPushed?.Invoke(cmd);
}
