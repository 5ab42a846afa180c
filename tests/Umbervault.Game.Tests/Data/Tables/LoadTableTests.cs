/*
 * Checks the loading of the static tables from asset bundles into StaticTableData, and the
 * separate download of a single file. The tables dictionary holds the bytes of each table; a test
 * changes it, then Load publishes it as bundles, hands their paths to the bundle manager and
 * starts the load. The load is finished when the call returns, so the results are checked straight
 * after it. A table that fails stops the load and brings up a box whose button restarts the game.
 */
using Umbervault.Engine.Bundles;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol;
using Umbervault.Protocol.Tables;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Data.Tables;

public class LoadTableTests : GameTest
{
    // Every table in its bundle, empty unless a test gives it rows; a table left out has no bundle at all.
    readonly Dictionary<string, byte[]> tables = [];
    /// <summary>
    /// The name is unique to each test instance, so tests never share bundles; Dispose removes the
    /// folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "umbervault-tables-" + Guid.NewGuid().ToString("N"));
    int done;
    int published;

    public LoadTableTests()
    {
        foreach (var table in TableCatalog.Bundled) tables[table.Name] = table.Encode([]);
        // The localization is CSV text rather than encoded rows and is not among the bundled
        // tables of the catalog, so it is added separately.
        tables[TableCatalog.LocalizationName] = "key,EN\n60085,Full\n"u8.ToArray();
        // Without a location LoadAllStaticTable loads nothing, even though these tests take their
        // bundles from a local folder.
        LoadTable.staticTableURL = "http://storage/static-data/table/";
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
    }

    /// <summary>Writes the bundles as the patch step leaves them (a new folder each time) and hands them to the manager.</summary>
    void Publish()
    {
        // The counter rises before it is used, so the first folder is 1 and a second load in the
        // same test writes to 2 instead of over the first bundles.
        string into = Path.Combine(folder, (++published).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(into);
        var paths = new Dictionary<string, string>();
        var manifest = new BundleManifest();
        foreach (var (name, bytes) in tables)
        {
            string bundle = TableCatalog.BundleNameOf(name);
            paths[bundle] = Path.Combine(into, bundle);
            manifest.Add(bundle, []);
            new BundleWriter(bundle).AddBytes(name, bytes).WriteTo(paths[bundle]);
        }
        // Written after the loop because the manifest must name each bundle added there; its path
        // goes into the same dictionary under the platform name.
        paths[AssetBundleManager.PlatformName] = Path.Combine(into, AssetBundleManager.PlatformName);
        new BundleWriter(AssetBundleManager.PlatformName).AddManifest(manifest).WriteTo(paths[AssetBundleManager.PlatformName]);
        Assert.True(AssetBundleManager.Instance.Init(paths));
    }

    /// <summary>
    /// The parameter hides the field of the same name; callers count completions by passing ()
    /// =&gt; done++.
    /// </summary>
    void Load(Action done)
    {
        Publish();
        LoadTable.LoadAllStaticTable(done);
    }

    public override void Dispose()
    {
        // The base is disposed before the bundles are deleted. A test that never published has no
        // folder, hence the check.
        base.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The table is named after its row type. A call replaces all of its rows, and the change
    /// reaches the game only with the next Publish.
    /// </summary>
    void Rows<TRow>(params ProtoRecord[] rows) => tables[typeof(TRow).Name] = TableCatalog.Find(typeof(TRow).Name)!.Encode(rows);

    [Fact]
    public void Every_table_is_read_in_the_catalog_order_and_done_runs_before_the_load_returns()
    {
        Assert.Equal([TableCatalog.LocalizationName, .. TableCatalog.Bundled.Select(t => t.Name)],
            LoadTable.LoadOrder.Select(t => t.Name));
        // Both rows have id 1, so the cost of 2 read back below shows that the first one wins.
        Rows<HybridSetting>(new HybridSetting { id = 1, cost = 2 }, new HybridSetting { id = 1, cost = 5 });
        Rows<ConstantSetting>(new ConstantSetting { key = "BattleTime", value = "180" });

        Load(() => done++);

        Assert.Equal(1, done);
        var tables = StaticTableData.instance;
        Assert.Equal(2, tables.GetHybridSetting(1)!.cost);
        Assert.Equal(180, tables.GetConstantValue<int>("BattleTime"));
        Assert.Equal("Full", Localization.Find("60085"));
        Assert.NotNull(tables.adItemSettingList); // an empty table is an empty list, not a missing one
        Assert.Empty(tables.adItemSettingList!);
        Assert.Null(FatalBoxes);
    }

    /// <summary>
    /// Null when no queue was ever made, which is how the tests recognise a load that raised no
    /// box.
    /// </summary>
    static IReadOnlyList<MessageBoxBase>? FatalBoxes => QueuedBoxes.Queue is null ? null : QueuedBoxes.All;

    [Fact]
    public void A_second_login_loads_everything_again_and_runs_its_own_done()
    {
        Load(() => done++);
        int second = 0;
        // Changed after the first load, so row 3 can be found only if the second load reads the
        // bundles again.
        Rows<HybridSetting>(new HybridSetting { id = 3 });

        Load(() => second++);

        Assert.Equal((1, 1), (done, second));
        Assert.NotNull(StaticTableData.instance.GetHybridSetting(3));
    }

    [Fact]
    public void Without_a_table_location_nothing_is_loaded()
    {
        // The bundles are still published and valid, so the empty location alone stops the load.
        LoadTable.staticTableURL = "";

        Load(() => done++);

        Assert.Equal(0, done);
        Assert.Contains("Please set staticTableURL first", Errors);
        Assert.Null(StaticTableData.instance.GetHybridSettingList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_that_cannot_be_read_or_decoded_stops_the_load_with_a_restart_box_and_no_done(bool missing)
    {
        // Removing the entry leaves the table without a bundle, while the other case has a bundle
        // whose bytes do not decode; both must end the same way.
        if (missing) tables.Remove(nameof(HybridSetting));
        else tables[nameof(HybridSetting)] = [0x0A, 0xFF, 0x01];

        Load(() => done++);

        Assert.Equal(0, done);
        Assert.Contains(Errors, e => e.Contains(nameof(HybridSetting)));
        Assert.Null(StaticTableData.instance.GetBuildingSettingList()); // the tables after it stay unloaded
        var box = Assert.Single(FatalBoxes!);
        // A click beside the box does not close it, so the player goes on through the button,
        // which leads to the restart.
        Assert.False(box.clickBGColse);
        ((MessageBox_PatternA)box).ButtonOnClick();
        Assert.Contains("ReStartGame", Warnings);
        Assert.Equal(0, LoadTable.totalDownLoadCount);
    }

    [Fact]
    public void A_failure_of_the_completion_itself_is_not_taken_for_a_bad_table()
    {
        // The tables are fine here, so the exception passes through Load to the caller and no
        // restart box appears.
        Assert.Throws<InvalidOperationException>(() => Load(() => throw new InvalidOperationException()));
        Assert.Null(FatalBoxes);
    }

    [Fact]
    public void The_download_form_fetches_the_file_by_name_and_extension()
    {
        // This local hides the field of the same name, and Dispose knows only the field's folder,
        // so the test deletes this one itself.
        string folder = Path.Combine(Path.GetTempPath(), "umbervault-tables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "Localization.txt"), [1, 2]);
            // Gives a file URL ending in a slash, to which the table name and extension are
            // appended to reach Localization.txt.
            LoadTable.staticTableURL = new Uri(folder + "/").AbsoluteUri;
            byte[]? received = null;
            // Kept apart from received, so the wait also ends if the answer comes without any
            // bytes.
            bool answered = false;

            LoadTable.ToDownLoadTable(LoadTable.GetTableFullURL("Localization", LoadTable.LocalizationExtension), bytes =>
            {
                received = bytes;
                answered = true;
            });
            // The file is read on another thread, which a busy machine may start late: wait by the clock, not by frames.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!answered && DateTime.UtcNow < deadline)
            {
                // The callback is delivered while frames run; the short sleep leaves time for the
                // reading thread.
                Frames(1);
                Thread.Sleep(1);
            }

            Assert.Equal([1, 2], received);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
