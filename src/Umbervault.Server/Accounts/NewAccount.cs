using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.World;

namespace Umbervault.Server.Accounts;

/// <summary>
/// An account being made, handed to every seed in the same transaction as the account row. Its home dungeon
/// is made first, so that every seed can derive from it what the buildings give. The language is the one the
/// player signed up in, for the words the server writes into the account (its name, its first letters).
/// </summary>
public sealed record NewAccount(string UserId, SaveTransaction Save, ServerClock Clock, ServerTables Tables, DungeonSave Home,
    string Language = Speech.Languages.English);
