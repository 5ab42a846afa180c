using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Net;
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

    public static GetWorldChannelChatMessageLogACK Log(SaveTransaction save)
    {
        if (save.ServerState.Get(Key) is not { } text)
            return new GetWorldChannelChatMessageLogACK();
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException e)
        {
            throw new InvalidDataException("The stored world chat cannot be read.", e);
        }
        return Wire.TryDecode<GetWorldChannelChatMessageLogACK>(bytes, out var log)
            ? log
            : throw new InvalidDataException("The stored world chat cannot be read.");
    }

    /// <summary>Adds a line, letting the oldest go beyond the lines kept.</summary>
    public static void Add(SaveTransaction save, Protocol.Messages.ChatMessage line)
    {
        var log = Log(save);
        log.chatMessageLog.Add(line);
        if (log.chatMessageLog.Count > Kept)
            log.chatMessageLog.RemoveRange(0, log.chatMessageLog.Count - Kept);
        save.ServerState.Set(Key, Convert.ToBase64String(Wire.Encode(log)));
    }
}
