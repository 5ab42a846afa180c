namespace Umbervault.Game.UI;

public sealed partial class Vm_MessageBox
{
    /// <summary>One box in the queue, with whether a tap on the background may close it.</summary>
    public sealed record QueuedBox(MessageBox_PatternA.MessageContent Content, bool CloseByBackground);
}
