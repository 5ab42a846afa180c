/*
 * Runs AssetBundleManager against real bundle files in a temporary folder. A test writes bundles,
 * describes their dependencies with Manifest, passes the resulting path table to Init and then
 * loads by asset path. The outcome is read from the returned assets, the reference counts of the
 * open bundles and the logged errors. Manifest must come before Init, since it adds its own entry
 * to the table.
 */
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Core.Assets;

public sealed class AssetBundleManagerTests : BundleFolder
{
    /// <summary>
    /// The bundle name is the whole path in lower case with slashes turned into dashes, while the
    /// asset name is the last segment with its case kept. Underscores stay, and a path without a
    /// slash gives both names.
    /// </summary>
    [Theory]
    [InlineData("UI/Common/Shared/Loading/Loading_New", "ui-common-shared-loading-loading_new", "Loading_New")]
    [InlineData("UI/Guild/Guild", "ui-guild-guild", "Guild")]
    [InlineData("Guild", "guild", "Guild")]
    public void A_path_names_its_bundle_and_asset(string path, string bundle, string asset)
    {
        Bundle(path, "inside");
        Manifest((bundle, []));
        Assert.True(Manager.Init(Paths));

        Assert.Equal((bundle, asset), (ResourcePaths.BundleNameOf(path), ResourcePaths.AssetNameOf(path)));
        Assert.Equal("inside", Text(path));
    }

    [Fact]
    public void Init_without_a_table_fails_keeps_the_table_and_loads_fail_with_its_message()
    {
        var empty = new Dictionary<string, string>();

        // An empty table counts as no table, yet the manager still takes over that same instance.
        Assert.False(Manager.Init(empty));
        Assert.Same(empty, Manager.loadAssetBundlePaths);
        Assert.Null(Text("UI/A"));
        Assert.Equal(["assetbundle init need set SetLoadAssetBundlePath() first.", "Init first!", "loadAssetBundlePaths is null"], Errors.Take(3));
    }

    [Fact]
    public void A_second_load_reuses_the_open_bundles_and_counts_them_again()
    {
        Bundle("UI/A", "a");
        Bundle("Common", "shared");
        Manifest(("ui-a", ["common"]), ("common", []));
        Manager.Init(Paths);

        var first = Manager.LoadAsset<TextAsset>("UI/A");
        // With the files gone, including the manifest's, the second load can succeed only from the
        // bundles already open.
        foreach (string file in Paths.Values) File.Delete(file);
        var second = Manager.LoadAsset<TextAsset>("UI/A");

        Assert.Same(first, second);
        // Each load counts the bundle and its direct dependency once, so two loads give 2 and 2.
        Assert.Equal((2, 2), (Count("ui-a"), Count("common")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Indirect_dependencies_are_counted_once_more_by_the_walk_and_a_circle_ends()
    {
        Bundle("A", "a");
        Bundle("B", "b");
        Bundle("C", "c");
        Bundle("X", "x");
        Bundle("Y", "y");
        // A needs B, which needs C, while X and Y need each other. One load of A leaves c at 2,
        // because it is reached as an indirect dependency and again through b. One load of X
        // leaves x at 2, because the circle leads back to it once before the walk ends.
        Manifest(("a", ["b"]), ("b", ["c"]), ("c", []), ("x", ["y"]), ("y", ["x"]));
        Manager.Init(Paths);

        Assert.Equal("a", Text("A"));
        Assert.Equal("x", Text("X"));

        Assert.Equal((1, 1, 2), (Count("a"), Count("b"), Count("c")));
        Assert.Equal((2, 1), (Count("x"), Count("y")));
    }

    [Fact]
    public void A_missing_bundle_gives_nothing_and_a_missing_dependency_does_not_stop_the_load()
    {
        Bundle("UI/A", "a");
        Manifest(("ui-a", ["gone"]));
        Manager.Init(Paths);

        Assert.Null(Text("UI/None"));
        Assert.Equal("a", Text("UI/A"));

        Assert.Contains("no AssetBundle in loadAssetBundlePaths : [ui-none]", Errors);
        Assert.Contains("no AssetBundle in loadAssetBundlePaths : [gone]", Errors);
        // Neither failed name may leave an entry behind, so only the bundle that opened is listed.
        Assert.Equal(["ui-a"], Manager.loadedAssetBundles.Keys);
    }

    [Fact]
    public void Without_a_manifest_the_bundle_itself_still_opens()
    {
        Bundle("UI/A", "a");

        // Init reports failure because the table has no manifest, but the table is kept, so a
        // listed bundle can still be opened.
        Assert.False(Manager.Init(Paths));
        Assert.Equal("a", Text("UI/A"));
        Assert.Contains("Init first!", Errors);
    }

    [Fact]
    public void The_sweep_closes_every_bundle_keeps_what_was_read_and_a_later_load_reopens_the_file()
    {
        Bundle("UI/A", "a");
        Bundle("Common", "shared");
        Manifest(("ui-a", ["common"]), ("common", []));
        Manager.Init(Paths);
        var read = Manager.LoadAsset<TextAsset>("UI/A")!;
        // The entry is held before the sweep because the sweep empties the dictionary, after which
        // its state could no longer be looked up by name.
        var open = Manager.loadedAssetBundles["ui-a"];

        // Both bundles still have a count of 1 here, so the sweep closes them whatever their
        // count.
        Manager.UnloadNoUseDependencies();

        Assert.Empty(Manager.loadedAssetBundles);
        Assert.Equal((null, 0), (open.Bundle, open.ReferencedCount));
        Assert.Equal("a", read.Text);
        Assert.Equal("a", Text("UI/A"));
        // Counting starts afresh after the sweep: the reload gives 1, not 2.
        Assert.Equal((1, 1), (Count("ui-a"), Count("common")));
    }

    [Fact]
    public void Unloading_a_path_gives_back_one_load_and_closes_the_bundle_at_none()
    {
        Bundle("UI/A", "a");
        Manifest(("ui-a", []));
        Manager.Init(Paths);
        Text("UI/A");
        Text("UI/A");

        Manager.UnloadAsset("UI/A");
        Assert.Equal(1, Count("ui-a"));
        // Two loads were made, so this call takes the count from 1 to 0 and closes the bundle. The
        // third call meets a path that is no longer open and must pass quietly.
        Manager.UnloadAsset("UI/A");
        Manager.UnloadAsset("UI/A");

        Assert.Empty(Manager.loadedAssetBundles);
    }

    [Fact]
    public void A_template_reference_is_made_by_the_installed_registry()
    {
        // The bundle is written by hand because the Bundle helper adds only a text. Both assets
        // share the name Panel, so the requested type decides which one is returned.
        string file = Path.Combine(Folder, "ui-panel");
        new BundleWriter("ui-panel").AddTemplateReference("Panel", "Content.PanelTemplate").AddSpriteSvg("Panel", "<svg/>").WriteTo(file);
        Paths["ui-panel"] = file;
        Manifest(("ui-panel", []));
        Manager.Init(Paths);
        SceneObject? made;
        using (TemplateScope.Begin()) made = new SceneObject("Panel");

        Assert.Null(Manager.LoadAsset<SceneObject>("UI/Panel"));
        // The resolver is consulted at load time, so installing it now is enough: the failed
        // attempt above must not have been remembered.
        TemplateLookup.Resolver = name => name == "Content.PanelTemplate" ? made : null;

        Assert.Same(made, Manager.LoadAsset<SceneObject>("UI/Panel"));
        Assert.Equal("<svg/>", Manager.LoadAsset<SvgSprite>("UI/Panel")!.Svg);
        Assert.Contains("No template registry is installed to make \"Content.PanelTemplate\"", Errors);
    }

    [Fact]
    public void Once_set_up_views_load_their_templates_from_the_bundles_unless_another_loader_is_installed()
    {
        string file = Path.Combine(Folder, "ui-panel");
        new BundleWriter("ui-panel").AddTemplateReference("Panel", "Content.PanelTemplate").WriteTo(file);
        Paths["ui-panel"] = file;
        Manifest(("ui-panel", []));
        SceneObject made, own;
        using (TemplateScope.Begin())
        {
            made = new SceneObject("Panel");
            own = new SceneObject("Own");
        }
        TemplateLookup.Resolver = name => name == "Content.PanelTemplate" ? made : null;

        // Before Init there is no source for templates, and asking gives null without logging an
        // error.
        Assert.Null(TemplateAssets.Load("UI/Panel"));
        Manager.Init(Paths);
        Assert.Same(made, TemplateAssets.Load("UI/Panel"));

        // A loader that is already installed takes precedence, so the second Init must not replace
        // it with the bundles.
        TemplateAssets.Loader = _ => own;
        Manager.Init(Paths);
        Assert.Same(own, TemplateAssets.Load("UI/Panel"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Once_set_up_configuration_text_comes_from_the_bundles_and_a_missing_one_is_none_without_complaint()
    {
        Bundle(TolmicSoftUpdatesConfig.PATH_URL_SETTING,
            """{"NodeMd5":{"URL":"http://nodes.test/production/files/node/","Get":{"NodeMd5":"M"}},"List":{"ListExtension":".txt"}}""");
        // The path constant has to map to the bundle name urlsetting for the manifest entry to
        // match.
        Manifest(("urlsetting", []));

        Assert.Null(TextAssets.Load(TolmicSoftUpdatesConfig.PATH_URL_SETTING));
        Manager.Init(Paths);

        var config = TolmicSoftUpdatesConfig.CreateInstance();
        Assert.Equal(("http://nodes.test/production/files/node/", "M", ".txt"),
            (config.JSON_NODE_MD5_URL_ROOT, config.JSON_NODE_MD5, config.JSON_LIST_EXTENSION));
        // A text in no bundle gives null here without an error, whereas LoadAsset on the manager
        // logs one for an unlisted bundle.
        Assert.Null(TextAssets.Load("Unpacked/Setting"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_manager_lives_on_an_object_of_its_own_across_scene_loads()
    {
        var manager = Manager;

        Assert.Same(manager, AssetBundleManager.Instance);
        Assert.Equal("AssetBundleManager", manager.SceneObject.Name);
        // Belonging to the persistent scene is what lets the manager and its open bundles outlive
        // a scene change.
        Assert.Same(SceneLoader.PersistentScene, manager.SceneObject.Scene);
    }
}
