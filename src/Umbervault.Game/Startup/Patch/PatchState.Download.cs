using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data.Services;

namespace Umbervault.Game.Startup.Patch;

// The downloads: batches of 10 at once, each file unpacked, checked against its MD5 and stored in the cache.
public sealed partial class PatchState
{
    public const int BatchSize = 10;

    List<FilePatchInfo> allPatchFiles = [];
    int allPatchFileCount;
    OrderedDictionary<string, FilePatchInfo>? localChecksum;
    int patchDoneFileCount;
    Action? patchDone;
    readonly List<FilePatchInfo> patchingFiles = [];
    int allPatchingFileCount;
    int patchingDoneFileCount;

    public int PatchDoneFileCount => patchDoneFileCount;

    /// <summary>Starts downloading the list; the loading view counts the files.</summary>
    public void PatchFile(List<FilePatchInfo>? patchFiles, OrderedDictionary<string, FilePatchInfo> checksum, Action? done)
    {
        if (patchFiles is not { Count: > 0 })
        {
            Log.Error("patchFiles is null");
            return;
        }
        allPatchFiles = [.. patchFiles];
        allPatchFileCount = allPatchFiles.Count;
        localChecksum = checksum;
        patchDoneFileCount = 0;
        patchDone = done;
        LoadingView.Instance.FadeInWithBarAndRunCount(allPatchFileCount);
        PatchFile();
    }

    /// <summary>The next batch; with none left, the view closes full and the end action runs.</summary>
    public void PatchFile()
    {
        if (patchingFiles.Count > 0)
        {
            Log.Error("下載流程還沒跑完就跑新的!");
            return;
        }
        int take = Math.Min(BatchSize, allPatchFiles.Count);
        patchingFiles.AddRange(allPatchFiles.Take(take));
        allPatchFiles.RemoveRange(0, take);
        if (patchingFiles.Count == 0)
        {
            LoadingView.Instance.RunFullBarAndClose(null, false);
            patchDone?.Invoke();
            return;
        }
        patchingDoneFileCount = 0;
        allPatchingFileCount = patchingFiles.Count;
        foreach (var file in patchingFiles.ToArray()) Download(file);
    }

    void Download(FilePatchInfo file)
    {
        if (!FileStorage.IsSafeName(file.name))
        {
            // A name that would lead out of the cache folder is never fetched; it counts as a failed download.
            Log.Error($"下載檔案: {file.name} 失敗!");
            BatchAnswered();
            return;
        }
        string url = string.Format("{0}/{1}/{2}.zip", patchFileURL, file.version, file.name);
        var request = new TolmicWWW(url);
        request.Send(() =>
        {
            if (!string.IsNullOrEmpty(request.error)) Log.Error(string.Format("下載失敗:{0}", request.error));
            else Store(file, request.bytes, url);
            request.Dispose();
            BatchAnswered();
        });
    }

    void Store(FilePatchInfo file, byte[]? bytes, string url)
    {
        if (bytes is not { Length: > 0 })
        {
            Log.Error(string.Format("下載檔案: {0} 失敗!", url));
            return;
        }
        if (Patch.UnZipOneFile(bytes, null) is not { } unpacked)
        {
            Log.Error(string.Format("解壓縮檔案: {0} 失敗!", file.name));
            return;
        }
        if (file.md5.Length > 0 && !string.Equals(Patch.GetMD5(unpacked), file.md5, StringComparison.OrdinalIgnoreCase))
        {
            // Expected on a bad line and answered by the retry box, so a warning rather than an error.
            Log.Warning($"{file.name} arrived damaged: its MD5 is not the checksum's");
            return;
        }
        if (FileStorage.CacheFile(file.name, unpacked).Length == 0) return;
        patchingFiles.Remove(file);
        FilePatchDone(file);
        LoadingView.Instance.RunCountBar(patchDoneFileCount);
    }

    void BatchAnswered()
    {
        patchingDoneFileCount++;
        if (patchingDoneFileCount < allPatchingFileCount) return;
        if (patchingFiles.Count == 0) PatchFile();
        else ShowRetryBox(ReStartPatch);
    }

    /// <summary>Records a stored file in the local checksum.</summary>
    public void FilePatchDone(FilePatchInfo file)
    {
        if (localChecksum!.TryGetValue(file.name, out var known)) known.UpdateData(file);
        else localChecksum[file.name] = new FilePatchInfo(file.name, file.md5, file.version) { size = file.size };
        patchDoneFileCount++;
    }

    /// <summary>The failed files go to the back of the list and the next batch starts.</summary>
    public void ReStartPatch()
    {
        allPatchFiles.AddRange(patchingFiles);
        patchingFiles.Clear();
        PatchFile();
    }

    public void PatchDone()
    {
        Log.Info("Patch完畢，重新啟動遊戲");
        CommonService.ReStartGame();
    }
}
