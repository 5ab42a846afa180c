namespace Umbervault.Game.Startup.Login;

public sealed partial class VersionInfo
{
    /// <summary>
    /// One application's entry: the lowest version that may log in, where to update, the game server and maintenance
    /// file (normal and verifying sets), the storage bucket and the patch versions.
    /// </summary>
    public sealed class ApplicationInfo
    {
        public string name = "";
        public string version = "";
        public string applicationDownLoadUrl = "";
        public string isVerifying = "";
        public string checkMaintenanceUrl = "";
        public string serverIP = "";
        public string verifyingCheckMaintenanceUrl = "";
        public string verifyingServerIP = "";
        public string bucketURL = "";
        public int incrementingPatchVersion;
        public int patchVersion;

        public string GetName() => name;
        public string GetVersion() => version;
        public string GetApplicationDownLoadUrl() => applicationDownLoadUrl;

        /// <summary>True only for "true", in any letter case.</summary>
        public bool IsVerifying() => string.Equals(isVerifying?.Trim(), "true", StringComparison.OrdinalIgnoreCase);

        public string GetCheckMaintenanceUrl() => checkMaintenanceUrl;
        public string GetVerifyingCheckMaintenanceUrl() => verifyingCheckMaintenanceUrl;
        public string GetServerIP() => serverIP;
        public string GetVerifyingServerIP() => verifyingServerIP;
        public int GetIncrementingPatchVersion() => incrementingPatchVersion;
        public int GetPatchVersion() => patchVersion;
        public string GetBucketUrl() => bucketURL;
    }
}
