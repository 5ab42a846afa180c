using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Save;

namespace Umbervault.Server.Unlocks;

/// <summary>Where a player's unlock records are kept, in the form the unlock answer sends them.</summary>
public static class UnlockState
{
    public static readonly AccountStateKey<GetUserAchievementACK> Records = new("achievements");
}
