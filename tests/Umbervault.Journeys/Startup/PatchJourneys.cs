/*
 * Publishes a patch for one bundle, swaps its zip on the server's disk for a damaged one, and
 * plays the relaunched game through the failed download, the repair and the retry. The patched
 * logo in the loading view proves that the new bundle is in use, and a last relaunch proves that
 * the download is not offered twice.
 */
using System.IO.Compression;
using Umbervault.Content.Core.Templates;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Bundles;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Server.Storage.Patches;

namespace Umbervault.Journeys.Startup;

/// <summary>A patch published while the player is away, one of its files damaged on the way, then repaired.</summary>
public sealed class PatchJourneys
{
    /// <summary>
    /// Names the bundle in the published patch, in the checksum's entries and in the zip's file
    /// name, so all three must agree.
    /// </summary>
    const string Bundle = "ui-common-logo_en";

    [Fact]
    public void A_damaged_download_is_retried_once_repaired_and_the_restarted_game_shows_the_patched_asset() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();

        // The patch gives the English logo the Chinese one's looks, which the loading view then shows.
        var chinese = Templates.Registry.Catalog.Find(LoadingView.LogoPathPrefix + "TC")!.Name;
        // The bundle keeps the name Logo_EN but refers to the Chinese template, so the loaded
        // object's name tells whether the patch was applied.
        var patched = new BundleWriter(Bundle).AddTemplateReference("Logo_EN", chinese).ToArray();
        int version = game.Operator.PublishPatchAsync(new Dictionary<string, byte[]> { [Bundle] = patched }).GetAwaiter().GetResult();
        var published = Published(game, version);
        // The good bytes are read before the next line overwrites them, as the repair writes them
        // back.
        byte[] good = File.ReadAllBytes(published);
        PatchChecksum.Zip(published, Bundle, "damaged on the way"u8.ToArray());

        game.Relaunch();
        game.UntilDisplays(Localization.Get(Text.DownloadTitle)).Settle().Snap("download-size");
        game.Tap(Localization.Get(Text.Confirm));
        game.UntilDisplays(Localization.Get(Text.DownloadFailedTitle)).Settle().Snap("retry");

        // The repair must come before Confirm, which would otherwise fetch the damaged zip again.
        File.WriteAllBytes(published, good);
        game.Tap(Localization.Get(Text.Confirm)).UntilScene(CommonService.LoginSceneName);
        game.Until(() => LoadingView.isExists() && LoadingView.Instance.logoGo is not null, "the loading view's logo");
        Assert.StartsWith("Logo_TC", LoadingView.Instance.logoGo!.Name);
        game.Snap("patched-logo").UntilScene(MainSceneStart.SceneName);

        bool asked = false;
        // The |= remembers a download box seen at any check, even if it has gone by the time the
        // home scene loads.
        game.Relaunch().Until(() => (asked |= Journey.Displays(Localization.Get(Text.DownloadTitle))) || game.SceneName == MainSceneStart.SceneName,
            "the home scene");
        Assert.False(asked);
    });

    /// <summary>Where the server published the bundle's zip for that patch.</summary>
    static string Published(Journey game, int version)
    {
        // The patch's checksum lists each file with a version of its own, and that number, not the
        // patch's, names the folder holding the zip.
        var checksum = PatchChecksum.ReadZip(Path.Combine(game.DataFolder, LocalServer.FolderName, PatchPublisher.FolderName,
            "patch", "Android", PatchChecksum.Name(version) + ".zip"))!;
        var entry = checksum.Files.First(f => f.Name == Bundle);
        return Path.Combine(game.DataFolder, LocalServer.FolderName, PatchPublisher.FolderName, "patch", "Android",
            entry.Version.ToString(System.Globalization.CultureInfo.InvariantCulture), Bundle + ".zip");
    }
}
