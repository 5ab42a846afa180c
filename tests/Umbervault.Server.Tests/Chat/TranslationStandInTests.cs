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

    [Fact]
    public async Task A_form_with_a_key_gets_the_text_back_marked_with_its_target_and_one_without_a_key_an_error()
    {
        var (status, body) = await PostAsync("?key=k", ("q", "火山 <b>hi</b>"), ("target", "en"));
        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal("(en) 火山 <b>hi</b>", (string?)body["data"]!["translations"]![0]!["translatedText"]);

        var (refused, error) = await PostAsync("", ("q", "x"), ("target", "en"));
        Assert.Equal((HttpStatusCode.Forbidden, 403), (refused, (int)error["error"]!["code"]!));
    }
}
