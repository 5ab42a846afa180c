using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Save;

namespace Umbervault.Server.Ads;

/// <summary>Where a player's advertisement counts of the day are kept.</summary>
public static class AdState
{
    public static readonly AccountStateKey<UserAdDailyData> Daily = new("ads-daily");
}
