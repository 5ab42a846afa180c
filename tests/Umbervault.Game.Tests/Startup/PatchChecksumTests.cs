/*
 * Covers how patching decides between the packaged and the downloaded copy of a bundle, and how
 * its archives and checksum files are read. Most tests call the static methods of Patch,
 * PatchState and FileStorage with small checksum maps or archives built in memory. The archive
 * tests expect UnZipOneFile to answer null for damaged, altered or wrongly opened input instead of
 * throwing. The bundle table test joins the parts: it writes both checksums to disk, runs the
 * set-up and checks which path each bundle gets.
 */
using System.IO.Compression;
using System.Text;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Startup.Patch;

namespace Umbervault.Game.Tests.Startup;

/// <summary>Which copy of a bundle counts, what a patch must download, and how its files are read and stored.</summary>
public sealed class PatchChecksumTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-patch-").FullName;

    /// <summary>
    /// The cache is a subfolder, so the bundle table test can put its packaged files beside it and
    /// the two sets of paths stay distinct.
    /// </summary>
    public PatchChecksumTests() => Application.PersistentDataPath = Path.Combine(folder, "cache");

    /// <summary>
    /// The map keeps the order in which files are given, which the patch order test depends on. The
    /// md5 is left empty because only name and version matter to its callers; a repeated name would
    /// overwrite the earlier version.
    /// </summary>
    static OrderedDictionary<string, FilePatchInfo> Checksum(params (string Name, int Version)[] files)
    {
        var map = new OrderedDictionary<string, FilePatchInfo>(StringComparer.Ordinal);
        foreach (var (name, version) in files) map[name] = new FilePatchInfo(name, "", version);
        return map;
    }

    [Theory]
    [InlineData(2, null, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 3, false)]
    public void A_file_is_newer_only_than_a_smaller_version_or_none(int version, int? known, bool newer)
    {
        // A null known version is played by a checksum that lists only another file. That file's
        // version 9 must not be compared with ui-shop's.
        var checksum = known is { } v ? Checksum(("ui-shop", v)) : Checksum(("other", 9));
        Assert.Equal(newer, Patch.IsFileNewerThanChecksum(new FilePatchInfo("ui-shop", "", version), checksum));
        Assert.True(Patch.IsFileNewerThanChecksum(new FilePatchInfo("ui-shop", "", version), null));
    }

    [Fact]
    public void A_patch_downloads_what_is_newer_than_both_the_packaged_and_the_downloaded_copy_in_its_order()
    {
        // Traced by hand: c at 3 beats 1 and 2, a at 2 only equals its packaged copy, b at 5 beats
        // the packaged 1 but equals the downloaded 5, and d is in neither. Without a downloaded
        // checksum b is needed as well, and the result keeps the order of the current list.
        var current = Checksum(("c", 3), ("a", 2), ("b", 5), ("d", 1));
        var packaged = Checksum(("a", 2), ("b", 1), ("c", 1));
        var local = Checksum(("b", 5), ("c", 2));

        Assert.Equal(["c", "d"], PatchState.FilesToPatch(current, packaged, local).Select(f => f.name));
        Assert.Equal(["c", "b", "d"], PatchState.FilesToPatch(current, packaged, null).Select(f => f.name));
    }

    [Fact]
    public void A_checksum_that_names_a_file_twice_keeps_the_first_and_says_so()
    {
        // The second entry has the higher version and is still dropped: position decides, not
        // version. An empty file list is read as no checksum at all, which is null and not an
        // empty map.
        const string json = """{"filePatchInfos":[{"name":"a","md5":"AA","version":2,"size":10},{"name":"a","md5":"BB","version":3,"size":20}]}""";
        var map = Patch.ParseChecksum(Encoding.UTF8.GetBytes(json))!;
        Assert.Equal("AA", Assert.Single(map).Value.md5);
        Assert.Contains("重複檔名: a", Errors);
        Assert.Null(Patch.ParseChecksum(Encoding.UTF8.GetBytes("""{"filePatchInfos":[]}""")));
    }

    /// <summary>A downloaded checksum whose entry has no name loses that entry, not the whole login.</summary>
    [Fact]
    public void A_checksum_entry_without_a_name_is_left_out_and_the_rest_read()
    {
        // One entry has a null name and one is null itself. Both are passed over, and b with
        // version 2 is the only one left.
        const string json = """{"filePatchInfos":[{"name":null,"version":4},null,{"name":"b","version":2}]}""";
        var map = Patch.ParseChecksum(Encoding.UTF8.GetBytes(json))!;
        Assert.Equal(2, Assert.Single(map).Value.version);
        Assert.Contains("A checksum entry without a name is left out", Errors);
    }

    /// <summary>
    /// The unit is chosen from the byte count before rounding, so 1048575 bytes read 1024.0 KB
    /// while one byte more reads 1.0 MB. The amount has one decimal: 2569011 bytes are just under
    /// 2.45 MB and give 2.4.
    /// </summary>
    [Theory]
    [InlineData(1536, 1.5, Text.DownloadSizeKB)]
    [InlineData(1048575, 1024.0, Text.DownloadSizeKB)]
    [InlineData(1048576, 1.0, Text.DownloadSizeMB)]
    [InlineData(2569011, 2.4, Text.DownloadSizeMB)]
    public void The_download_size_is_told_in_kilobytes_below_a_megabyte(long bytes, double amount, string key) =>
        Assert.Equal((amount, key), PatchState.DownloadSize(bytes));

    [Fact]
    public void Only_the_first_entry_of_a_zip_is_read()
    {
        using var buffer = new MemoryStream();
        // The archive writes its directory when it is disposed, so the inner using must end before
        // the buffer is read; leaveOpen keeps the buffer usable afterwards.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Assert.True(Patch.Zip(zip, new MemoryStream("first"u8.ToArray()), "one"));
            Assert.True(Patch.Zip(zip, new MemoryStream("second"u8.ToArray()), "two"));
            // A missing source stream is refused with false and adds no entry.
            Assert.False(Patch.Zip(zip, null, "none"));
        }
        Assert.Equal("first"u8.ToArray(), Patch.UnZipOneFile(buffer.ToArray(), null));
        Assert.Null(Patch.UnZipOneFile("not a zip"u8.ToArray(), null));
    }

    // Two files sealed with the password "amber" by a common zip tool: the first deflated, the second stored.
    const string SealedDeflated = "UEsDBBQACQAIAJWynl3ipNp8IAAAAIYBAAAFABwAYS50eHRVVAkAA7mDNWu2gzVrdXgLAAEEAAAAAAQAAAAAjUI79i54Xxwa2lFWRZAhzhm1GsEnw394quJQmMCBqAtQSwcI4qTafCAAAACGAQAAUEsDBAoACQAAAJOynl1pER+2EgAAAAYAAAAFABwAYi50eHRVVAkAA7aDNWu2gzVrdXgLAAEEAAAAAAQAAAAA6ZYaW2sjEne7oWhbRmGrm84fUEsHCGkRH7YSAAAABgAAAFBLAQIeAxQACQAIAJWynl3ipNp8IAAAAIYBAAAFABgAAAAAAAEAAACkgQAAAABhLnR4dFVUBQADuYM1a3V4CwABBAAAAAAEAAAAAFBLAQIeAwoACQAAAJOynl1pER+2EgAAAAYAAAAFABgAAAAAAAEAAACkgW8AAABiLnR4dFVUBQADtoM1a3V4CwABBAAAAAAEAAAAAFBLBQYAAAAAAgACAJYAAADQAAAAAAA=";

    // The same files with a short first one, which the tool stored.
    const string SealedStored = "UEsDBAoACQAAAJOynl3ikAgrHwAAABMAAAAFABwAYS50eHRVVAkAA7aDNWu2gzVrdXgLAAEEAAAAAAQAAAAAhba/wFLpevxnQVrFKI9bh6sGEaCK3lBt79Bttdk6AFBLBwjikAgrHwAAABMAAABQSwMECgAJAAAAk7KeXWkRH7YSAAAABgAAAAUAHABiLnR4dFVUCQADtoM1a7aDNWt1eAsAAQQAAAAABAAAAAD4Df8EVj8WIz8m50Ko29OrV3pQSwcIaREfthIAAAAGAAAAUEsBAh4DCgAJAAAAk7KeXeKQCCsfAAAAEwAAAAUAGAAAAAAAAQAAAKSBAAAAAGEudHh0VVQFAAO2gzVrdXgLAAEEAAAAAAQAAAAAUEsBAh4DCgAJAAAAk7KeXWkRH7YSAAAABgAAAAUAGAAAAAAAAQAAAKSBbgAAAGIudHh0VVQFAAO2gzVrdXgLAAEEAAAAAAQAAAAAUEsFBgAAAAACAAIAlgAAAM8AAAAAAA==";

    /// <summary>
    /// Only the exact password opens either archive. A wrong one, an empty one and none at all give
    /// null, for the deflated and for the stored entry alike.
    /// </summary>
    [Theory]
    [InlineData(SealedDeflated, "amber", true)]
    [InlineData(SealedStored, "amber", true)]
    [InlineData(SealedDeflated, "ember", false)]
    [InlineData(SealedStored, "", false)]
    [InlineData(SealedDeflated, null, false)]
    public void A_sealed_zip_gives_its_first_entry_only_to_its_password(string zip, string? password, bool opens)
    {
        string first = zip == SealedDeflated ? string.Concat(Enumerable.Repeat("sealed amber ", 30)) : "first entry, sealed";
        var unpacked = Patch.UnZipOneFile(Convert.FromBase64String(zip), password);
        Assert.Equal(opens ? first : null, unpacked is null ? null : Encoding.UTF8.GetString(unpacked));
    }

    [Fact]
    public void A_password_on_a_plain_zip_still_reads_its_first_entry_and_a_cut_archive_gives_none()
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            Patch.Zip(zip, new MemoryStream("first"u8.ToArray()), "one");
            Patch.Zip(zip, new MemoryStream("second"u8.ToArray()), "two");
        }
        byte[] plain = buffer.ToArray();
        // The entry is not encrypted, so the given password is not needed and does not get in the
        // way.
        Assert.Equal("first"u8.ToArray(), Patch.UnZipOneFile(plain, "amber"));
        // Half of the bytes lose the directory at the archive's end, and 40 bytes of the sealed
        // one hold little more than the first file's header. Both must give null.
        Assert.Null(Patch.UnZipOneFile(plain[..(plain.Length / 2)], "amber"));
        Assert.Null(Patch.UnZipOneFile(Convert.FromBase64String(SealedStored)[..40], "amber"));
    }

    // Where a field stands in the archive's directory entry and in the file's own header (-1: not in the header;
    // -2: the directory's own offset in the archive's end record).
    public enum Tamper { PackedSize, FullSize, CheckValue, Method, HeaderAt, DirectoryAt, NameLength }

    /// <summary>
    /// For each field: its offset in the directory entry, its offset in the file's own header, and
    /// the false value written there. A field kept in both places is changed in both, so the two
    /// still agree with each other and the value itself has to be refused.
    /// </summary>
    static readonly Dictionary<Tamper, (int Central, int Local, uint Value)> Tampering = new()
    {
        [Tamper.PackedSize] = (20, 18, 0xFFFFFFFF),
        [Tamper.FullSize] = (24, 22, 16),
        [Tamper.CheckValue] = (16, 14, 0x1234567),
        [Tamper.Method] = (10, 8, 99),
        [Tamper.HeaderAt] = (42, -1, 0x7FFFFFF0),
        [Tamper.DirectoryAt] = (-2, -1, 0xFFFFFFF0),
        [Tamper.NameLength] = (28, -1, 0xFFFF),
    };

    // A hostile archive, sealed or not, gives none and never throws or unpacks past what it declares.
    [Theory]
    [MemberData(nameof(HostileArchives))]
    public void A_hostile_archive_gives_none(Tamper tamper, string? password)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            Patch.Zip(zip, new MemoryStream(new byte[200_000]), "zeros");
        byte[] bytes = buffer.ToArray();
        // The end record is 22 bytes long when the archive has no comment, and 16 bytes into it
        // stands the offset at which the directory begins.
        int end = bytes.Length - 22, central = (int)BitConverter.ToUInt32(bytes, end + 16);
        var (inCentral, inLocal, value) = Tampering[tamper];
        // The compression method and the name length are two-byte fields; the rest take four.
        // Writing four bytes to a short field would also damage its neighbour.
        Poke(bytes, inCentral == -2 ? end + 16 : central + inCentral, value, inCentral is 10 or 28 ? 2 : 4);
        // The only entry's header starts at byte 0, so its field offsets are positions in the
        // archive as they stand.
        if (inLocal >= 0) Poke(bytes, inLocal, value, inLocal == 8 ? 2 : 4);

        Assert.Null(Patch.UnZipOneFile(bytes, password));
    }

    /// <summary>
    /// Pairs each kind of change with no password and with one, so both ways of reading an archive
    /// meet it. A value added to Tamper is picked up here but also needs a row in Tampering.
    /// </summary>
    public static TheoryData<Tamper, string?> HostileArchives()
    {
        var data = new TheoryData<Tamper, string?>();
        foreach (var tamper in Enum.GetValues<Tamper>())
        {
            data.Add(tamper, null);
            data.Add(tamper, "amber");
        }
        return data;
    }

    /// <summary>
    /// Writes the low byte first, as the zip format stores numbers: 0x1234567 at width 4 becomes 67
    /// 45 23 01.
    /// </summary>
    static void Poke(byte[] bytes, int at, uint value, int width)
    {
        for (int i = 0; i < width; i++) bytes[at + i] = (byte)(value >> (8 * i));
    }

    /// <summary>
    /// Storing, loading and the name check must agree on a refusal. CacheFile reports it with an
    /// empty path and TryLoadFile with false, so callers have to look at the result and not wait
    /// for an exception.
    /// </summary>
    [Theory]
    [InlineData("../server.db")]
    [InlineData("sub/file")]
    [InlineData("..")]
    [InlineData("C:evil")]
    [InlineData(" padded")]
    public void A_file_name_that_could_leave_the_cache_is_never_stored_or_read(string name)
    {
        Assert.Equal("", FileStorage.CacheFile(name, [1, 2, 3]));
        Assert.False(FileStorage.TryLoadFile(name, out _));
        Assert.False(FileStorage.IsSafeName(name));
    }

    [Fact]
    public void The_bundle_table_reads_a_downloaded_copy_only_when_it_is_newer_than_the_packaged_one()
    {
        // Set before the packaged folder's path is asked for, since that path is built from it.
        Patch.StreamingAssetsPath = Path.Combine(folder, "packaged");
        string packaged = Directory.CreateDirectory(Patch.GetStreamingAssetFilePath()).FullName;
        Write(Path.Combine(packaged, "checksum.txt"), Checksum(("Android", 1), ("ui-a", 2), ("ui-b", 2)));
        // Both checksums must be on disk before the set-up reads them. No bundle is written, so
        // the table is decided by versions alone: ui-a is equal and stays packaged, ui-b at 3
        // beats 2, and ui-new exists only as a download.
        PatchState.SaveLocalChecksum(Checksum(("ui-a", 2), ("ui-b", 3), ("ui-new", 1)));

        PatchState.InitAssetBundleSystem();

        var table = AssetBundleManager.Instance.loadAssetBundlePaths!;
        Assert.Equal(Patch.GetFilePathInStreamingAsset("ui-a"), table["ui-a"]);
        Assert.Equal(FileStorage.GetFilePath("ui-b"), table["ui-b"]);
        Assert.Equal(FileStorage.GetFilePath("ui-new"), table["ui-new"]);
    }

    /// <summary>
    /// Wraps the map's values in a PatchInfo, so the file has the filePatchInfos list that a
    /// checksum is read from.
    /// </summary>
    static void Write(string path, OrderedDictionary<string, FilePatchInfo> checksum)
    {
        var info = new PatchInfo();
        info.SetFilePatchInfos([.. checksum.Values]);
        File.WriteAllText(path, Game.Core.Serialization.Paser.Serialize(info));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
