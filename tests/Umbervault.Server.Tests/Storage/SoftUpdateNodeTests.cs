/*
 * Checks how a folder under production/files/node becomes a node that a client can download: an
 * info document, a file list with sizes and MD5s, and the files themselves. Each test lays out
 * files on disk through Publish, asks the running server for the node's .jsp address, and follows
 * the URLs in that answer instead of building its own. The server and its storage folder come from
 * the base class and are new for each test, so node ids need not be unique.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Umbervault.Server.Storage.SoftUpdate;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Storage;

public sealed class SoftUpdateNodeTests : ServerTest
{
    private readonly HttpClient _http = new();

    public override async Task InitializeAsync()
    {
        // The base call must come first: Host is null until it has started the server, and the
        // address is known only then.
        await base.InitializeAsync();
        _http.BaseAddress = new Uri(Host.Server.Addresses.BucketUrl);
    }

    public override async Task DisposeAsync()
    {
        _http.Dispose();
        await base.DisposeAsync();
    }

    private string NodeFolder(string id) => Path.Combine(Host.StorageFolder, "production", "files", "node", id);

    /// <summary>
    /// Creates missing folders, so "pack/b.txt" makes pack as well, and overwrites a file already
    /// there, which lets a test publish a change.
    /// </summary>
    private void Publish(string id, string subPath, string content)
    {
        var file = Path.Combine(NodeFolder(id), "files", subPath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    [Fact]
    public async Task A_node_lists_its_files_and_serves_them_where_its_info_says()
    {
        Publish("1", "pack/b.txt", "bee");
        Publish("1", "a.txt", "ay");
        Publish("1", ".hidden", "never listed");
        File.WriteAllText(Path.Combine(Host.Outside, "secret.txt"), "the save is next door");
        // The link sits among the node's files but points beside the storage folder, so the exact
        // key list asserted below fails if links are listed, just as it does for .hidden.
        File.CreateSymbolicLink(Path.Combine(NodeFolder("1"), "files", "out.txt"), Path.Combine(Host.Outside, "secret.txt"));

        var info = JsonNode.Parse(await _http.GetStringAsync("production/files/node/1.jsp"))!;
        var listText = await _http.GetStringAsync((string)info[NodeInfo.NodeUrlRoot]!);
        var list = JsonNode.Parse(listText)!.AsObject();
        var file = await _http.GetStringAsync((string)info[NodeInfo.FileUrlRoot]! + "pack/b.txt");

        // The hash covers the list text exactly as received; parsing and writing it again could
        // change the bytes.
        Assert.Equal(Md5(listText), (string?)info[NodeInfo.NodeMd5]);
        Assert.Equal("1", (string?)info[NodeInfo.NodeStatus]);
        Assert.StartsWith(Host.Server.Addresses.StorageUrl + "/", (string)info[NodeInfo.FileUrlRoot]!);
        // The comparison is ordered: b.txt was published first, yet a.txt must come first.
        Assert.Equal(["a.txt", "pack/b.txt"], list.Select(entry => entry.Key));
        Assert.Equal(3, (int)list["pack/b.txt"]![0]!);
        Assert.Equal(Md5("bee"), (string?)list["pack/b.txt"]![1]);
        Assert.Equal("bee", file);
    }

    [Fact]
    public async Task A_published_list_is_served_as_written_and_its_md5_is_the_nodes()
    {
        Publish("2", "a.txt", "ay");
        const string published = """{"a.txt":[2,"0123456789abcdef0123456789abcdef"]}""";
        // The MD5 in this list is not that of "ay", so a list built afresh from the files would
        // differ from it.
        File.WriteAllText(Path.Combine(NodeFolder("2"), NodePaths.ListName), published);

        var info = JsonNode.Parse(await _http.GetStringAsync("production/files/node/2.jsp"))!;

        Assert.Equal(published, await _http.GetStringAsync((string)info[NodeInfo.NodeUrlRoot]!));
        Assert.Equal(Md5(published), (string?)info[NodeInfo.NodeMd5]);
    }

    [Fact]
    public async Task A_changed_file_changes_the_node_md5()
    {
        Publish("3", "a.txt", "one");
        var before = JsonNode.Parse(await _http.GetStringAsync("production/files/node/3.jsp"))![NodeInfo.NodeMd5]!.ToString();
        // Both contents are three bytes long, so the list can differ only through the file's MD5,
        // not its size.
        Publish("3", "a.txt", "two");
        var after = JsonNode.Parse(await _http.GetStringAsync("production/files/node/3.jsp"))![NodeInfo.NodeMd5]!.ToString();

        Assert.NotEqual(before, after);
    }

    [Theory]
    [InlineData("/production/files/node/9.jsp")]
    [InlineData("/production/files/node/.jsp")]
    [InlineData("/production/files/node/..%2f..%2fzemp.jsp")]
    [InlineData("/production/files/node/%2e%2e/NodeList.txt")]
    [InlineData("/production/files/node/../../NodeList.txt")]
    public async Task Unknown_or_escaping_nodes_are_not_found(string target)
    {
        Directory.CreateDirectory(Path.Combine(Host.StorageFolder, "production"));

        var (status, _) = await RawHttp.GetAsync(Host.Server.Addresses.Port, target);

        Assert.True(status is 400 or 404, $"{target} answered {status}");
    }
}
