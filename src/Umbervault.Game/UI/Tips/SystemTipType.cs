namespace Umbervault.Game.UI.Tips;

/// <summary>The tips that stay: at most one of each kind, which later calls only give new texts.</summary>
public enum SystemTipType
{
    Maintenance = 0,
}
