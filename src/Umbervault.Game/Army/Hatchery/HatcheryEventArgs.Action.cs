namespace Umbervault.Game.Army.Hatchery;

public sealed partial class HatcheryEventArgs
{
    /// <summary>What the player asked of a demon panel; the second model element is the panel.</summary>
    public enum Action
    {
        OpenUpgradeView = 0,
        OpenSummonView = 1,
        Summon = 2,
        Garrison = 3,
        UnGarrison = 4,
        SpeedUp = 5,
        Instant = 6,
        OpenInfoView = 7,
        Upgrade = 8,
        InRevival = 9,
    }
}
