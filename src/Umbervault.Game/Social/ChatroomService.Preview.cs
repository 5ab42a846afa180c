using Umbervault.Game.Data;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Social;

// The one-line chat preview of the home screen and the guild screens: the last line of the channel last heard from.
public static partial class ChatroomService
{
    /// <summary>The channel of the latest line pushed or paged in.</summary>
    public static ChatChannelType lastChannelType
    {
        get => Model.lastChannelType;
        set => Model.lastChannelType = value;
    }

    public static ChatMessage GetChatroomLastMessage() => GetChatroomLastMessage(lastChannelType);

    /// <summary>The channel's newest line, or a line saying the tunnels are quiet when it has none.</summary>
    public static ChatMessage GetChatroomLastMessage(ChatChannelType channel)
    {
        var quiet = new ChatMessage { messageType = 0, text = Localization.Get(Text.ChatQuiet) };
        return Model.LogOf(channel) is { Count: > 0 } log ? log[^1] : quiet;
    }
}
