using Umbervault.Server.Save;

namespace Umbervault.Server.Sharing;

/// <summary>Where a player's shares of the day are kept; a new day starts from none.</summary>
public static class ShareState
{
    public const long DaySeconds = 24 * 60 * 60;

    public static readonly AccountStateKey<DailyShares> Today = new("shares-daily");

    /// <summary>The shares of the day <paramref name="nowSeconds"/> falls in.</summary>
    public static int CountOn(SaveTransaction save, string userId, long nowSeconds)
    {
        var stored = save.AccountState.Read(userId, Today);
        return stored is not null && stored.Day == nowSeconds / DaySeconds ? stored.Count : 0;
    }

    public static void Count(SaveTransaction save, string userId, long nowSeconds)
    {
        long day = nowSeconds / DaySeconds;
        var stored = save.AccountState.Read(userId, Today);
        int count = stored is not null && stored.Day == day ? stored.Count : 0;
        save.AccountState.Write(userId, Today, new DailyShares { Day = day, Count = count + 1 });
    }
}
