/*
 * Exercises the loading view, the tip page and the curtain page as they are built from the
 * installed content, reading the text and flags a player would see. The constructor points the
 * data path at a temporary folder, installs the content, creates the two UI roots and sets up
 * bundle and pool loading; the tests then reach the pages through their Instance properties. Time
 * passes only through Frames, so an expectation about a bar or a fade is tied to a number of
 * frames. The last test swaps in a recording text measurer to see which characters the status
 * label asks for.
 */
using System.Text;
using Umbervault.Content;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Game.Startup.Patch;

namespace Umbervault.Game.Tests.Startup;

/// <summary>The loading view's and tip page's bars, the preloading slices and the order of the tips, on their real templates.</summary>
public sealed class LoadingScreenTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets a folder of
    /// its own, which Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-loading-").FullName;

    /// <summary>
    /// The data path is set first, so the steps after it work with this test's folder. The roots,
    /// the bundle table and the pool's load function are in place before a test first touches a
    /// page's Instance.
    /// </summary>
    public LoadingScreenTests()
    {
        Application.PersistentDataPath = folder;
        ContentInstaller.Install();
        _ = new SceneObject(UIMgr.UIRootName);
        _ = new SceneObject(UIMgr.ShareUIRootName);
        PatchState.InitAssetBundleSystem();
        PoolManager.Instance!.SetResourceLoadFun = SetVersionDataState.GetResourceLoad;
    }

    [Fact]
    public void Preloading_moves_the_bar_a_slice_a_frame_and_then_runs_its_action_once()
    {
        var view = LoadingView.Instance;
        int done = 0;
        // The expected labels fit slices of 50 paths: 50/120 reads 41%, 100/120 reads 83%, and the
        // last 20 reach 100%. The first label is read before a frame has passed, so the first
        // slice must run inside this call.
        view.FadeInWithBarAndInstant([.. Enumerable.Range(0, 120).Select(i => "Role/None/None_" + i)], () => done++);
        var shown = new List<string> { view.progressBarLabel!.Text };
        Frames(1);
        shown.Add(view.progressBarLabel.Text);
        Frames(1);
        shown.Add(view.progressBarLabel.Text);
        // Two further frames leave room for the action to run, and would show it running a second
        // time.
        Frames(2);

        Assert.Equal(["41%", "83%", "100%"], shown);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_bar_only_moves_forward_until_it_is_reset()
    {
        // The steps cover three rules: 0.3 after 0.5 is ignored, 0.999 is cut down to 99% and not
        // rounded to 100%, and zero is the one smaller value that moves the bar back.
        var page = LoadingPageNew.Instance;
        var view = page.UIViewNew!;
        page.SetLoadingBar(0.5f);
        page.SetLoadingBar(0.3f);
        Assert.Equal("50%", view.progressLabel!.Text);
        page.SetLoadingBar(0.999f);
        Assert.Equal("99%", view.progressLabel.Text);
        page.SetLoadingBar(0f);
        Assert.Equal("0%", view.progressLabel.Text);
    }

    [Fact]
    public void Counting_downloads_stops_short_of_a_full_bar_and_the_data_step_counts_only_below_a_fifth()
    {
        var view = LoadingView.Instance;
        view.FadeInWithBarAndRunCount(25);
        var shown = new List<string>();
        for (int k = 1; k <= 25; k++)
        {
            // Each step is worth 1/25, or 4%. Step 24 gives 96%, and step 25 would give 100% but
            // leaves the label at 96%.
            view.RunCountBar(k);
            if (k is 1 or 24 or 25) shown.Add(view.progressBarLabel!.Text);
        }
        Assert.Equal(["4%", "96%", "96%"], shown);

        view.InitView();
        view.SetRuningPercent(0.15);
        view.SetRuningPercent(0.25);
        view.SetRuningPercent(0.1);
        // Adding up all three values would give 0.5. Leaving out 0.25, which is above a fifth,
        // gives 0.15 + 0.1 = 0.25, compared to three decimals.
        Assert.Equal(0.25, view.runningPercent, 3);
    }

    /// <summary>
    /// With three tips the indexes run 0, 1, 0, 1, so tip2 is not reached. A single tip is both
    /// first and last and is still shown each time.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 0, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void Tips_show_in_turn_skipping_the_last_and_wrap_round(int count, int[] expected)
    {
        var view = LoadingPageNew.Instance.UIViewNew!;
        view.SetTips([.. Enumerable.Range(0, count).Select(i => "tip" + i)]);
        var shown = new List<int>();
        foreach (int _ in expected)
        {
            view.ShowTips();
            // The index is read back from the label by cutting off the three letters of "tip".
            shown.Add(int.Parse(view.TipsLabel!.Text[3..], System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(expected, shown);
    }

    /// <summary>The tutorial's end covers the screen, and the scene load covers it once more; the home still uncovers.</summary>
    [Fact]
    public void A_curtain_covered_twice_still_lifts_when_it_fades_out()
    {
        var curtain = LoadingPage.Instance;
        bool covered = false;
        curtain.FadeIn(() => covered = true);
        // The bound of 120 frames turns a fade that never calls back into a failed assertion
        // instead of an endless loop.
        for (int i = 0; i < 120 && !covered; i++) Frames(1);
        Assert.True(covered);
        // Covers a curtain that is already down; the single FadeOut below must undo both covers.
        curtain.PopIn();
        Frames(5);

        curtain.FadeOut();
        for (int i = 0; i < 240 && curtain.isLoading; i++) Frames(1);
        Assert.False(curtain.isLoading);
        Assert.False(curtain.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_tip_page_readies_its_status_font_for_every_built_in_text()
    {
        const string texts = "key,name,EN,TC\n310018,LoadingStatus,Loading,讀取中\n";
        var fonts = new PreparingMeasurer();
        // The measurer is static and has to be in place before the page is first opened, because
        // the label's characters are prepared while the page is built. The finally block clears it
        // again for later tests.
        UiText.Measurer = fonts;
        BuiltInResources.Reader = path => path == BuiltInTexts.LocalizationResource ? Encoding.UTF8.GetBytes(texts) : null;
        try
        {
            var status = LoadingPageNew.Instance.UIViewNew!.loadingLabel!;
            // Exactly one request is expected, holding the whole localization text and the label's
            // own boldness.
            Assert.Equal([(texts, status.Bold)], fonts.Prepared);
        }
        finally
        {
            UiText.Measurer = null!;
        }
    }

    /// <summary>
    /// Notes each prepare request and leaves the measuring itself to the fallback measurer, so
    /// layout still gets usable sizes.
    /// </summary>
    sealed class PreparingMeasurer : ITextMeasurer
    {
        public List<(string Text, bool Bold)> Prepared { get; } = [];

        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) =>
            FallbackTextMeasurer.Instance.MeasureWidth(text, fontSize, bold);

        public float LineHeight(float fontSize) => FallbackTextMeasurer.Instance.LineHeight(fontSize);

        public float Ascent(float fontSize) => FallbackTextMeasurer.Instance.Ascent(fontSize);

        /// <summary>
        /// A span cannot be kept in a list, so its characters are copied into a string.
        /// </summary>
        public void PrepareCharacters(ReadOnlySpan<char> text, bool bold) => Prepared.Add((text.ToString(), bold));
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
