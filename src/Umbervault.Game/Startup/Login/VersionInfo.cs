namespace Umbervault.Game.Startup.Login;

/// <summary>The application-information file: one entry per application name. Field names are the JSON keys.</summary>
public sealed partial class VersionInfo
{
    public List<ApplicationInfo>? applicationInfos;

    public List<ApplicationInfo>? GetApplicationInfos() => applicationInfos;
}
