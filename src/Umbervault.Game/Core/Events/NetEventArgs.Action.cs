namespace Umbervault.Game.Core.Events;

public partial class NetEventArgs
{
    /// <summary>Results of server actions on buildings and the invader mode.</summary>
    public enum Action
    {
        LevelUpBuildingConfirm = 0,
        LevelUpBuildingSpeed = 1,
        PayToUpgrade = 2,
        GetResource = 3,
        UnLockResource = 4,
        BraveStart = 5,
        BraveEnd = 6,
        OpenUnLockView = 7,
    }
}
