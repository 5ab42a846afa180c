namespace Umbervault.Game.UI.MessageBox;

public abstract partial class MessageBoxBase
{
    /// <summary>
    /// Base of the content records: plain objects a caller fills and hands to the queue. The box copies what it needs
    /// and keeps no reference to the record.
    /// </summary>
    public class MessageContentBase;
}
