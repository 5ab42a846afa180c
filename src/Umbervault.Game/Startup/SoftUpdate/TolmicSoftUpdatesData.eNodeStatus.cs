namespace Umbervault.Game.Startup.SoftUpdate;

public sealed partial class TolmicSoftUpdatesData
{
    /// <summary>A node switched off or on by the node server; kept for callers, no step reads it.</summary>
    public enum eNodeStatus
    {
        None = 0,
        Off = 1,
        On = 2,
    }
}
