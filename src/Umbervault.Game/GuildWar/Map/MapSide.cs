namespace Umbervault.Game.GuildWar.Map;

/// <summary>The side of the war map: the player's guild on the left, the enemy mirrored on the right.</summary>
public enum MapSide
{
    Left = 0,
    Right = 1,
}
