using Umbervault.Engine.Bundles;

namespace Umbervault.Game.Tests.Core.Assets;

/// <summary>A login after a patch hands over a new path table; bundles whose file it replaced must be read anew.</summary>
public sealed class PatchedBundleTests : BundleFolder
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_load_of_a_patched_bundle_reads_the_new_file_and_others_stay_open(bool downloadedElsewhere)
    {
        Bundle("BuildingSetting", "old rows");
        Bundle("UI/A", "a");
        Manifest(("buildingsetting", []), ("ui-a", []));
        Manager.Init(Paths);
        Text("BuildingSetting");
        Text("UI/A");
        var untouched = Manager.loadedAssetBundles["ui-a"];

        // A patch either lands in the cache folder under another path or replaces the cached copy in place.
        string? elsewhere = downloadedElsewhere ? Path.Combine(Folder, "cache-buildingsetting") : null;
        Bundle("BuildingSetting", "new and longer rows", elsewhere);
        Assert.True(Manager.Init(new Dictionary<string, string>(Paths)));

        Assert.Equal("new and longer rows", Text("BuildingSetting"));
        Assert.Equal(1, Count("buildingsetting"));
        Assert.Same(untouched, Manager.loadedAssetBundles["ui-a"]);
        Assert.Equal("a", Text("UI/A"));
        Assert.Equal(2, Count("ui-a"));
    }

    [Fact]
    public void A_bundle_the_new_table_no_longer_lists_stays_open()
    {
        Bundle("UI/A", "a");
        Manifest(("ui-a", []));
        Manager.Init(Paths);
        var read = Manager.LoadAsset<TextAsset>("UI/A");

        Paths.Remove("ui-a");
        Manager.Init(Paths);

        Assert.Same(read, Manager.LoadAsset<TextAsset>("UI/A"));
    }
}
