using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Settings;
using static Umbervault.Game.Startup.Login.VersionInfo;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 4: turns the application entry into the version data that patching, maintenance and connection use, with
/// the normal or the verifying addresses, and lets the object pool load its templates from the bundles.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class SetVersionDataState : LoginFSMState
{
    public const string OverrideServerIPResource = "Config/OverrideServerIP";

    public SetVersionDataState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message)
    {
        if (message is not [ApplicationInfo entry, ..]) return;
        var versionData = new VersionData();
        versionData.SetBucketUrl(entry.GetBucketUrl());
        versionData.SetIncrementingPatchVersion(entry.GetIncrementingPatchVersion());
        versionData.SetPatchVersion(entry.GetPatchVersion());
        bool verifying = entry.IsVerifying();
        versionData.SetServerIP(verifying ? entry.GetVerifyingServerIP() : entry.GetServerIP());
        versionData.SetCheckMaintenanceUrl(verifying ? entry.GetVerifyingCheckMaintenanceUrl() : entry.GetCheckMaintenanceUrl());
        ADManager.Instance.Initialize(versionData.GetServerIP());
        if (PoolManager.Instance is { } pool) pool.SetResourceLoadFun = GetResourceLoad;
        Done(versionData);
    }

    public void Done(VersionData versionData) => MoveTo(StateID.PatchState, [versionData]);

    /// <summary>
    /// Pooled templates come from the asset bundles from now on. The pool also asks ahead for what a dungeon might
    /// show; a path no bundle holds is answered with none and a warning, not as a broken bundle.
    /// </summary>
    public static SceneObject? GetResourceLoad(string path)
    {
        var bundles = AssetBundleManager.Instance;
        if (bundles.loadAssetBundlePaths?.ContainsKey(ResourcePaths.BundleNameOf(path)) != true)
        {
            Log.Warning("No template is packed at " + path);
            return null;
        }
        return bundles.LoadAsset<SceneObject>(path);
    }

    /// <summary>
    /// The addresses of the built-in "Config/OverrideServerIP" (first line, "server,maintenance"), when it exists. The
    /// address choice does not consult it; development tools do.
    /// </summary>
    public static bool TryGetOverrideServerIP(ref string ip, ref string maintenanceUrl)
    {
        if (!BuiltInResources.TryReadText(OverrideServerIPResource, out var text)) return false;
        string first = text.Split('\n')[0];
        string[] parts = first.Split(',');
        ip = parts[0].Trim();
        maintenanceUrl = parts.Length > 1 ? parts[1].Trim() : "";
        return true;
    }
}
