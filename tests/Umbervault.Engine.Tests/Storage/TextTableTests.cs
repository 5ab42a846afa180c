/*
 * Parses one CSV sample and checks lookups by key and language, the header's languages and the
 * handling of irregular rows. A missing key, language or cell gives null, not an exception.
 */
using Umbervault.Engine.Storage;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Storage;

public sealed class TextTableTests : EngineFixture
{
    /// <summary>
    /// The sample packs in a byte order mark before the header, a quoted comma, a quoted line
    /// break, a row one cell short, a row without a key and a repeated key.
    /// </summary>
    const string Csv = "\uFEFFkey,EN,ZH_TW\n" +
        "50036,OK,確定\n" +
        "460006,\"Error {Error Code}, sorry\",\"錯誤\n第二行\"\n" +
        "50039,Yes\n" +
        ",orphan,row\n" +
        "50036,Again,再次\n";

    [Theory]
    [InlineData("50036", "EN", "OK")]
    [InlineData("50036", "zh_tw", "確定")]
    [InlineData("460006", "EN", "Error {Error Code}, sorry")]
    [InlineData("460006", "ZH_TW", "錯誤\n第二行")]
    [InlineData("50039", "EN", "Yes")]
    [InlineData("50039", "ZH_TW", null)]
    [InlineData("99999", "EN", null)]
    [InlineData("50036", "KO", null)]
    public void Texts_are_found_by_key_and_language(string key, string language, string? expected) =>
        Assert.Equal(expected, TextTable.Parse(Csv).GetText(key, language));

    [Fact]
    public void The_header_names_the_languages_and_a_repeated_key_keeps_its_first_row()
    {
        var table = TextTable.Parse(Csv);
        Assert.Equal(["EN", "ZH_TW"], table.Languages);
        // The three keys are 50036, 460006 and 50039; the keyless row is dropped and the repeat of
        // 50036 only causes a warning.
        Assert.Equal(3, table.Count);
        Assert.Contains(Warnings, w => w.Contains("50036", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_text_is_an_empty_table() => Assert.Equal(0, TextTable.Parse("").Count);
}
