using System.Text;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Patch;
using Umbervault.Game.Tests.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Tests.Soundness;

namespace Umbervault.Game.Tests.Soundness;

/// <summary>
/// The patch step given spoilt files: the checksum archive from storage, the checksum inside a good archive, the
/// checksum kept on the device, the device's record of what it fetched, and a bundle's archive. Each ends in the
/// retry box, the download question, a restart with the patch stored, or nothing to fetch; none throws or hangs, and
/// nothing is written outside the data folder.
/// </summary>
public sealed partial class BadPatchFileTests : PublishedPatchTest
{
    static int Mutants => Mutator.LongForm ? 1_000 : 20;

    protected override int FileCount => 3;

    // The data folder sits deep, so a name that climbs out of it still lands inside what the test watches.
    protected override string Device => Path.Combine(folder, "a", "b", "device");

    protected override byte[] Content(int i) => Encoding.UTF8.GetBytes($"bundle {i} of the patch " + new string('x', 300));

    /// <summary>Every file the test watches outside the data folder and the server's own folder.</summary>
    HashSet<string> Outside() => [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(f => !f.StartsWith(Device + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && !f.StartsWith(Path.Combine(folder, "server") + Path.DirectorySeparatorChar, StringComparison.Ordinal))];

    /// <summary>A fresh device and screen for the next mutant: no cached checksum, no record, no box.</summary>
    void Fresh()
    {
        if (Directory.Exists(Device)) Directory.Delete(Device, recursive: true);
        Directory.CreateDirectory(Device);
        LocalDataService.DeleteData(PatchState.LastPatchVersionKey);
        LocalDataService.DeleteData(PatchState.LastPatchIncrementingVersionKey);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.Clear();
        if (SceneObject.Find(UIMgr.UIRootName) is null) _ = new SceneObject(UIMgr.UIRootName);
        if (SceneObject.Find(UIMgr.ShareUIRootName) is null) _ = new SceneObject(UIMgr.ShareUIRootName);
        Logged.Clear();
    }

    public static TheoryData<string, int> Spoilings() => new()
    {
        { "the checksum archive", 61 },
        { "the checksum inside a good archive", 62 },
        { "the checksum kept on the device", 63 },
        { "the record of what was fetched", 64 },
        { "a bundle's archive", 65 },
    };

    [Theory]
    [MemberData(nameof(Spoilings))]
    public void Spoilt_patch_files_end_in_a_box_a_restart_or_nothing_to_fetch_and_write_only_to_the_data_folder(string spoilt, int seed)
    {
        var mutator = new Mutator(seed);
        byte[] goodZip = Zip(Encoding.UTF8.GetBytes(GoodChecksum()));
        byte[] goodText = Encoding.UTF8.GetBytes(GoodChecksum());
        var outcomes = new Dictionary<string, int>();
        for (int i = 0; i < Mutants; i++)
        {
            Fresh();
            Publish();
            int bundle = mutator.Next(FileCount);
            byte[] mutant = spoilt switch
            {
                "the checksum archive" => mutator.Mutate(goodZip),
                "the checksum inside a good archive" or "the checksum kept on the device" or "the record of what was fetched" => mutator.Mutate(goodText),
                _ => mutator.Mutate(File.ReadAllBytes(BundleZip(bundle))),
            };
            switch (spoilt)
            {
                case "the checksum archive": File.WriteAllBytes(ChecksumZip, mutant); break;
                case "the checksum inside a good archive": File.WriteAllBytes(ChecksumZip, Zip(mutant)); break;
                case "the checksum kept on the device":
                    File.WriteAllBytes(Path.Combine(Device, Patch.GetChecksumTXTFileName(PatchVersion)), mutant);
                    LocalDataService.SaveIntData(PatchState.LastPatchVersionKey, PatchVersion);
                    break;
                case "the record of what was fetched": File.WriteAllBytes(Path.Combine(Device, Patch.GetChecksumTXTFileName()), mutant); break;
                default: File.WriteAllBytes(BundleZip(bundle), mutant); break;
            }
            var before = Outside();
            string outcome;
            try { outcome = Play(); }
            catch (Exception e) when (e is not Xunit.Sdk.XunitException)
            {
                throw new Xunit.Sdk.XunitException($"Mutant {i} of {spoilt} ({Convert.ToHexString(mutant)}) threw {e}");
            }
            var thrown = Errors.Where(Escaped).ToList();
            Assert.True(thrown.Count == 0, $"Mutant {i} of {spoilt} ({Convert.ToHexString(mutant)}) threw:\n{string.Join("\n", thrown)}");
            var written = Outside().Except(before).ToList();
            Assert.True(written.Count == 0, $"Mutant {i} of {spoilt} wrote outside the data folder: {string.Join(", ", written)}");
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
        Console.WriteLine($"{Mutants} spoilt patch files ({spoilt}): {string.Join(", ", outcomes.OrderBy(o => o.Key).Select(o => $"{o.Value} {o.Key}"))}");
    }

    /// <summary>An exception that got out of the game's code into the main loop, which logs it under its hook.</summary>
    static bool Escaped(string error) => EscapedException().IsMatch(error);

    [System.Text.RegularExpressions.GeneratedRegex(@"^(Main-loop callback|Routine( on [^:]*)?|\w+ of \w+ on [^:]*): ")]
    private static partial System.Text.RegularExpressions.Regex EscapedException();

    /// <summary>Enters the patch step and answers the download question; what the step ended in.</summary>
    string Play()
    {
        // A login without its machine: the step's hand-over on nothing to fetch goes nowhere.
        var host = new SceneObject("Login");
        host.SetActive(false);
        var state = Enter(host.AddComponent<LoginController>());
        var box = Await(null, out string? ended);
        if (ended is not null) return ended;
        if (box!.view!.title!.Text == Text.DownloadFailedTitle) return "retry box";
        Assert.Equal(Text.DownloadTitle, box.view.title.Text);
        box.Confirm();
        var after = Await(Text.DownloadTitle, out ended);
        state.OnExit();
        if (ended is not null) return "download, then " + ended;
        Assert.Equal(Text.DownloadFailedTitle, after!.view!.title!.Text);
        return "download, then retry box";
    }

    /// <summary>
    /// Runs frames until a two-button box shows (other than the one answered, whose pooled view may come back as the
    /// next) or the step ends without one; fails on a step that hangs.
    /// </summary>
    MessageBox_PatternB? Await(string? answered, out string? ended)
    {
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (true)
        {
            if (UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.currentMessageBox is MessageBox_PatternB { view.title.Text: var title } box && title != answered)
            {
                ended = null;
                return box;
            }
            if (Logged.Any(l => l.Text == "ReStartGame"))
            {
                ended = "restart";
                return null;
            }
            if (Logged.Any(l => l.Text == "不需要Patch"))
            {
                ended = "nothing to fetch";
                return null;
            }
            Assert.True(DateTime.UtcNow < deadline, $"the patch step hung after {answered ?? "entering"}: no box, no restart, nothing to fetch. Box: {(UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.currentMessageBox as MessageBox_PatternB)?.view?.title?.Text}. Logged:\n"
                + string.Join("\n", Logged.TakeLast(12).Select(l => $"{l.Level}: {l.Text}")));
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }
}
