/*
 * Checks that data survives the trip through each binary form: gzip, encrypted text, serialized
 * records, files and built-in resources. Most tests write a value, read it back and compare, and
 * the rest pin down how missing or broken input is answered.
 */
using System.Security.Cryptography;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Core.Serialization;

public class BinaryFormatsTests : GameTest
{
    [Fact]
    public void Gzip_carries_bytes_and_texts_there_and_back()
    {
        var bytes = Enumerable.Range(0, 5000).Select(i => (byte)(i * 7)).ToArray();
        Assert.Equal(bytes, ZipHelper.DecodeGZip(ZipHelper.EncodeGZip(bytes)));

        const string text = "回放 replay ⚔ 3";
        Assert.Equal(text, ZipHelper.UnGZip(ZipHelper.GZip(text)));
        Assert.Equal(text, ZipHelper.UnGZipBase64(ZipHelper.GZipBase64(text)));
        // Every gzip stream starts with these two bytes.
        Assert.Equal([0x1F, 0x8B], ZipHelper.GZip(text)[..2]);
        Assert.Empty(ZipHelper.DecodeGZip(ZipHelper.EncodeGZip([])));
    }

    [Fact]
    public void Corrupt_gzip_data_raises_to_the_caller()
    {
        Assert.ThrowsAny<InvalidDataException>(() => ZipHelper.DecodeGZip([1, 2, 3, 4, 5, 6, 7, 8, 9, 10]));
    }

    [Fact]
    public void Text_encryption_is_block_by_block_and_needs_a_key_of_a_valid_length()
    {
        const string key = "0123456789abcdef";
        string secret = DESEncrypt.Encrypt(new string('a', 32), key);
        var blocks = Convert.FromBase64String(secret);

        // 32 characters fill two blocks of 16 bytes, and padding adds a whole third one, since the
        // text ends exactly on a block boundary: 48 bytes.
        Assert.Equal(48, blocks.Length);
        // Equal blocks of text give equal blocks of output, because no block depends on the one
        // before it.
        Assert.Equal(blocks[..16], blocks[16..32]);
        Assert.Equal(new string('a', 32), DESEncrypt.Decrypt(secret, key));
        Assert.ThrowsAny<CryptographicException>(() => DESEncrypt.Encrypt("x", "short"));
    }

    [Fact]
    public void Records_travel_as_bytes_base64_files_and_built_in_resources()
    {
        var devil = new UserDevil { devilId = 7, level = 2, status = DevilStatus.DEAD };
        var back = Serializer.Deserialize<UserDevil>(Serializer.SerializeToBase64String(devil));
        Assert.Equal((7L, 2, DevilStatus.DEAD), (back.devilId, back.level, back.status));
        Assert.Equal(1234567890123L, Serializer.Deserialize<long>(Serializer.SerializeToBytes(1234567890123L)));

        // The name is unique to each run, so parallel runs don't collide. The closing slash
        // matters because the file name is simply appended below.
        string folder = Path.Combine(Path.GetTempPath(), "umbervault-tests", Guid.NewGuid().ToString("N")) + "/";
        try
        {
            // Nothing has made the folder yet, so saving must create it.
            ProtoLoader.saveObjectToPath(folder, "devil.bytes", devil);
            Assert.Equal(7, ProtoLoader.loadObjectFromPath<UserDevil>(folder + "devil.bytes")!.devilId);
            Assert.Null(ProtoLoader.loadObjectFromPath<UserDevil>(folder + "missing.bytes"));
        }
        finally { Directory.Delete(folder, recursive: true); }

        // Stands in for the resource store: null means there is no such resource, and the loader
        // passes that on as null.
        BuiltInResources.Reader = path => path == "Devil" ? Serializer.SerializeToBytes(devil) : null;
        Assert.Equal(DevilStatus.DEAD, ((UserDevil)ProtoLoader.deserializeProtoObject(typeof(UserDevil), ProtoLoader.serializeProtoObject(devil))).status);
        Assert.Equal(2, ProtoLoader.loadObjectFromResources<UserDevil>("Devil")!.level);
        Assert.Null(ProtoLoader.loadObjectFromResources<UserDevil>("Nothing"));
    }
}
