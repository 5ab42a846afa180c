using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Ranking;

// The random challengers of the home dungeon within the server's quota: which may appear now, and the reports of
// their appearance and their defeat.
public static partial class ChallengerInvasionService
{
    /// <summary>
    /// Up to <paramref name="count"/> challengers drawn from the appear rows of the player's throne level. Each one
    /// drawn takes its reward off the local quota, and rows the quota left can no longer pay are not drawn again.
    /// None when the quota has ended or nothing could be drawn.
    /// </summary>
    public static List<RandomChallengerData>? GetRandomAppearChallengers(int count)
    {
        var player = UserData.instance;
        var quota = player.GetInvasionQuota();
        if (player.IsTimeUp(quota.endTime)) return null;
        int throneLevel = player.GetDungeonData()?.LV ?? 0;
        var rows = StaticTableData.instance.GetChallengerAppearSetting(throneLevel);
        if (rows is null) return null;
        var drawn = new List<RandomChallengerData>();
        for (int i = 0; i < count; i++)
        {
            var payable = rows.FindAll(row => CanPay(quota, row));
            if (payable.Count == 0) break;
            var row = payable[GameRandom.Range(0, payable.Count)];
            quota.goldQuota -= row.gold;
            quota.stonesQuota -= row.stones;
            quota.soulsQuota -= row.souls;
            quota.jewelsQuota -= row.jewels;
            drawn.Add(new RandomChallengerData(row));
        }
        return drawn.Count > 0 ? drawn : null;
    }

    static bool CanPay(InvationQuota quota, ChallengerAppearSetting row) =>
        row.gold <= quota.goldQuota && row.stones <= quota.stonesQuota && row.souls <= quota.soulsQuota && row.jewels <= quota.jewelsQuota;

    /// <summary>Reports a defeated challenger (20004); the answer's quota replaces the local one.</summary>
    public static void KillChallenger(long challengerAppearSettingId) =>
        NetworkManager.instance.SendRequest(CMD_ID.KillChallenger,
            new KillChallengerREQ { challengerAppearSettingId = challengerAppearSettingId },
            cmd => UserData.instance.SetInvasionQuota(Serializer.Deserialize<KillChallengerACK>(cmd.Data ?? []).invationQuota));

    /// <summary>Marks now as the time challengers last appeared and tells the server (20008, no answer read).</summary>
    public static void UpdateGenerateRandomChallengerAppearTimeStamp()
    {
        var player = UserData.instance;
        player.GetInvasionQuota().lastGenerateTime = player.ServerTime;
        NetworkManager.instance.SendRequest(CMD_ID.SetChallengerSpawnTime, null, null);
    }
}
