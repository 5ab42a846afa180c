namespace Umbervault.Game.Data.Tables;

// Forbidden words: substring tests by exact characters, letter case significant.
public sealed partial class StaticTableData
{
    public bool ContainsSensitiveWord(string text) =>
        sensitiveWordSettingList?.Exists(row => text.Contains(row.word, StringComparison.Ordinal)) ?? false;

    /// <summary>Names are tested against the name list and then the general list; without a name list, nothing is forbidden.</summary>
    public bool ContainsSensitiveNameWord(string text)
    {
        if (SensitiveNameWordSettingList is null) return false;
        return SensitiveNameWordSettingList.Exists(row => text.Contains(row.word, StringComparison.Ordinal))
            || ContainsSensitiveWord(text);
    }

    /// <summary>
    /// Replaces every occurrence of each word, in list order, by <paramref name="replaceWord"/>; later words are
    /// searched in the text already replaced. Answers whether anything was replaced.
    /// </summary>
    public bool ContainsSensitiveWordAndReplace(ref string text, string replaceWord)
    {
        if (sensitiveWordSettingList is null) return false;
        bool replaced = false;
        foreach (var row in sensitiveWordSettingList)
        {
            if (!text.Contains(row.word, StringComparison.Ordinal)) continue;
            text = text.Replace(row.word, replaceWord, StringComparison.Ordinal);
            replaced = true;
        }
        return replaced;
    }
}
