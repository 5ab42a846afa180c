namespace Umbervault.Game.Settings.Setup;

public sealed partial class PanelSelectLanguage
{
    /// <summary>A row of the older language list: its id, its place, its words and the key stored for it.</summary>
    public sealed class LanguageData
    {
        public int id;
        public int sort;
        public string name = "";
        public string key = "";
    }
}
