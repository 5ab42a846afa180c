namespace Umbervault.Game.Settings.Setup;

public sealed partial class PanelSetup
{
    /// <summary>A language the older panel can name: its words and its key.</summary>
    public sealed class LanguageData
    {
        public string name = "";
        public string code = "";
    }
}
