using System.Net;
using System.Text.RegularExpressions;

namespace Umbervault.Engine.Phone.WebPages;

/// <summary>
/// The words of a small web page as a sheet can show them: its title and its paragraphs, tags dropped and entities
/// decoded. The pages the game opens are plain (a heading and paragraphs); anything richer is read as its text.
/// </summary>
public sealed partial record WebPageText(string Title, string Body)
{
    [GeneratedRegex(@"<title[^>]*>(.*?)</title>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex TitlePattern();

    [GeneratedRegex(@"<(p|li|h[2-6])[^>]*>(.*?)</\1>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex ParagraphPattern();

    [GeneratedRegex(@"<head[^>]*>.*?</head>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex HeadPattern();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex TagPattern();

    [GeneratedRegex(@"\s+")]
    private static partial Regex SpacePattern();

    /// <summary>The page's words; null when it holds none.</summary>
    public static WebPageText? Read(string html)
    {
        string title = TitlePattern().Match(html) is { Success: true } t ? Plain(t.Groups[1].Value) : "";
        var paragraphs = ParagraphPattern().Matches(html).Select(m => Plain(m.Groups[2].Value)).Where(p => p.Length > 0).ToList();
        if (paragraphs.Count == 0 && Plain(HeadPattern().Replace(html, " ")) is { Length: > 0 } words) paragraphs.Add(words);
        if (title.Length == 0 && paragraphs.Count == 0) return null;
        return new WebPageText(title, string.Join("\n\n", paragraphs));
    }

    static string Plain(string fragment) => SpacePattern().Replace(WebUtility.HtmlDecode(TagPattern().Replace(fragment, " ")), " ").Trim();
}
