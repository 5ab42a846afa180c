using nietras.SeparatedValues;
using Umbervault.Server.Speech;

namespace Umbervault.Server.Tables;

/// <summary>
/// The game's own texts, read from the <c>texts</c> folder beside the tables, for the few letters whose words the
/// server fills in itself (a league's name): each key's English and Chinese. Tables without a texts folder give none.
/// </summary>
public static class ServerTexts
{
    public const string TextsFolderName = "texts";

    public static IReadOnlyDictionary<long, Words> Read(string tablesFolder)
    {
        var texts = new Dictionary<long, Words>();
        var content = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(tablesFolder));
        if (content is null || Path.Combine(content, TextsFolderName) is not { } folder || !Directory.Exists(folder)) return texts;
        foreach (var file in Directory.EnumerateFiles(folder, "*.csv").Order(StringComparer.Ordinal))
        {
            using var reader = Sep.New(',').Reader(o => o with { Unescape = true, DisableColCountCheck = true }).FromFile(file);
            if (!reader.Header.TryIndexOf("key", out int key) || !reader.Header.TryIndexOf(Languages.English, out int english)
                || !reader.Header.TryIndexOf(Languages.Chinese, out int chinese)) continue;
            foreach (var row in reader)
                if (row.ColCount > Math.Max(key, Math.Max(english, chinese)) && long.TryParse(row[key].Span, out long id))
                    texts.TryAdd(id, new Words(row[english].ToString(), row[chinese].ToString()));
        }
        return texts;
    }
}
