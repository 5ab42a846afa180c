/*
 * Tests plain file serving from the storage folder over HTTP, including what must be refused:
 * paths and links leading outside, folders, and writes. Setup puts one table file inside the
 * storage and a secret text beside it, and the refusal tests look for that text in the answer.
 * Ordinary requests go through an HttpClient based on the bucket address, while odd paths and
 * other methods go through RawHttp.
 */
using System.Net;
using System.Text.Json.Nodes;
using Umbervault.Server.Storage;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Storage;

public sealed class StorageTests : ServerTest
{
    private const string Secret = "the save is next door";

    private readonly HttpClient _http = new();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        _http.BaseAddress = new Uri(Host.Server.Addresses.BucketUrl);
        // Outside is the parent of the storage folder, so a single step up, as in
        // "/../secret.txt", would reach this file if the server followed it.
        await File.WriteAllTextAsync(Path.Combine(Host.Outside, "secret.txt"), Secret);
        Directory.CreateDirectory(Path.Combine(Host.StorageFolder, "static-data", "table"));
        await File.WriteAllBytesAsync(Path.Combine(Host.StorageFolder, "static-data", "table", "table-buildingsetting"), [1, 2, 3]);
    }

    public override async Task DisposeAsync()
    {
        _http.Dispose();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task The_application_information_names_thisHost_whatever_the_build_published()
    {
        Directory.CreateDirectory(Path.Combine(Host.StorageFolder, "zemp"));
        // The published entry carries a foreign serverIP and no bucketURL: the answer must replace
        // the first, add the second, and keep version and patchVersion as published.
        await File.WriteAllTextAsync(Path.Combine(Host.StorageFolder, StoragePaths.ApplicationInformation),
            """{"applicationInfos":[{"name":"Umbervault","version":"1.2.0","patchVersion":7,"serverIP":"ws://elsewhere"}]}""");

        // The query must play no part in finding the document.
        var json = JsonNode.Parse(await _http.GetStringAsync(StoragePaths.ApplicationInformation + "?t=1234"))!;

        var entry = json["applicationInfos"]![0]!;
        Assert.Equal(Host.Server.Addresses.GameUrl, (string?)entry["serverIP"]);
        Assert.StartsWith("ws://127.0.0.1:", (string?)entry["serverIP"]);
        Assert.Equal(Host.Server.Addresses.BucketUrl, (string?)entry["bucketURL"]);
        Assert.Equal(7, (int?)entry["patchVersion"]);
        Assert.Equal("1.2.0", (string?)entry["version"]);
    }

    [Fact]
    public async Task Every_language_s_announcement_page_is_served_in_its_language()
    {
        // Addresses come from the language table, so a row added there is tested too; a relative
        // one resolves against the bucket address.
        foreach (var language in TestTables.Game.Rows<Protocol.Tables.General.LanguageSetting>())
        {
            using var answer = await _http.GetAsync(language.gamePostURL);
            var page = await answer.Content.ReadAsStringAsync();

            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("text/html", answer.Content.Headers.ContentType?.MediaType);
            Assert.Contains("<h1>", page);
        }
    }

    [Fact]
    public async Task Published_files_are_served_by_their_path()
    {
        var bytes = await _http.GetByteArrayAsync("static-data/table/table-buildingsetting");

        Assert.Equal([1, 2, 3], bytes);
    }

    /// <summary>
    /// The first seven targets try to climb out with plain or encoded dots, slashes and
    /// backslashes; "/static-data/../../secret.txt" goes down one folder and up two. The last three
    /// name folders inside the storage, which must not be answered with a listing.
    /// </summary>
    [Theory]
    [InlineData("/../secret.txt")]
    [InlineData("/%2e%2e/secret.txt")]
    [InlineData("/static-data/../../secret.txt")]
    [InlineData("/..%2fsecret.txt")]
    [InlineData("/%2e%2e%2fsecret.txt")]
    [InlineData("/..\\secret.txt")]
    [InlineData("/%5c..%5csecret.txt")]
    [InlineData("/")]
    [InlineData("/static-data/")]
    [InlineData("/static-data/table")]
    public async Task Nothing_outside_the_storage_files_is_served(string target)
    {
        var (status, body) = await RawHttp.GetAsync(Host.Server.Addresses.Port, target);

        Assert.DoesNotContain(Secret, body);
        // Either status counts as a refusal, since a target may be rejected as malformed or simply
        // not found.
        Assert.True(status is 400 or 404, $"{target} answered {status}");
    }

    [Fact]
    public async Task A_link_out_of_the_storage_is_not_followed()
    {
        // The requested path itself stays inside the storage, so checking the path text is not
        // enough; the link's target has to be considered.
        File.CreateSymbolicLink(Path.Combine(Host.StorageFolder, "out.txt"), Path.Combine(Host.Outside, "secret.txt"));

        var (status, body) = await RawHttp.GetAsync(Host.Server.Addresses.Port, "/out.txt");

        Assert.Equal(404, status);
        Assert.DoesNotContain(Secret, body);
    }

    /// <summary>
    /// Setup publishes only the table file, so the first two targets must answer 200 without the
    /// test having written a file for them.
    /// </summary>
    [Theory]
    [InlineData("/" + StoragePaths.ApplicationInformation)]
    [InlineData("/" + StoragePaths.Maintenance)]
    [InlineData("/static-data/table/table-buildingsetting")]
    public async Task A_head_request_answers_without_a_body(string target)
    {
        var (status, body) = await RawHttp.GetAsync(Host.Server.Addresses.Port, target, "HEAD");

        Assert.Equal(200, status);
        Assert.Equal("", body);
    }

    [Fact]
    public async Task Files_cannot_be_written()
    {
        var (status, _) = await RawHttp.GetAsync(Host.Server.Addresses.Port, "/static-data/table/table-buildingsetting", "DELETE");

        Assert.Equal((int)HttpStatusCode.MethodNotAllowed, status);
        // The status alone would not show that the file survived.
        Assert.True(File.Exists(Path.Combine(Host.StorageFolder, "static-data", "table", "table-buildingsetting")));
    }
}
