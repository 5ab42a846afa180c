/*
 * Checks how ResourceService turns a record into bytes and a file and back again, with and without
 * compression. Each test works on a small Sample record in a temporary folder that Dispose
 * removes. Damaged input must read as null, and a failed write must still hand back usable bytes.
 */
using System.Text;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Flow;

public class ReplayFileTests : GameTest
{
    /// <summary>
    /// Made anew for each test case, so the fixed file name below can't clash.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-replay-").FullName;

    /// <summary>A record of the kind a replay holds: plain fields, a nested list of protocol records and a vector.</summary>
    public sealed class Sample
    {
        public float startTime;
        public List<BuildingStruct> listMap = [];
        public Vector3 position;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_written_reads_back_exactly_and_replaces_an_older_file(bool isZip)
    {
        string path = Path.Combine(folder, "aa.bytes");
        File.WriteAllText(path, "an older file, longer than what replaces it will be, so leftovers would show");
        // 1.05 and -3.3 have no exact binary form, so exact equality holds only if enough digits
        // are written.
        var sample = new Sample { startTime = 12.25f, position = new Vector3(1.05f, 0, -3.3f) };
        sample.listMap.Add(new BuildingStruct { BuildingID = 210001, LV = 3, PositionX = 17, PositionY = 18, Rotation = 90 });

        byte[] written = ResourceService.WriteObjectToFile(sample, path, isZip);
        var read = ResourceService.LoadFile<Sample>(path, isZip)!;

        // The returned bytes must equal the whole file, which also shows that nothing of the
        // longer old text remains.
        Assert.Equal(written, File.ReadAllBytes(path));
        Assert.Equal((12.25f, new Vector3(1.05f, 0, -3.3f)), (read.startTime, read.position));
        var building = Assert.Single(read.listMap);
        Assert.Equal((210001L, 3, 17, 18, 90f), (building.BuildingID, building.LV, building.PositionX, building.PositionY, building.Rotation));
    }

    /// <summary>
    /// In turn: nothing, no bytes, JSON that isn't compressed, compressed text that isn't JSON, and
    /// compressed JSON that names a foreign type and has text in a number field.
    /// </summary>
    public static TheoryData<byte[]?> Undecodable => new()
    {
        null,
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("{\"startTime\":1}"),
        ZipHelper.GZip("not json at all"),
        ZipHelper.GZip("{\"$type\":\"System.IO.FileInfo\",\"startTime\":\"x\"}"),
    };

    [Theory]
    [MemberData(nameof(Undecodable))]
    public void Bytes_that_hold_no_record_read_as_none(byte[]? bytes) => Assert.Null(ResourceService.LoadByte<Sample>(bytes, true));

    [Fact]
    public void A_write_that_fails_is_logged_and_still_returns_the_bytes_to_upload()
    {
        // The folder "missing" is not created, so the write fails while the encoding succeeds.
        byte[] bytes = ResourceService.WriteObjectToFile(new Sample(), Path.Combine(folder, "missing", "aa.bytes"), true);

        Assert.NotNull(ResourceService.LoadByte<Sample>(bytes, true));
        Assert.Contains(Errors, e => e.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void Reading_a_stream_takes_every_chunk_and_closes_it()
    {
        // Two full chunks and seven bytes more, so a reader that stops after one chunk or drops
        // the partial last one fails.
        var data = Enumerable.Range(0, ResourceService.ReadChunkSize * 2 + 7).Select(i => (byte)i).ToArray();
        var stream = new MemoryStream(data);
        Assert.Equal(data, ResourceService.ReadFully(stream));
        // A closed MemoryStream reports CanRead as false.
        Assert.False(stream.CanRead);
        Assert.Empty(ResourceService.ReadFully(new MemoryStream()));
    }

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }
}
