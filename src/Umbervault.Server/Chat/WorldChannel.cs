using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Save;

namespace Umbervault.Server.Chat;

/// <summary>
/// The world chat channel that every player shares: its latest lines, kept with the server's own state. Until a
/// line is sent through it the channel is empty.
/// </summary>
public static class WorldChannel
{
    public const string Key = "chat.world";

    /// <summary>How many of the latest lines a player sees on entering.</summary>
    public const int Kept = 50;

    /// <summary>The stored lines, oldest first.</summary>
    public static GetWorldChannelChatMessageLogACK Log(SaveTransaction save)
    {
        var log = new GetWorldChannelChatMessageLogACK();
        log.chatMessageLog.AddRange(ChatLog.Read(save, Key));
        return log;
    }

    /// <summary>Adds a line, letting the oldest go beyond the lines kept.</summary>
    public static void Add(SaveTransaction save, Protocol.Messages.ChatMessage line) => ChatLog.Add(save, Key, line, Kept);
}
