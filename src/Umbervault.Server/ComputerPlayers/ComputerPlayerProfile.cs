namespace Umbervault.Server.ComputerPlayers;

/// <summary>Who a computer player is: its account, name, throne level, trophies and the seed of its dungeon and turns.</summary>
public sealed record ComputerPlayerProfile(string UserId, string Name, int ThroneLevel, int Trophies, int Seed);
