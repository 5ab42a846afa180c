using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>Where a player's guild rank is kept; the guild itself is the guild id of the player's game data.</summary>
public static class GuildState
{
    public static readonly AccountStateKey<GuildStanding> Standing = new("guild-standing");
}
