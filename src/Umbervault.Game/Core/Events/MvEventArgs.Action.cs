namespace Umbervault.Game.Core.Events;

public partial class MvEventArgs
{
    /// <summary>Changes the main game model tells its views about.</summary>
    public enum Action
    {
        ChangeSoul = 0,
        SelectSkill = 1,
        ChangeCost = 2,
        UpdateUserInfo = 3,
        UpdateUpJewel = 4,
    }
}
