namespace Umbervault.Game.Army.Hatchery;

public sealed partial class HatcheryEventArgs
{
    /// <summary>The demon in progress: its work ended (new record, old status), began (panel), or a detail view closed.</summary>
    public enum DevilSettingAction
    {
        DevilSettingFinish = 0,
        DevilSettingStart = 1,
        CloseSecondView = 2,
    }
}
