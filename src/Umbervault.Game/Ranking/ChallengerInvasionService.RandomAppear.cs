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
    /// drawn is paid from the local quota at once and its row may be drawn again; a row the quota can no longer
    /// pay leaves the draw. None when the quota's period has ended.
    /// </summary>
    public static List<RandomChallengerData>? GetRandomAppearChallengers(int count)
    {
        var player = UserData.instance;
        if (player.IsTimeUp(player.GetInvasionQuota().endTime)) return null;
        int throneLevel = player.GetDungeonData()?.LV ?? 0;
        var rows = new List<ChallengerAppearSetting>(StaticTableData.instance.GetChallengerAppearSetting(throneLevel) ?? []);
        var drawn = new List<RandomChallengerData>();
        while (drawn.Count < count && rows.Count > 0)
        {
            int index = GameRandom.Range(0, rows.Count);
            if (ReduceChallengerQuota(rows[index])) drawn.Add(new RandomChallengerData(rows[index]));
            else rows.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>The quota still pays each of the row's gold, stones, souls and jewels.</summary>
    public static bool IsChallengerQuotaEnough(ChallengerAppearSetting row)
    {
        var quota = UserData.instance.GetInvasionQuota();
        return quota.goldQuota >= row.gold && quota.stonesQuota >= row.stones && quota.soulsQuota >= row.souls && quota.jewelsQuota >= row.jewels;
    }

    /// <summary>Takes the row's rewards off the quota when it pays them all; otherwise changes nothing.</summary>
    public static bool ReduceChallengerQuota(ChallengerAppearSetting row)
    {
        if (!IsChallengerQuotaEnough(row)) return false;
        var quota = UserData.instance.GetInvasionQuota();
        quota.goldQuota -= row.gold;
        quota.stonesQuota -= row.stones;
        quota.soulsQuota -= row.souls;
        quota.jewelsQuota -= row.jewels;
        return true;
    }

    /// <summary>Reports a defeated challenger (20004); the answer's quota replaces the local one.</summary>
    public static void KillChallenger(long challengerAppearSettingId) =>
        NetworkManager.instance.SendRequest(CMD_ID.KillChallenger,
            new KillChallengerREQ { challengerAppearSettingId = challengerAppearSettingId }, KillChallengerACK);

    /// <summary>The kill's answer: its quota replaces the local one; its assets are not read.</summary>
    public static void KillChallengerACK(Command answer) =>
        UserData.instance.SetInvasionQuota(Serializer.Deserialize<KillChallengerACK>(answer.Data ?? []).invationQuota);

    /// <summary>Marks now as the time challengers last appeared and tells the server (20008, no answer read).</summary>
    public static void UpdateGenerateRandomChallengerAppearTimeStamp()
    {
        var player = UserData.instance;
        player.GetInvasionQuota().lastGenerateTime = player.ServerTime;
        NetworkManager.instance.SendRequest(CMD_ID.SetChallengerSpawnTime, null, null);
    }
}
