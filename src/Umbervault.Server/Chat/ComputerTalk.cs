using Umbervault.Protocol;
using Umbervault.Protocol.Messages;
using Umbervault.Server.Speech;

namespace Umbervault.Server.Chat;

/// <summary>
/// The computer players' chat lines as each player hears them: kept in English, said in the language the
/// listener signed in with. A line a person typed is passed on as it was written.
/// </summary>
public static class ComputerTalk
{
    static readonly Dictionary<string, Words> known = ComputerChatter.Lines.Concat(GuildHistory.Lines)
        .ToDictionary(words => words.English, StringComparer.Ordinal);

    /// <summary>The line in the listener's language: a copy when a computer line changes words, else the line itself.</summary>
    public static ChatMessage InLanguage(ChatMessage line, string language)
    {
        if (line.messageType != MessageType.Text || !known.TryGetValue(line.text, out var words)) return line;
        string said = words.In(language);
        if (said == line.text) return line;
        if (!Wire.TryDecode<ChatMessage>(Wire.Encode(line), out var copy)) return line;
        copy.text = said;
        return copy;
    }

    public static IEnumerable<ChatMessage> InLanguage(IEnumerable<ChatMessage> lines, string language) =>
        lines.Select(line => InLanguage(line, language));
}
