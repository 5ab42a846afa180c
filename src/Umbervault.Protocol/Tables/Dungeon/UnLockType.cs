namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The event that completes an unlock stage.</summary>
public enum UnLockType
{
    BuildingLevelUp = 1,
    ChallengerInvasionLevelClear = 2,
}
