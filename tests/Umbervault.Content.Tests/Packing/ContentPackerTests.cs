/*
 * Packs a small content folder made by the fixture and checks the result from both ends: through
 * the game's bundle loader, and as files in the output's package, storage and built-in folders.
 * Later tests pack again into the same output, to follow bundle versions and to see what a failed
 * pack leaves behind. Pack runs the packer on the fixture's folders, Put writes a source file, and
 * Checksum gives the entries of the packaged checksum.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using ProtoBuf;
using Umbervault.Content.Core.Functions;
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Assets;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Content.Tests.Packing;

/// <summary>
/// The loader instance and the template resolver are static, so these tests share a collection,
/// whose tests xUnit does not run in parallel with each other.
/// </summary>
[Collection(nameof(CleanEngine))]
public sealed class ContentPackerTests : PackFixture
{
    [Fact]
    public void The_bundle_loader_reads_everything_packed_through_the_packaged_checksum()
    {
        Assert.Empty(Pack().Problems);
        var manager = AssetBundleManager.Instance;
        // Set before the manager starts, so that templates are resolved from the fixture's own
        // code when Fixture/Panel is loaded.
        TemplateLookup.Resolver = new TemplateRegistry(FunctionCatalog.Templates(Code)).Get;

        Assert.True(manager.Init(PackagedPaths()));

        var buildings = manager.LoadAsset<TextAsset>(TableCatalog.BundleNameOf("BuildingSetting"), "BuildingSetting")!;
        Assert.Equal([210001L, 210101L], TableCatalog.Find("BuildingSetting")!.Decode(buildings.Bytes).Cast<BuildingSetting>().Select(b => b.id));
        // A table that packs to zero bytes must still have a bundle and load as an asset, not as
        // null.
        Assert.Empty(manager.LoadAsset<TextAsset>(TableCatalog.BundleNameOf("AdItemSetting"), "AdItemSetting")!.Bytes.ToArray());
        var texts = TextTable.Parse(manager.LoadAsset<TextAsset>("table-localization", TableCatalog.LocalizationName)!.Text);
        Assert.Equal("挖深一點。", texts.GetText("900010", "TC"));
        Assert.StartsWith("<svg", manager.LoadAsset<SvgSprite>(ResourcePaths.SpritePath("icon_coin"))!.Svg);
        var map = Serializer.Deserialize<DungeonDeployACK>(manager.LoadAsset<TextAsset>("Map/Tutorial_MAP01")!.Bytes);
        Assert.Contains(map.UserDungeonDeployList, b => b.BuildingID == 210001 && b.PositionX == 17 && b.PositionY == 17);
        Assert.Equal(("Panel", ObjectKind.Template), (manager.LoadAsset<SceneObject>("Fixture/Panel")!.Name, manager.LoadAsset<SceneObject>("Fixture/Panel")!.Kind));
        Assert.Equal(2205, SoundSamples.Decode(manager.LoadAsset<AudioRecipe>("Audios/Fixture/Beep")!.Data.Span).Frames);
        var clip = manager.LoadAsset<AudioClip>("Audios/Fixture/Loud")!;
        Assert.Equal(("Loud", 2205), (clip.Name, clip.Frames));
        // A second load must hand back the same clip object, not decode another.
        Assert.Same(clip, manager.LoadAsset<AudioClip>("Audios/Fixture/Loud"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_storage_serves_the_tables_and_a_patch_that_lists_every_bundle_at_its_version()
    {
        Pack();
        byte[] checksumFile = File.ReadAllBytes(ContentLayout.PackagedChecksum(Output));

        var names = Checksum.FilePatchInfos.Select(e => e.Name).ToList();
        // The extra one is table-localization, which is packed beside the bundled tables.
        Assert.Equal(TableCatalog.Bundled.Count + 1, names.Count(n => n.StartsWith("table-", StringComparison.Ordinal)));
        // The comparison is in sequence, so it also fixes the order of the checksum's entries:
        // ordinal, with the capital of "Android" before the lower-case names.
        Assert.Equal(["Android", "audios-fixture-beep", "audios-fixture-loud", "fixture-broken", "fixture-panel", "fixture-strange_icon",
            "fixture-unbound", "map-tutorial_map01", "sprites-icon_coin"], names.Where(n => !n.StartsWith("table-", StringComparison.Ordinal)));
        Assert.Equal(checksumFile, FirstEntry(Path.Combine(ContentLayout.Patches(Output), "checksum0.zip")));
        foreach (var entry in Checksum.FilePatchInfos)
        {
            byte[] bundle = File.ReadAllBytes(Path.Combine(ContentLayout.PackagedBundles(Output), entry.Name));
            // The checksum describes the bundle before zipping: upper-case hex MD5, plain length,
            // and version 1 after a first pack.
            Assert.Equal((Convert.ToHexString(MD5.HashData(bundle)), bundle.LongLength, 1), (entry.Md5, entry.Size, entry.Version));
            // A patch lies in a folder named for its bundle's version, and unzips to exactly the
            // packaged bytes.
            Assert.Equal(bundle, FirstEntry(Path.Combine(ContentLayout.Patches(Output), "1", entry.Name + ".zip")));
        }
        // Looks at the raw JSON, because reading it back as objects would not show the spelling
        // and order of its properties.
        Assert.Contains("\"filePatchInfos\":[{\"name\":\"Android\",\"md5\":", System.Text.Encoding.UTF8.GetString(checksumFile));
        string tables = ContentLayout.Tables(Output);
        Assert.Single(TableCatalog.Find("BuildingSetting")!.Decode(File.ReadAllBytes(Path.Combine(tables, "BuildingSetting.bytes"))), r => ((BuildingSetting)r).id == 210101);
        Assert.StartsWith("key,EN,TC", File.ReadAllText(Path.Combine(tables, "Localization.txt")));
        Assert.False(File.Exists(Path.Combine(tables, "VirtualNameSetting.bytes")));
        Assert.Equal(900010, Serializer.Deserialize<TipSettingList>(File.ReadAllBytes(Path.Combine(ContentLayout.BuiltIns(Output), "TipSetting.bytes"))).List[0].key);
    }

    [Fact]
    public void A_bundle_keeps_its_version_while_its_bytes_stay_and_goes_up_when_they_change()
    {
        Pack();
        // The second pack has the same sources and the same output folder, so versions stay at 1
        // only if packing gives identical bytes each time.
        Pack();
        Assert.All(Checksum.FilePatchInfos, e => Assert.Equal(1, e.Version));

        // Only the text file is rewritten, so the localization bundle is the one expected to move
        // to version 2.
        Put("texts/common.csv", "key,name,EN,TC\n50039,Confirm,Agreed,確定\n900010,TipDig,Dig deeper.,挖深一點。\n");
        Pack();

        var versions = Checksum.FilePatchInfos.ToDictionary(e => e.Name, e => e.Version);
        Assert.Equal((2, 1, 1), (versions["table-localization"], versions["table-buildingsetting"], versions["Android"]));
        Assert.True(File.Exists(Path.Combine(ContentLayout.Patches(Output), "2", "table-localization.zip")));
        // The zip of the replaced version must not remain in the folder of version 1.
        Assert.False(File.Exists(Path.Combine(ContentLayout.Patches(Output), "1", "table-localization.zip")));
    }

    [Fact]
    public void Soft_update_nodes_are_published_in_the_storage_as_they_stand_and_an_empty_node_is_a_mistake()
    {
        // A source path nodes/1/lore/a.txt is published as node/1/files/lore/a.txt: a "files"
        // level goes in after the node's number, and folders below it are kept.
        Put("nodes/0/AssetNodeList.txt", "1");
        Put("nodes/1/lore/a.txt", "ay");

        Assert.Empty(Pack().Problems);

        string node = Path.Combine(Output, ContentLayout.Storage, "production", "files", "node");
        Assert.Equal("1", File.ReadAllText(Path.Combine(node, "0", "files", "AssetNodeList.txt")));
        Assert.Equal("ay", File.ReadAllText(Path.Combine(node, "1", "files", "lore", "a.txt")));

        // The folder is made directly, since Put would also write a file and the node would no
        // longer be empty.
        Directory.CreateDirectory(Path.Combine(Content, "nodes", "2"));
        Assert.Contains(Pack().Problems, p => p.Message == "a soft-update node needs at least one file");
    }

    [Fact]
    public void A_bad_row_stops_the_pack_at_its_place_and_leaves_the_last_good_output()
    {
        Pack();
        string before = File.ReadAllText(ContentLayout.PackagedChecksum(Output));
        Put("tables/BuildingSetting.csv", Buildings + "210002,Bulding,None,1,2,3,3,4,true\n");
        var errors = new StringWriter();

        // Run is called directly to get the exit status and the error text, which has the
        // file(line,column) form that MSBuild recognises as an error.
        int status = ContentPacker.Run([Content, Output], errors);

        string file = Path.Combine(Content, "tables", "BuildingSetting.csv");
        Assert.Equal(1, status);
        Assert.StartsWith($"{file}(4,2): error UVC001: type: 'Bulding' is not a BuildingType", errors.ToString());
        // The checksum still matches the one from the good pack, so the failed run did not replace
        // it.
        Assert.Equal(before, File.ReadAllText(ContentLayout.PackagedChecksum(Output)));
    }

    /// <summary>
    /// Returns the unzipped bytes of the archive's first entry and ignores further ones; an archive
    /// with no entries throws.
    /// </summary>
    static byte[] FirstEntry(string zipPath)
    {
        using var zip = ZipFile.OpenRead(zipPath);
        using var stream = zip.Entries[0].Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
