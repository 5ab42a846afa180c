namespace Umbervault.Protocol.Rules.GuildMine;

/// <summary>
/// One cell of the guild mine as drawn: its id, its row and column on the dungeon grid, the value drawn for it and
/// the level of the vein it hides (1 to 3; 0 when the quotas ran out and the cell holds no brick).
/// </summary>
public readonly record struct MineCell(int Id, int Row, int Column, int Drawn, int Level);
