using Umbervault.Server.Save;
using Umbervault.Server.World;

namespace Umbervault.Server.Accounts;

/// <summary>An account being made, handed to every seed in the same transaction as the account row.</summary>
public sealed record NewAccount(string UserId, SaveTransaction Save, ServerClock Clock);
