using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Startup.Patch;

// Which files to fetch, and the player's consent to the download size.
public sealed partial class PatchState
{
    public const long OneMegabyte = 1048576;
    public const long OneKilobyte = 1024;
    public const string DataSizeKey = "{DataSize}";

    /// <summary>The files of the current checksum, in its order, that are newer than the packaged and the downloaded copies.</summary>
    public static List<FilePatchInfo> FilesToPatch(IReadOnlyDictionary<string, FilePatchInfo> current,
        IReadOnlyDictionary<string, FilePatchInfo>? packaged, IReadOnlyDictionary<string, FilePatchInfo>? local) =>
        [.. current.Values.Where(file => Patch.IsFileNewerThanChecksum(file, packaged) && Patch.IsFileNewerThanChecksum(file, local))];

    public void CheckAndPatchFile(IReadOnlyDictionary<string, FilePatchInfo>? currentPatchVerionCheckSum)
    {
        if (currentPatchVerionCheckSum is not { Count: > 0 })
        {
            Log.Error("currentPatchVerionCheckSum checksum is null");
            return;
        }
        var packaged = Patch.LoadStreamingAssetChecksum();
        var local = FileStorage.TryLoadFile(Patch.GetChecksumTXTFileName(), out var localBytes) ? Patch.ParseChecksum(localBytes) : null;
        var files = FilesToPatch(currentPatchVerionCheckSum, packaged, local);
        if (files.Count == 0)
        {
            Log.Info("不需要Patch");
            Done();
            return;
        }
        Log.Info(string.Format("要Patch的檔案有{0}個", files.Count));
        local ??= new OrderedDictionary<string, FilePatchInfo>(StringComparer.Ordinal);
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.DownloadTitle),
            Content = DownloadSizeText(files.Sum(f => f.size)),
            CancelBtnString = Localization.Get(Text.Cancel),
            ConfirmBtnString = Localization.Get(Text.Confirm),
        };
        content.Cancel_OnClick += CommonService.ReStartGame;
        content.Confirm_OnClick += () => PatchFile(files, local, PatchDone);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBox(content, clickBGClose: false);
    }

    /// <summary>The download size in the player's words: KB below a megabyte, MB from there, to one decimal.</summary>
    public static string DownloadSizeText(long bytes)
    {
        var (amount, key) = DownloadSize(bytes);
        return CommonFunction.StringFormat(Localization.Get(key), DataSizeKey, amount.ToString("#0.0", CultureInfo.InvariantCulture)) ?? "";
    }

    /// <summary>The amount, rounded to one decimal with halves to the even digit, and its text key.</summary>
    public static (double Amount, string Key) DownloadSize(long bytes) => bytes < OneMegabyte
        ? (Math.Round(bytes / (double)OneKilobyte, 1, MidpointRounding.ToEven), Text.DownloadSizeKB)
        : (Math.Round(bytes / (double)OneMegabyte, 1, MidpointRounding.ToEven), Text.DownloadSizeMB);

    /// <summary>The two-button box of a failed step: confirm tries again, cancel restarts with what is stored.</summary>
    void ShowRetryBox(Action retry)
    {
        var content = new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.DownloadFailedTitle),
            Content = Localization.Get(Text.DownloadFailed),
            CancelBtnString = Localization.Get(Text.Cancel),
            ConfirmBtnString = Localization.Get(Text.Confirm),
        };
        content.Cancel_OnClick += CommonService.ReStartGame;
        content.Confirm_OnClick += retry;
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)!.CreateMessageBox(content, clickBGClose: false);
    }
}
