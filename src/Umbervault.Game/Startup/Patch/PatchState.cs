using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data;
using Umbervault.Game.Settings;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.Login.FSM;

namespace Umbervault.Game.Startup.Patch;

/// <summary>
/// Login state 5: brings the asset files up to date with the server's patch. It points the bundle loader at the
/// packaged and downloaded files, asks for the storage permission, gets the checksum of the current patch, downloads
/// in batches of 10 every file newer than both copies, and restarts the game once they are in. With nothing to fetch
/// it hands over to the maintenance check.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed partial class PatchState : LoginFSMState
{
    public const string LastPatchVersionKey = "LAST_PATCH_VERSION";
    public const string LastPatchIncrementingVersionKey = "LAST_PATCH_INCREMENTING_VERSION";
    public const string PatchFolder = "patch/Android";

    VersionData? versionData;
    string patchFileURL = "";
    int patchIncrementingVersion;
    int patchVersion;

    public PatchState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        if (message is not [VersionData data, ..]) return;
        versionData = data;
        InitAssetBundleSystem();
        CheckPermitted();
    }

    /// <summary>Downloads stored so far are recorded, also when a restart tears the login down.</summary>
    public override void OnExit()
    {
        if (localChecksum is not null) SaveLocalChecksum(localChecksum);
    }

    void CheckPermitted()
    {
        if (LocalDataService.HasData(AndroidPermissionManager.NeverAskAgainReadExternalStorageKey))
        {
            AfterCheckPermitted();
            return;
        }
        AndroidPermissionManager.CheckPermitted(PhonePermissions.WriteExternalStorage, Localization.Get(Text.StoragePermissionReason),
            AfterCheckPermitted, AfterCheckPermitted, CheckPermitted, AfterCheckPermitted);
    }

    void AfterCheckPermitted()
    {
        if (versionData is null) return;
        patchFileURL = versionData.GetBucketUrl() + PatchFolder;
        CheckPatchVersion(versionData.GetPatchIncrementingVersion(), versionData.GetPatchVersion());
    }

    /// <summary>The checksum of the current patch: from the cache when it is there, else downloaded and kept.</summary>
    public void CheckPatchVersion(int patchIncrementingVersion, int patchVersion)
    {
        this.patchIncrementingVersion = patchIncrementingVersion;
        this.patchVersion = patchVersion;
        int last = LocalDataService.GetIntData(LastPatchVersionKey, 0);
        string lastFile = Patch.GetChecksumTXTFileName(last);
        string currentFile = Patch.GetChecksumTXTFileName(patchVersion);
        if (patchIncrementingVersion != LocalDataService.GetIntData(LastPatchIncrementingVersionKey, 0))
        {
            FileStorage.DeleteFile(lastFile);
            LocalDataService.DeleteData(LastPatchVersionKey);
            LocalDataService.SaveIntData(LastPatchIncrementingVersionKey, patchIncrementingVersion);
        }
        if (FileStorage.TryLoadFile(currentFile, out var cached))
        {
            UseChecksum(cached, currentFile);
            return;
        }
        string url = string.Format("{0}/{1}.zip", patchFileURL, Patch.GetChecksumFileName(patchVersion));
        var request = new TolmicWWW(url);
        request.Send(() =>
        {
            var bytes = request.bytes;
            request.Dispose();
            if (bytes is not { Length: > 0 })
            {
                Log.Error(string.Format("下載檔案: {0} 失敗!", url));
                ChecksumUnusable(currentFile);
                return;
            }
            if (Patch.UnZipOneFile(bytes, null) is not { } unpacked)
            {
                Log.Error(string.Format("解壓縮檔案: {0} 失敗!", url));
                ChecksumUnusable(currentFile);
                return;
            }
            if (last != patchVersion) FileStorage.DeleteFile(lastFile);
            // Stored after every download, so a later patch of the same version number is still told apart.
            LocalDataService.SaveIntData(LastPatchVersionKey, patchVersion);
            FileStorage.CacheFile(currentFile, unpacked);
            UseChecksum(unpacked, currentFile);
        });
    }

    void UseChecksum(byte[]? bytes, string currentFile)
    {
        if (bytes is not { Length: > 0 }) Log.Error("Load checksum file error");
        var checksum = Patch.ParseChecksum(bytes);
        if (checksum is not { Count: > 0 })
        {
            Log.Error("currentPatchVerionCheckSum checksum is null");
            ChecksumUnusable(currentFile);
            return;
        }
        CheckAndPatchFile(checksum);
    }

    /// <summary>A checksum that cannot be had or read is thrown away, and the player may fetch it again or restart.</summary>
    void ChecksumUnusable(string currentFile)
    {
        FileStorage.DeleteFile(currentFile);
        ShowRetryBox(() => CheckPatchVersion(patchIncrementingVersion, patchVersion));
    }

    /// <summary>Moves on to the maintenance check with the same version data.</summary>
    public void Done() => MoveTo(StateID.CheckMaintenanceState, [versionData!]);
}
