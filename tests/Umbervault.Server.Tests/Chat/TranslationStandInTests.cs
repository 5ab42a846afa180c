/*
 * Posts forms over plain HTTP to the translation endpoint on the server's storage address and
 * reads the JSON answers. The query string carries the key and the form carries the text and
 * target, so one helper serves both the accepted and the refused request.
 */
using System.Net;
using System.Text.Json.Nodes;
using Umbervault.Server.Chat;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Chat;

public sealed class TranslationStandInTests : ServerTest
{
    async Task<(HttpStatusCode Status, JsonNode Body)> PostAsync(string query, params (string, string)[] fields)
    {
        using var http = new HttpClient();
        var address = new Uri(new Uri(Host.Server.Addresses.StorageUrl), TranslationStandIn.Path + query);
        using var answer = await http.PostAsync(address, new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2))));
        return (answer.StatusCode, JsonNode.Parse(await answer.Content.ReadAsStringAsync())!);
    }

    /// <summary>
    /// Only the language counts, not the region: a text detected as zh comes back unmarked for the
    /// target zh-TW. Chinese text with Latin letters in it, as in the first row, is still detected
    /// as zh.
    /// </summary>
    [Theory]
    // A text in another language comes back marked with the target; one already in it comes back as written.
    [InlineData("火山 <b>hi</b>", "en", "(en) 火山 <b>hi</b>", "zh")]
    [InlineData("Three stars on a throne-level five. Bow.", "en", "Three stars on a throne-level five. Bow.", "en")]
    [InlineData("三顆星。", "zh-TW", "三顆星。", "zh")]
    [InlineData("Bow.", "zh-TW", "(zh-TW) Bow.", "en")]
    public async Task A_form_with_a_key_gets_the_text_back_in_its_target_and_one_without_a_key_an_error(string text, string target, string translated, string source)
    {
        var (status, body) = await PostAsync("?key=k", ("q", text), ("target", target));
        Assert.Equal(HttpStatusCode.OK, status);
        var first = body["data"]!["translations"]![0]!;
        Assert.Equal((translated, source), ((string?)first["translatedText"], (string?)first["detectedSourceLanguage"]));

        // The key alone is left out here; the form is otherwise complete, so the 403, given both
        // as the HTTP status and in the body, comes from the missing key.
        var (refused, error) = await PostAsync("", ("q", "x"), ("target", "en"));
        Assert.Equal((HttpStatusCode.Forbidden, 403), (refused, (int)error["error"]!["code"]!));
    }
}
