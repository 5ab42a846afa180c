namespace Umbervault.Game.UI.MessageBox;

public sealed partial class Vm_MessageBox
{
    /// <summary>The queued layouts; each has its own box class, template and pool.</summary>
    public enum MessageBoxPattern
    {
        None = 0,
        A = 1,
        A1 = 2,
        B = 3,
        B2 = 4,
        C = 5,
        C2 = 6,
    }
}
