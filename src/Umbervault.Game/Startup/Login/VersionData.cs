/*
 * Plain storage that setters fill and getters read back, with no checks or conversion. Until a
 * setter has run, a text is empty and a number is 0, so a reader can't tell an unset version from
 * a real 0.
 */
namespace Umbervault.Game.Startup.Login;

/// <summary>What the version states hand on to patching, maintenance and connection: addresses and patch versions.</summary>
public sealed class VersionData
{
    string bucketUrl = "";
    int patchIncrementingVersion;
    int patchVersion;
    string serverIP = "";
    string checkMaintenanceUrl = "";

    public string GetBucketUrl() => bucketUrl;
    public void SetBucketUrl(string value) => bucketUrl = value;

    /// <summary>
    /// The two patch numbers are independent: setting one leaves the other as it was.
    /// </summary>
    public int GetPatchIncrementingVersion() => patchIncrementingVersion;
    public void SetIncrementingPatchVersion(int value) => patchIncrementingVersion = value;

    public int GetPatchVersion() => patchVersion;
    public void SetPatchVersion(int value) => patchVersion = value;

    public string GetServerIP() => serverIP;
    public void SetServerIP(string value) => serverIP = value;

    public string GetCheckMaintenanceUrl() => checkMaintenanceUrl;
    public void SetCheckMaintenanceUrl(string value) => checkMaintenanceUrl = value;
}
