/*
 * Exercises the in-memory archive helpers and the MD5 helper against real files in the fixture's
 * data folder. Zip input comes from MakeZip, while tar input is written inline with TarWriter.
 * Both extractors must create the target folder and refuse entries whose path climbs out of it.
 */
using System.Formats.Tar;
using System.IO.Compression;
using System.Text;
using Umbervault.Engine.Storage;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Storage;

public sealed class ArchiveTests : EngineFixture
{
    [Fact]
    public void Gzip_round_trips_and_refuses_corrupt_data()
    {
        byte[] data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("replay record ", 500)));
        byte[] packed = GZip.Compress(data);
        // The input is 500 times 14 bytes, 7000 in all, so the packed form must stay under 700
        // bytes.
        Assert.True(packed.Length < data.Length / 10);
        Assert.Equal(data, GZip.Decompress(packed));
        Assert.Throws<InvalidDataException>(() => GZip.Decompress([1, 2, 3, 4, 5]));
    }

    [Fact]
    public void A_zip_is_read_whole_or_unpacked_into_a_folder()
    {
        byte[] archive = MakeZip(("table/a.bytes", "alpha"), ("b.txt", "beta"));

        var files = Zip.ReadAll(archive);
        Assert.Equal("alpha", Encoding.UTF8.GetString(files["table/a.bytes"]));

        string target = Path.Combine(DataFolder, "cache");
        Zip.ExtractToDirectory(archive, target);
        Assert.Equal("beta", File.ReadAllText(Path.Combine(target, "b.txt")));
        // Extracting again into a folder that already holds b.txt must replace that file, not fail
        // on it.
        Zip.ExtractToDirectory(MakeZip(("b.txt", "newer")), target);
        Assert.Equal("newer", File.ReadAllText(Path.Combine(target, "b.txt")));
    }

    [Fact]
    public void Archive_entries_that_lead_outside_the_folder_are_refused()
    {
        // From cache, "../escaped.txt" would land directly in DataFolder, which is where the last
        // assertion looks after both the zip and the tar attempt.
        string target = Path.Combine(DataFolder, "cache");
        Assert.ThrowsAny<IOException>(() => Zip.ExtractToDirectory(MakeZip(("../escaped.txt", "x")), target));

        using var tar = new MemoryStream();
        // Disposing the writer finishes the archive, so it has to happen before ToArray; leaveOpen
        // keeps the memory stream usable afterwards.
        using (var writer = new TarWriter(tar, leaveOpen: true))
        {
            var entry = new PaxTarEntry(TarEntryType.RegularFile, "../escaped.txt") { DataStream = new MemoryStream([1]) };
            writer.WriteEntry(entry);
        }
        Assert.ThrowsAny<IOException>(() => Tar.ExtractToDirectory(tar.ToArray(), target));
        Assert.False(File.Exists(Path.Combine(DataFolder, "escaped.txt")));
    }

    [Fact]
    public void A_tar_held_in_memory_unpacks_with_its_folders()
    {
        using var tar = new MemoryStream();
        // The archive has no entry for the node folder itself, so extraction must create it from
        // the file's path.
        using (var writer = new TarWriter(tar, leaveOpen: true))
            writer.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, "node/list.json") { DataStream = new MemoryStream("[]"u8.ToArray()) });
        string target = Path.Combine(DataFolder, "update");
        Tar.ExtractToDirectory(tar.ToArray(), target);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(target, "node", "list.json")));
    }

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("地牢", "2b04773ff471258f9a986054c70183ef")]
    public void Md5_is_lower_case_hexadecimal_of_the_utf8_bytes(string text, string expected)
    {
        Assert.Equal(expected, Md5.HexOfText(text));
        string file = Path.Combine(DataFolder, "f.bin");
        // WriteAllText writes UTF-8 without a byte order mark, so the file holds the same bytes
        // that HexOfText hashes.
        File.WriteAllText(file, text);
        Assert.Equal(expected, Md5.HexOfFile(file));
    }

    static byte[] MakeZip(params (string Name, string Text)[] files)
    {
        using var buffer = new MemoryStream();
        // The zip's central directory is written when the ZipArchive is disposed, so the buffer is
        // read only after this block. Each entry stream is closed before the next entry is
        // created, as create mode requires.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, text) in files)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        return buffer.ToArray();
    }
}
