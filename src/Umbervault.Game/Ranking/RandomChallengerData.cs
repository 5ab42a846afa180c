using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking;

/// <summary>One random challenger placed in the player's dungeon.</summary>
public sealed class RandomChallengerData(ChallengerAppearSetting setting)
{
    /// <summary>The appearance row: what the challenger yields when killed.</summary>
    public ChallengerAppearSetting setting = setting;

    /// <summary>Its unit stands in the scene; a mode switch clears it, so the unit is made again at home.</summary>
    public bool isInDungeon;

    public void SetIsInDungeon(bool value) => isInDungeon = value;
}
