namespace Umbervault.Game.Core.Events;

public partial class SelectLanguageEventArgs
{
    /// <summary>What the language window reports.</summary>
    public enum Events
    {
        ChangeSelect = 0,
        SelectOk = 1,
        SelectCancel = 2,
    }
}
