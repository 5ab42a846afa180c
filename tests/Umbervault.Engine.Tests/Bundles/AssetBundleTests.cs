/*
 * Packs bundles with BundleWriter, opens them through AssetBundle and checks lookup, lifetime,
 * damage handling and the manifest. Tests that need a file go through WriteBundle into the
 * fixture's data folder; the rest pass the writer's bytes straight to LoadFromMemory. The last
 * tests cover BundleManifest, first as an asset inside a bundle and then by itself as a graph of
 * dependencies.
 */
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Bundles;

public sealed class AssetBundleTests : EngineFixture
{
    /// <summary>
    /// Names the file after the bundle, so a second bundle of the same name in one test would take
    /// its place.
    /// </summary>
    string WriteBundle(BundleWriter writer)
    {
        string path = Path.Combine(DataFolder, writer.BundleName);
        writer.WriteTo(path);
        return path;
    }

    [Fact]
    public void Assets_come_back_by_name_without_regard_to_case_and_by_type()
    {
        string path = WriteBundle(new BundleWriter("ui-guild-guild")
            .AddTemplateReference("Guild", "UI/Guild/Guild")
            .AddSpriteSvg("Guild", "<svg/>")
            .AddText("Notes", "dark and damp")
            .AddBytes("Table", [1, 2, 3])
            .AddAudioRecipe("Click", [9]));

        var bundle = AssetBundle.LoadFromFile(path);

        Assert.Equal("ui-guild-guild", bundle.Name);
        Assert.Equal("UI/Guild/Guild", bundle.LoadAsset<TemplateReference>("guild")!.TemplateName);
        Assert.Equal("<svg/>", bundle.LoadAsset<SvgSprite>("GUILD")!.Svg);
        Assert.Equal("dark and damp", bundle.LoadAsset<TextAsset>("notes")!.Text);
        Assert.Equal([1, 2, 3], bundle.LoadAsset<TextAsset>("Table")!.Bytes.ToArray());
        Assert.Equal([9], bundle.LoadAsset<AudioRecipe>("click")!.Data.ToArray());
        // Two assets are called Guild. Asked without a type, the bundle gives the template
        // reference, which was packed first here.
        Assert.IsType<TemplateReference>(bundle.LoadAsset("Guild"));
        // A name that exists under another type gives null, just as a missing name does.
        Assert.Null(bundle.LoadAsset<TextAsset>("Guild"));
        Assert.Null(bundle.LoadAsset<TextAsset>("Missing"));
        // Repeated loads hand out one shared instance, whatever the case of the name.
        Assert.Same(bundle.LoadAsset<TextAsset>("Notes"), bundle.LoadAsset<TextAsset>("NOTES"));
    }

    [Fact]
    public void Unloading_keeps_the_assets_already_read_and_the_file_opens_again()
    {
        string path = WriteBundle(new BundleWriter("b").AddText("Kept", "still here").AddText("Unread", "later").AddAudioRecipe("Tune", [4, 5]));
        var bundle = AssetBundle.LoadFromFile(path);
        var kept = bundle.LoadAsset<TextAsset>("Kept")!;
        // A sound reads its bytes where they lie in the bundle, and keeps them when the bundle closes.
        var tune = bundle.LoadAsset<AudioRecipe>("Tune")!;

        bundle.Unload();

        Assert.False(bundle.IsLoaded);
        Assert.Equal("still here", kept.Text);
        Assert.Equal([4, 5], tune.Data.ToArray());
        // An asset not read before Unload can no longer be had from this bundle; the file has to
        // be opened again.
        Assert.Throws<InvalidOperationException>(() => bundle.LoadAsset<TextAsset>("Unread"));
        Assert.Equal("later", AssetBundle.LoadFromFile(path).LoadAsset<TextAsset>("Unread")!.Text);
    }

    [Fact]
    public void A_file_opened_again_shares_the_bytes_still_held_and_reads_them_anew_once_the_file_changes()
    {
        string path = WriteBundle(new BundleWriter("music").AddAudioRecipe("Tune", [4, 5]));
        var first = AssetBundle.LoadFromFile(path).LoadAsset<AudioRecipe>("Tune")!;
        var again = AssetBundle.LoadFromFile(path).LoadAsset<AudioRecipe>("Tune")!;
        // TryGetArray exposes the array behind the memory, which lets the test tell shared bytes
        // from an equal copy.
        Assert.True(System.Runtime.InteropServices.MemoryMarshal.TryGetArray(first.Data, out var a));
        Assert.True(System.Runtime.InteropServices.MemoryMarshal.TryGetArray(again.Data, out var b));
        Assert.Same(a.Array, b.Array);

        new BundleWriter("music").AddAudioRecipe("Tune", [6, 7, 8]).WriteTo(path);
        // Two writes in quick succession may carry the same time, so the stamp is moved on by a
        // second to make the change visible.
        File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(path).AddSeconds(1));
        Assert.Equal([6, 7, 8], AssetBundle.LoadFromFile(path).LoadAsset<AudioRecipe>("Tune")!.Data.ToArray());
        // The asset read earlier keeps the old bytes; reading the file anew must not write over an
        // array still in use.
        Assert.Equal([4, 5], first.Data.ToArray());
    }

    [Fact]
    public void A_missing_file_and_a_damaged_file_fail_to_open_with_a_reason()
    {
        Assert.Throws<FileNotFoundException>(() => AssetBundle.LoadFromFile(Path.Combine(DataFolder, "none")));

        byte[] whole = new BundleWriter("b").AddText("A", "text").AddBytes("B", new byte[40]).ToArray();
        // Cuts the bundle at 0, 3, 6 and so on, always short of its full length, so the breaks
        // fall in many different places. Each must give InvalidDataException and not, say, an
        // index error.
        for (int length = 0; length < whole.Length; length += 3)
        {
            var e = Assert.Throws<InvalidDataException>(() => AssetBundle.LoadFromMemory(whole[..length]));
            Assert.StartsWith("Bundle memory", e.Message);
        }
        // A single byte too many is refused as well: the length has to match exactly.
        byte[] longer = [.. whole, 0];
        Assert.Throws<InvalidDataException>(() => AssetBundle.LoadFromMemory(longer));
    }

    [Fact]
    public void The_same_name_may_be_packed_once_per_kind()
    {
        var writer = new BundleWriter("b").AddText("Name", "a");
        // Names clash without regard to case, but just within one kind. The refused text leaves no
        // trace, so the count below is 2.
        Assert.Throws<ArgumentException>(() => writer.AddText("NAME", "b"));
        writer.AddSpriteSvg("Name", "<svg/>");
        Assert.Equal(2, writer.Count);
    }

    [Fact]
    public void An_asset_of_a_kind_nobody_reads_is_skipped_with_a_warning()
    {
        // An unknown kind must not keep the bundle from opening; the asset is left out and the
        // warning names its kind.
        var bundle = AssetBundle.LoadFromMemory(new BundleWriter("b").Add("Odd", new AssetKind("hologram"), [1]).ToArray());
        Assert.Null(bundle.LoadAsset("Odd"));
        Assert.Contains(Warnings, w => w.Contains("hologram", StringComparison.Ordinal));
    }

    [Fact]
    public void The_manifest_travels_in_its_own_bundle()
    {
        var manifest = new BundleManifest().Add("ui-a", "shared-font").Add("shared-font");
        string path = WriteBundle(new BundleWriter("Android").AddManifest(manifest));

        var read = AssetBundle.LoadFromFile(path).LoadAsset<BundleManifest>(BundleManifest.AssetName)!;

        Assert.Equal(["ui-a", "shared-font"], read.AllBundles);
        // Bundle names are matched without regard to case, and the bundle asked about is not in
        // its own list.
        Assert.Equal(["shared-font"], read.GetAllDependencies("UI-A"));
    }

    [Fact]
    public void A_manifest_whose_name_length_runs_on_is_damaged()
    {
        // One bundle, whose name's length never ends: every byte says another follows.
        byte[] payload = [1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0, 0, 0];
        // The bundle around the payload is sound and opens; the damage comes to light when the
        // manifest is read.
        var bundle = AssetBundle.LoadFromMemory(new BundleWriter("Android").Add(BundleManifest.AssetName, AssetKind.Manifest, payload).ToArray());

        Assert.Throws<InvalidDataException>(() => bundle.LoadAsset<BundleManifest>(BundleManifest.AssetName));
    }

    /// <summary>
    /// Screen names icons and font directly; icons adds atlas and shared. The answer follows the
    /// order of the Add calls below, not the order of discovery. A loop ends without listing the
    /// bundle itself, a dependency with no entry of its own is still reported, and an unknown
    /// bundle has none.
    /// </summary>
    public static TheoryData<string, string[]> Dependencies => new()
    {
        { "screen", ["shared", "font", "atlas", "icons"] },
        { "atlas", ["shared", "font"] },
        { "shared", [] },
        { "loop-a", ["loop-b"] },
        { "orphan", ["ghost"] },
        { "unknown", [] },
    };

    [Theory]
    [MemberData(nameof(Dependencies))]
    public void Dependencies_are_complete_and_in_the_manifests_order(string bundle, string[] expected)
    {
        var manifest = new BundleManifest()
            .Add("shared")
            .Add("font", "shared")
            .Add("atlas", "font")
            .Add("icons", "atlas", "shared")
            .Add("screen", "icons", "font")
            .Add("loop-a", "loop-b")
            .Add("loop-b", "loop-a")
            .Add("orphan", "ghost");
        Assert.Equal(expected, manifest.GetAllDependencies(bundle));
    }
}
