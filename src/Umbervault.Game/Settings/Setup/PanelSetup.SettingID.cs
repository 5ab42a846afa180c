namespace Umbervault.Game.Settings.Setup;

public sealed partial class PanelSetup
{
    /// <summary>The older panel's stored settings; a value's name is its key in the settings store.</summary>
    public enum SettingID
    {
        Audio = 0,
        BGM = 1,
        Language = 2,
    }
}
