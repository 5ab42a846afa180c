namespace Umbervault.Game.Army.BattleSelect;

public sealed partial class BattleSelectEventArgs
{
    /// <summary>The two battles a player starts from home.</summary>
    public enum Action
    {
        SearchOpponent = 0,
        ChallengerInvasion = 1,
    }
}
