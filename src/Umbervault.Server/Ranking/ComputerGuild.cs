namespace Umbervault.Server.Ranking;

/// <summary>A guild of computer players: its id, name, flag and motto, and the crowns its wars have won.</summary>
public sealed record ComputerGuild(string Id, string Name, int Flag, string Motto, int Crowns);
