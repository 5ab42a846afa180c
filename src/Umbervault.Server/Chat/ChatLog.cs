/*
 * Holds each channel as one Base64 text of an encoded message list, so adding a line decodes and
 * rewrites the whole log.
 */
using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;
using Umbervault.Server.Save;

namespace Umbervault.Server.Chat;

/// <summary>One channel's lines under a key of the server's state, oldest first, the oldest letting go beyond a limit.</summary>
public static class ChatLog
{
    public static List<ChatMessage> Read(SaveTransaction save, string key)
    {
        if (save.ServerState.Get(key) is not { } text) return [];
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException e)
        {
            // Unreadable text throws instead of counting as empty, so Add stops before it could
            // overwrite the stored log.
            throw new InvalidDataException($"The stored chat {key} cannot be read.", e);
        }
        return Wire.TryDecode<GetWorldChannelChatMessageLogACK>(bytes, out var log)
            ? log.chatMessageLog
            : throw new InvalidDataException($"The stored chat {key} cannot be read.");
    }

    public static void Add(SaveTransaction save, string key, ChatMessage line, int kept)
    {
        var log = new GetWorldChannelChatMessageLogACK();
        log.chatMessageLog.AddRange(Read(save, key));
        log.chatMessageLog.Add(line);
        // Lines are appended at the end, so the front holds the oldest: with kept at 200 and 201
        // lines, the first one goes.
        if (log.chatMessageLog.Count > kept) log.chatMessageLog.RemoveRange(0, log.chatMessageLog.Count - kept);
        save.ServerState.Set(key, Convert.ToBase64String(Wire.Encode(log)));
    }
}
