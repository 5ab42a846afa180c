namespace Umbervault.Game.Startup.Login;

/// <summary>The maintenance file: whether a maintenance runs now, and the one announced or running, if any.</summary>
public sealed class MaintenanceInfoACK
{
    public bool inMaintenance;
    public MaintenanceInfo? maintenanceInfo;

    public bool IsinMaintenance() => inMaintenance;
    public MaintenanceInfo? GetMaintenanceInfo() => maintenanceInfo;
    public void SetInMaintenance(bool value) => inMaintenance = value;
}
