using System.Globalization;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Startup.Login;
using static Umbervault.Game.Startup.Login.VersionInfo;

namespace Umbervault.Game.Startup.Login.FSM;

/// <summary>
/// State 3: reads the application-information file, picks this application's entry by its packaged version name and
/// either sends the player to update or sets the table address and goes on. A file that cannot be used shows the
/// error box rather than leaving the login waiting.
/// </summary>
[StateClass(StatePrefixes.Login)]
public sealed class CheckVersionState : LoginFSMState
{
    public const string LogViewerPath = "UI/Common/LogViewer";
    const string DevelopmentMark = "dev";
    const string StaticTableFolder = "static-data/table/";

    static string? versionURL, backupVersionURL;

    /// <summary>The file's address without its random number: the storage's, unless a deployment sets another.</summary>
    public static string VersionURL
    {
        get => versionURL ?? LoginAddresses.ApplicationInformationUrl;
        set => versionURL = value;
    }

    /// <summary>Tried once when the first request fails; the same address unless a deployment sets another.</summary>
    public static string BackupVersionURL
    {
        get => backupVersionURL ?? LoginAddresses.ApplicationInformationUrl;
        set => backupVersionURL = value;
    }

    static readonly Random random = new();

    public readonly Dictionary<string, ApplicationInfo> versionInfos = new(StringComparer.Ordinal);

    public CheckVersionState(LoginController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<LoginController>? preState, object[]? message) => Check(false);

    public void Check(bool isBackupCheck)
    {
        var request = new TolmicWWW(GetRandomVersionInfoUrl(isBackupCheck ? BackupVersionURL : VersionURL));
        request.Send(() =>
        {
            if (!isBackupCheck && !string.IsNullOrEmpty(request.error))
            {
                request.Dispose();
                Check(true);
                return;
            }
            // A failed request may still carry an error page as its text.
            bool unreachable = !string.IsNullOrEmpty(request.error);
            string text = unreachable ? "" : request.text;
            request.Dispose();
            if (unreachable)
            {
                // No server to ask is the player's network, not a fault of the game: the box says so.
                Log.Warning("The application information could not be fetched");
                ShowUnusable();
                return;
            }
            GetVersionInfo(string.IsNullOrWhiteSpace(text) ? null : Paser.Deserialize<VersionInfo>(text));
        });
    }

    public static string GetRandomVersionInfoUrl(string inURL) =>
        inURL + random.Next(1, 10000).ToString(CultureInfo.InvariantCulture);

    public void GetVersionInfo(VersionInfo? version)
    {
        // Each fetch stands on its own: after a refused login the entries of the new file count, not the old ones.
        versionInfos.Clear();
        AddApplicationInfo(version);
        if (!ZEMPUtility.TryGetApplicationVersionName(out var applicationName) || applicationName.Trim().Length == 0)
        {
            Log.Error("讀取不到執行檔版本名稱");
            ShowUnusable();
            return;
        }
        var entry = GetApplicationInfo(applicationName.Trim());
        CheckDebugger(entry);
        AnalysisVersion(entry);
    }

    public void AddApplicationInfo(VersionInfo? verionInfo)
    {
        if (verionInfo is null)
        {
            Log.Error("verionInfo is null");
            return;
        }
        if (verionInfo.GetApplicationInfos() is not { Count: > 0 } entries)
        {
            Log.Error("applicationInfos is null");
            return;
        }
        foreach (var entry in entries) AddApplicationInfo(entry);
    }

    public void AddApplicationInfo(ApplicationInfo? applicationInfo)
    {
        if (applicationInfo is null)
        {
            Log.Error("applicationInfo is null");
            return;
        }
        if (!versionInfos.TryAdd(applicationInfo.GetName(), applicationInfo))
            Log.Error(string.Format("重複版本Name:{0}", applicationInfo.GetName()));
    }

    public ApplicationInfo? GetApplicationInfo(string name) => versionInfos.GetValueOrDefault(name);

    /// <summary>A development entry brings up the in-game log viewer, once per run.</summary>
    public static void CheckDebugger(ApplicationInfo? applicationInfo)
    {
        if (applicationInfo is null || !applicationInfo.GetName().Contains(DevelopmentMark, StringComparison.Ordinal)) return;
        if (SceneObject.FindObjectOfType<LogViewer>(includeInactive: true) is not null) return;
        if (TemplateAssets.Load(LogViewerPath) is not { } template)
        {
            Log.Error("No log viewer template at " + LogViewerPath);
            return;
        }
        SceneObject.DontDestroyOnLoad(SceneObject.Instantiate(template));
    }

    public void AnalysisVersion(ApplicationInfo? applicationInfo)
    {
        if (applicationInfo is null)
        {
            Log.Error("applicationInfo is null");
            ShowUnusable();
            return;
        }
        bool? needed = IsNeedDownLoadNewApplication(UserData.applicationVersion, applicationInfo.GetVersion());
        if (needed is null)
        {
            Log.Error($"The versions {UserData.applicationVersion} and {applicationInfo.GetVersion()} cannot be compared");
            ShowUnusable();
            return;
        }
        if (needed.Value)
        {
            VersionTooOld(applicationInfo.GetApplicationDownLoadUrl());
            return;
        }
        CheckVersionDone(applicationInfo);
    }

    /// <summary>
    /// Whether the installed version is older than the required one: a different number of parts always is;
    /// otherwise the first part that differs decides, compared as numbers. None when either is not a version of
    /// numbers (an entry without its version included), whatever the number of parts. Comparing on past a part
    /// that is newer here would send an installed 1.2.0 to the update page against a required 1.1.5, so that part
    /// ends the comparison.
    /// </summary>
    public static bool? IsNeedDownLoadNewApplication(string localVersion, string remoteVersion)
    {
        if (Parts(localVersion) is not { } local || Parts(remoteVersion) is not { } remote) return null;
        if (local.Length != remote.Length) return true;
        for (int i = 0; i < local.Length; i++)
            if (remote[i] != local[i]) return remote[i] > local[i];
        return false;
    }

    static int[]? Parts(string version)
    {
        string[] parts = version.Split('.');
        var numbers = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i])) return null;
        return numbers;
    }

    /// <summary>The screen's box: this version may no longer log in; its button opens the update page and quits.</summary>
    public void VersionTooOld(string applicationURL)
    {
        if (LoginUI?.messageBoxPatternAView is not { } box) return;
        box.SetContent(new UI.MessageBox.MessageBox_PatternA.MessageContent
        {
            Title = Localization.Get(Text.ConnectionErrorTitle),
            Content = Localization.Get(Text.VersionTooOldMessage),
            BtnString = Localization.Get(Text.UpdateNow),
            BtnOnClick = () =>
            {
                PhoneServices.Urls.Open(applicationURL);
                Application.Quit();
            },
        });
        box.Visible(true);
    }

    public void CheckVersionDone(ApplicationInfo applicationInfo)
    {
        LoadTable.staticTableURL = applicationInfo.GetBucketUrl() + StaticTableFolder;
        MoveTo(StateID.SetVersionDataState, [applicationInfo]);
    }

    void ShowUnusable() => ShowRestartBox(Text.ErrorTitle, Text.NoNetwork, Text.Ok);
}
