namespace Umbervault.Server.ComputerPlayers;

/// <summary>
/// Who a computer player is: its account, name, throne level, trophies, the seed of its dungeon and turns, and
/// whether its dungeon is sealed in plain rock or laid out by hand to show its traps and blocks at work.
/// </summary>
public sealed record ComputerPlayerProfile(string UserId, string Name, int ThroneLevel, int Trophies, int Seed, bool Sealed = false, bool Showcase = false);
