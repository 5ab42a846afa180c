/*
 * Checks what soft updates may do to the device's storage: which paths may be written, read or
 * deleted, how tar files unpack, how a node's MD5 is kept, and which configurations are accepted.
 * Reading Library creates the soft update library along with its configuration, so tests touch it
 * before they use Config, State or the writer. Refused writes throw an IOException, while refused
 * deletes only log a warning.
 */
using System.Formats.Tar;
using System.Text;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class DeviceStorageTests : SoftUpdateTest
{
    readonly SoftUpdatesWriter writer = new();

    static TolmicSoftUpdatesConfig Config => TolmicSoftUpdatesConfig.Instance!;

    /// <summary>
    /// The first two paths resolve to escaped.txt one folder above the asset root, and "a/.."
    /// resolves to the root itself, which is refused as well.
    /// </summary>
    [Theory]
    [InlineData("../escaped.txt")]
    [InlineData("a/../../escaped.txt")]
    [InlineData("a/..")]
    public void A_sub_path_that_could_leave_the_asset_root_is_never_written_nor_deleted(string subPath)
    {
        _ = Library;
        string outside = Path.Combine(Device, "Tolmic", "SoftUpdates", "escaped.txt");
        Directory.CreateDirectory(Assets);
        // The file exists beforehand, so both a stray write and a stray delete would show.
        File.WriteAllText(outside, "keep");

        Assert.Throws<IOException>(() => writer.WriteToFile(TolmicSoftUpdatesConfig.MergeLocalFilePath(subPath), "x"));
        writer.DeleteFile(TolmicSoftUpdatesConfig.MergeLocalFilePath(subPath));

        Assert.Equal("keep", File.ReadAllText(outside));
        Assert.Contains(Warnings, w => w.StartsWith("Invalid path or no read permission. (Path: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The list path joins the id directly onto "Lists", so "/sub" would become Lists/sub, inside a
    /// folder no ordinary id creates. Reading the MD5 for such an id gives an empty string instead
    /// of throwing.
    /// </summary>
    [Theory]
    [InlineData("/../../escaped")]
    [InlineData("/sub")]
    [InlineData("\\..\\..\\escaped")]
    public void A_node_id_that_could_leave_the_lists_folder_is_neither_read_nor_written(string nodeId)
    {
        _ = Library;
        State.Init(nodeId, NodeType.Regist, 3, 30);

        Assert.Throws<IOException>(() => writer.WriteToFile(Config.MergeLocalListPath(nodeId), "{}"));
        Assert.False(SoftUpdatesWriter.IsInsideStorage(Config.MergeLocalListPath(nodeId)));
        Assert.False(Directory.Exists(Path.Combine(Device, "Tolmic", "SoftUpdates", "Lists")));
        Assert.Equal("", State.GetNodeMd5());
    }

    [Fact]
    public void A_tar_is_unpacked_into_its_folder_unless_an_entry_leads_out_when_nothing_is_unpacked()
    {
        _ = Library;
        writer.WriteToFile(TolmicSoftUpdatesConfig.MergeLocalFilePath("pack/data.tar"), Tar(("a.txt", "ay"), ("sub/b.txt", "bee")));
        Assert.Equal("bee", File.ReadAllText(DeviceFile("pack/sub/b.txt")));
        Assert.False(File.Exists(DeviceFile("pack/data.tar")));

        // The harmless entry comes first: its absence afterwards shows that every entry is checked
        // before any is written. From the evil folder, "../../outside.txt" lands one level above
        // the asset root.
        Assert.Throws<IOException>(() => writer.WriteToFile(TolmicSoftUpdatesConfig.MergeLocalFilePath("evil/data.tar"),
            Tar(("first.txt", "1"), ("../../outside.txt", "2"))));
        Assert.False(File.Exists(DeviceFile("evil/first.txt")));
        Assert.False(File.Exists(Path.Combine(Assets, "..", "outside.txt")));
    }

    /// <summary>
    /// Removing c.bin empties b and then a, and both go; the asset root is then empty too but
    /// stays. Deleting a file that was never there only warns.
    /// </summary>
    [Fact]
    public void Deleting_the_last_file_of_a_folder_prunes_up_to_the_asset_root_only()
    {
        _ = Library;
        writer.WriteToFile(TolmicSoftUpdatesConfig.MergeLocalFilePath("a/b/c.bin"), [1, 2]);

        writer.DeleteFile(TolmicSoftUpdatesConfig.MergeLocalFilePath("a/b/c.bin"));
        writer.DeleteFile(TolmicSoftUpdatesConfig.MergeLocalFilePath("never/there.bin"));

        Assert.False(Directory.Exists(DeviceFile("a")));
        Assert.True(Directory.Exists(Assets));
        Assert.Contains("Invalid path or no read permission. (Path: " + TolmicSoftUpdatesConfig.MergeLocalFilePath("never/there.bin") + ")", Warnings);
    }

    [Fact]
    public void The_stored_md5_is_read_trimmed_and_not_saved_for_no_node()
    {
        _ = Library;
        State.Init("", NodeType.Regist, 3, 30);
        State.SaveNodeMd5("abc");
        Assert.Contains("Set NodeMd5(NodeID:) fail.", Warnings);

        // Negative settings are replaced by 1, here for both the resend count and the timeout,
        // whereas zero is kept as given.
        State.Init("1", NodeType.Regist, -1, -0.5f);
        Assert.Equal((1, 1f), (State.ResendTime, State.Timeout));
        State.SaveNodeMd5("abc\n");
        Assert.Equal("abc", State.GetNodeMd5());
        Assert.True(State.HasLocalNodeMd5());

        State.Init("1", NodeType.Regist, 0, 0);
        Assert.Equal((0, 0f), (State.ResendTime, State.Timeout));
    }

    /// <summary>
    /// The first setting lacks List, the second lacks Get inside NodeMd5, the third is not JSON and
    /// the last is absent. Creation must leave no Instance behind.
    /// </summary>
    [Theory]
    [InlineData("""{"NodeMd5":{"URL":"http://h/","Get":{}}}""")]
    [InlineData("""{"NodeMd5":{"URL":"http://h/"},"List":{}}""")]
    [InlineData("""not json""")]
    [InlineData(null)]
    public void A_configuration_without_its_objects_fails_creation_with_a_warning(string? setting)
    {
        UrlSetting = setting;

        Assert.Throws<InvalidDataException>(() => Library);
        Assert.NotEmpty(Warnings);
        Assert.Null(TolmicSoftUpdates.Instance);
    }

    [Fact]
    public void A_configuration_without_a_list_extension_stores_lists_without_one()
    {
        // A URL that is a number reads as null instead of failing creation, since only the
        // enclosing objects are required.
        UrlSetting = """{"NodeMd5":{"URL":5,"Get":{"NodeMd5":"M"}},"List":{}}""";

        _ = Library;

        Assert.Null(Config.JSON_NODE_MD5_URL_ROOT);
        Assert.Equal("M", Config.JSON_NODE_MD5);
        Assert.EndsWith("/Tolmic/SoftUpdates/Lists7", Config.MergeLocalListPath("7"), StringComparison.Ordinal);
    }

    static byte[] Tar(params (string Name, string Content)[] entries)
    {
        using var archive = new MemoryStream();
        // Entry names are stored as given, so a test can pack one that leads out. Disposing the
        // writer ends the archive before its bytes are taken.
        using (var tar = new TarWriter(archive, leaveOpen: true))
            foreach (var (name, content) in entries)
                tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, name) { DataStream = new MemoryStream(Encoding.UTF8.GetBytes(content)) });
        return archive.ToArray();
    }
}
