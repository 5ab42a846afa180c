/*
 * Drives a PatchState through a whole download of the published patch, and through openings where
 * the checksum is stale, broken on the server or broken on the device. Storage or the device is
 * prepared before Enter; the test then plays the user, with WaitForBox ticking the game until a
 * message box shows and Confirm letting the state go on. Where storage was damaged, it is repaired
 * between the failure box and its Confirm, because the retry reads it again.
 */
using System.Text;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Patch;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Tests.Startup;

/// <summary>
/// A patch published on the local server, downloaded by the patch state: the size is asked first, batches of ten
/// follow, a damaged file counts as failed and is retried after all the others, and the game restarts at the end.
/// </summary>
public sealed class PatchDownloadTests : PublishedPatchTest
{
    const string Damaged = "bundle-03";

    /// <summary>
    /// With batches of ten, 25 files go as 10, 10 and 5; the retried file makes the last batch six.
    /// </summary>
    protected override int FileCount => 25;

    protected override byte[] Content(int i) =>
        Encoding.UTF8.GetBytes($"bundle {i} of the patch, long enough to be worth a kilobyte or so. " + new string('x', 1000));

    /// <summary>
    /// Publish still zips the spoiled text, so the archive unpacks and the damage shows only
    /// against the checksum, which describes Content.
    /// </summary>
    protected override byte[] Served(int i) => Name(i) == Damaged ? Encoding.UTF8.GetBytes("damaged on the way") : Content(i);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Game.Data.Localization.LoadCSV($"key,EN\n{Text.DownloadSizeKB},{{DataSize}} KB to fetch\n");
    }

    /// <summary>
    /// Ticks the game loop itself, since nothing else runs it here, and sleeps briefly so downloads
    /// can progress. It returns whichever box is current, so the previous one must be confirmed
    /// before the next wait.
    /// </summary>
    static MessageBox_PatternB WaitForBox()
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (true)
        {
            if (UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.currentMessageBox is MessageBox_PatternB box) return box;
            Assert.True(DateTime.UtcNow < deadline, "no box came");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void A_damaged_file_is_retried_after_the_rest_and_the_game_restarts_once_all_are_stored()
    {
        var state = Enter();

        var size = WaitForBox();
        Assert.Equal(Text.DownloadTitle, size.view!.title!.Text);
        // The checksum lists 10 files of 1065 bytes and 15 of 1066, 26640 in all: 26.0 in units of
        // 1024, 26.6 in units of 1000; the pattern takes either.
        Assert.Matches(@"^26\.\d KB to fetch$", size.view!.content!.Text);
        size.Confirm();

        var retry = WaitForBox();
        Assert.Equal(Text.DownloadFailedTitle, retry.view!.title!.Text);
        // The box comes once the damaged file's batch has answered.
        Assert.Equal(PatchState.BatchSize - 1, state.PatchDoneFileCount);
        WriteZip(BundleZip(3), Content(3));
        retry.Confirm();

        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (SceneLoader.ActiveScene.Name != CommonService.LoginSceneName)
        {
            Assert.True(DateTime.UtcNow < deadline, "the game did not restart");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
        state.OnExit();
        var local = Patch.ParseChecksum(File.ReadAllBytes(FileStorage.GetFilePath(Patch.GetChecksumTXTFileName())))!;
        Assert.Equal(FileCount, local.Count);
        // The retried file joins the last batch, after every file not tried yet; within a batch the files arrive
        // in whatever order the downloads finish.
        var stored = local.Keys.ToList();
        // Bundles 00 to 19 fill the first two batches, so the others among them must precede the
        // damaged one; 20 to 24 share its last batch and are left out.
        Assert.All(Enumerable.Range(0, 20).Select(Name).Where(name => name != Damaged),
            name => Assert.True(stored.IndexOf(name) < stored.IndexOf(Damaged), name + " was stored after the retried file"));
        Assert.Equal(Content(3), File.ReadAllBytes(FileStorage.GetFilePath(Damaged)));
        Assert.Equal(PatchVersion, LocalDataService.GetIntData(PatchState.LastPatchVersionKey, 0));
        Assert.True(FileStorage.FindFile(Patch.GetChecksumTXTFileName(PatchVersion)));
    }

    /// <summary>
    /// The cached copy lists the same single file as the packaged checksum. Were it used, there
    /// would be nothing to download, no size box would come and WaitForBox would time out.
    /// </summary>
    [Fact]
    public void A_new_incrementing_version_over_the_same_patch_fetches_its_checksum_again_and_keeps_the_version()
    {
        // The copy cached under the old incrementing version says nothing is to be fetched.
        FileStorage.CacheFile(Patch.GetChecksumTXTFileName(PatchVersion),
            """{"filePatchInfos":[{"name":"bundle-00","md5":"","version":1,"size":1}]}"""u8.ToArray());
        LocalDataService.SaveIntData(PatchState.LastPatchVersionKey, PatchVersion);
        Enter(incrementingVersion: 1);

        Assert.Equal(Text.DownloadTitle, WaitForBox().view!.title!.Text);
        Assert.Equal(PatchVersion, LocalDataService.GetIntData(PatchState.LastPatchVersionKey, 0));
        Assert.Equal(1, LocalDataService.GetIntData(PatchState.LastPatchIncrementingVersionKey, 0));
    }

    [Fact]
    public void A_checksum_that_does_not_unpack_is_offered_again()
    {
        byte[] good = File.ReadAllBytes(ChecksumZip);
        File.WriteAllBytes(ChecksumZip, "damaged on the way"u8.ToArray());
        Enter();

        var retry = WaitForBox();
        Assert.Equal(Text.DownloadFailedTitle, retry.view!.title!.Text);
        File.WriteAllBytes(ChecksumZip, good);
        retry.Confirm();

        Assert.Equal(Text.DownloadTitle, WaitForBox().view!.title!.Text);
    }

    [Fact]
    public void A_cached_checksum_that_cannot_be_read_is_thrown_away_and_fetched_again()
    {
        FileStorage.CacheFile(Patch.GetChecksumTXTFileName(PatchVersion), "{ not a checksum"u8.ToArray());
        Enter();

        var retry = WaitForBox();
        Assert.Equal(Text.DownloadFailedTitle, retry.view!.title!.Text);
        // The unreadable copy must be gone once the box shows, or the retry would find it and fail
        // again.
        Assert.False(FileStorage.FindFile(Patch.GetChecksumTXTFileName(PatchVersion)));
        retry.Confirm();

        Assert.Equal(Text.DownloadTitle, WaitForBox().view!.title!.Text);
        Assert.True(FileStorage.FindFile(Patch.GetChecksumTXTFileName(PatchVersion)));
    }
}
