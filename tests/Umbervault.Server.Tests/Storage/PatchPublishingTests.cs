/*
 * Publishes patches through the operator and the typed console command, then fetches the results
 * over HTTP from the bucket. InitializeAsync plants patch 0 once the host is up, and the published
 * patches build on that list. A publish is judged by the announced patch version, the entries of
 * the checksum list and the bytes of the zipped bundle.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Umbervault.Server.Operator;
using Umbervault.Server.Storage;
using Umbervault.Server.Storage.Patches;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Storage;

public sealed class PatchPublishingTests : ServerTest
{
    private readonly HttpClient _http = new();

    public override async Task InitializeAsync()
    {
        // The base must run first, because the bucket address and the storage folder used below
        // come from the running host.
        await base.InitializeAsync();
        _http.BaseAddress = new Uri(Host.Server.Addresses.BucketUrl);
        // What the content build writes: patch 0 lists the packaged bundles.
        new PatchChecksum([new PatchFile("ui-shop-shop", "AA", 3, 2), new PatchFile("Android", "BB", 1, 2)])
            .WriteZip(Path.Combine(Host.StorageFolder, StoragePaths.Patches, "checksum0.zip"), 0);
    }

    public override async Task DisposeAsync()
    {
        _http.Dispose();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task A_published_patch_is_announced_and_lists_the_changed_file_one_version_newer_after_a_restart()
    {
        var version = await Host.Server.Operator.PublishPatchAsync(new Dictionary<string, byte[]> { ["ui-shop-shop"] = [7, 7, 7] });
        await Host.RestartAsync();
        // The base address was taken before the restart, so it is dropped and full URLs are built
        // from the address the server has now.
        _http.BaseAddress = null;
        var bucket = Host.Server.Addresses.BucketUrl;

        var info = JsonNode.Parse(await _http.GetStringAsync(bucket + StoragePaths.ApplicationInformation))!["applicationInfos"]![0]!;
        var checksum = Unzip(await _http.GetByteArrayAsync($"{bucket}{StoragePaths.Patches}/checksum1.zip"));
        // The folder is named after the file's own version and not the patch: patch 0 lists the
        // bundle at version 3, so the copy in patch 1 lies under 4.
        var file = Unzip(await _http.GetByteArrayAsync($"{bucket}{StoragePaths.Patches}/4/ui-shop-shop.zip"));

        Assert.Equal(1, version);
        Assert.Equal(1, (int?)info["patchVersion"]);
        var entries = JsonNode.Parse(checksum)!["filePatchInfos"]!.AsArray();
        // The changed file keeps its place in the list, and Android, which was not published, is
        // carried over at version 1.
        Assert.Equal(["ui-shop-shop", "Android"], entries.Select(e => (string?)e!["name"]));
        Assert.Equal([4, 1], entries.Select(e => (int?)e!["version"]));
        // The size follows the new content of three bytes; patch 0 had it as 2.
        Assert.Equal(3, (long?)entries[0]!["size"]);
        Assert.Equal([7, 7, 7], file);
    }

    [Fact]
    public async Task The_typed_patch_command_publishes_files_and_refuses_what_changes_nothing()
    {
        var bundle = Path.Combine(Host.Outside, "table-shopsetting");
        await File.WriteAllBytesAsync(bundle, [1, 2]);
        var console = new OperatorConsole(Host.Server.Operator);

        var first = await console.ExecuteAsync("patch " + bundle);
        // The same file with the same bytes differs in nothing from what patch 1 lists, so no
        // second patch may come of it.
        var again = await console.ExecuteAsync("patch " + bundle);
        var missing = await console.ExecuteAsync("patch " + Path.Combine(Host.Outside, "no-such-bundle"));

        Assert.Equal("Published patch 1 with table-shopsetting.", first);
        Assert.Contains("nothing to publish", again);
        Assert.StartsWith("Cannot read", missing);
        var entries = JsonNode.Parse(Unzip(await _http.GetByteArrayAsync(StoragePaths.Patches + "/checksum1.zip")))!["filePatchInfos"]!.AsArray();
        // A bundle that patch 0 didn't list is added after the existing entries, under the file
        // name without its folder.
        Assert.Equal(["ui-shop-shop", "Android", "table-shopsetting"], entries.Select(e => (string?)e!["name"]));
    }

    /// <summary>
    /// A bundle's name becomes part of its path in storage, so a step to the parent folder, a
    /// leading dot and an empty name must all be refused.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData(".hidden")]
    [InlineData("")]
    public async Task A_patch_file_name_that_is_no_bundle_name_is_refused(string name)
    {
        await Assert.ThrowsAsync<ArgumentException>(() =>
            Host.Server.Operator.PublishPatchAsync(new Dictionary<string, byte[]> { [name] = [1] }));

        var info = JsonNode.Parse(await _http.GetStringAsync(StoragePaths.ApplicationInformation))!["applicationInfos"]![0]!;
        // Version 0 is still announced, so the refused publish left no new patch behind.
        Assert.Equal(0, (int?)info["patchVersion"]);
    }

    /// <summary>
    /// Takes the first entry whatever its name, which suits archives that hold one file; an empty
    /// archive would throw.
    /// </summary>
    private static byte[] Unzip(byte[] zipBytes)
    {
        using var zip = new ZipArchive(new MemoryStream(zipBytes));
        using var entry = zip.Entries[0].Open();
        using var copy = new MemoryStream();
        entry.CopyTo(copy);
        return copy.ToArray();
    }
}
