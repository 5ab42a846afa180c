using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;

namespace Umbervault.Server.Invasion;

/// <summary>
/// The random challengers of a player's dungeon. The client decides when they appear and tells each appearance;
/// each allows at most "ChallengerAppearRandomMaxCountInOnce" more in the dungeon, never more than
/// "ChallengerAppearMaxCountInDungeon". A kill pays the challenger's reward, as the client has already booked it,
/// and takes it from the period's quota. A kill that no appearance allowed, or of a challenger no row names, is no
/// honest client's: it is answered as done (any error status restarts the client) and pays nothing.
/// </summary>
public static class RandomChallengers
{
    private const int DefaultAtOnce = 2;
    private const int DefaultInDungeon = 3;

    /// <summary>The quota of the current period; a fresh one once the last has run out.</summary>
    public static InvationQuota Quota(SaveTransaction save, Estate estate, long now)
    {
        var quota = save.AccountState.Read(estate.UserId, InvasionState.RandomQuota);
        if (quota is null || quota.endTime <= now)
        {
            quota = RandomInvasionQuota.Fresh(estate.Tables, Math.Max(1, estate.ThroneLevel), now, quota?.lastGenerateTime ?? 0);
            save.AccountState.Write(estate.UserId, InvasionState.RandomQuota, quota);
        }
        return quota;
    }

    public static void Appeared(SaveTransaction save, Estate estate, long now)
    {
        var quota = Quota(save, estate, now);
        quota.lastGenerateTime = now;
        save.AccountState.Write(estate.UserId, InvasionState.RandomQuota, quota);
        var tally = save.AccountState.ReadOrNew(estate.UserId, InvasionState.RandomTally);
        var atOnce = (int)estate.Tables.Constant(ConstantKeys.ChallengerAppearRandomMaxCountInOnce, DefaultAtOnce);
        var most = (int)estate.Tables.Constant(ConstantKeys.ChallengerAppearMaxCountInDungeon, DefaultInDungeon);
        tally.MayBeInDungeon = Math.Min(most, tally.MayBeInDungeon + atOnce);
        save.AccountState.Write(estate.UserId, InvasionState.RandomTally, tally);
    }

    public static (StatusCode Status, InvationQuota Quota) Kill(SaveTransaction save, Estate estate, long settingId, long now)
    {
        if (estate.Tables.Rows<ChallengerAppearSetting>().FirstOrDefault(row => row.id == settingId) is not { } row)
            return (StatusCode.Success, Quota(save, estate, now));
        var tally = save.AccountState.ReadOrNew(estate.UserId, InvasionState.RandomTally);
        if (tally.MayBeInDungeon < 1)
            return (StatusCode.Success, Quota(save, estate, now));
        tally.MayBeInDungeon--;
        save.AccountState.Write(estate.UserId, InvasionState.RandomTally, tally);

        var assets = estate.Assets;
        estate.Deposit(Resource.ResourceType.Gold, row.gold);
        assets.ownedJewels = (int)Math.Min(int.MaxValue, (long)assets.ownedJewels + row.jewels);
        estate.Deposit(Resource.ResourceType.Stone, row.stones);
        estate.Deposit(Resource.ResourceType.Soul, row.souls);
        assets.exp += row.exp;

        // What a challenger brings was taken from the quota when it appeared on the client; here it is taken for good.
        var quota = Quota(save, estate, now);
        quota.goldQuota = Math.Max(0, quota.goldQuota - row.gold);
        quota.stonesQuota = Math.Max(0, quota.stonesQuota - row.stones);
        quota.soulsQuota = Math.Max(0, quota.soulsQuota - row.souls);
        quota.jewelsQuota = Math.Max(0, quota.jewelsQuota - row.jewels);
        save.AccountState.Write(estate.UserId, InvasionState.RandomQuota, quota);
        return (StatusCode.Success, quota);
    }
}
