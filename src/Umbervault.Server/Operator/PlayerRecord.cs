using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Operator;

/// <summary>What the save holds of one account's resources, buildings and army, for an operator to compare.</summary>
public sealed record PlayerRecord(UserGameData GameData, DungeonSave Dungeon, UserHybridData Troops, IReadOnlyList<UserDevil> Devils);
