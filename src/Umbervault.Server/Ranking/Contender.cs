namespace Umbervault.Server.Ranking;

/// <summary>One player as the boards see them: name, trophies, league rank, honour and guild.</summary>
public sealed record Contender(string UserId, string Name, int Trophies, int Honor, ComputerGuild? Guild, int Rank = 0);
