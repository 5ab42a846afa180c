namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// Who a computer player is: its account, name, throne level, trophies, the seed of its dungeon and turns, and
/// whether its dungeon is sealed in plain rock.
/// </summary>
public sealed record ComputerPlayerProfile(string UserId, string Name, int ThroneLevel, int Trophies, int Seed, bool Sealed = false);
