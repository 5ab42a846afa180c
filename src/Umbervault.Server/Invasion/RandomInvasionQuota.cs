using System.Globalization;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Invasion;

/// <summary>
/// The random challengers' quota of one period: as much as the richest challenger of the throne level would bring
/// if every appearance the constants allow in a period brought the most. A period ends a day after it began, so
/// the client, which asks again once the end has passed, never asks twice in a row.
/// </summary>
public static class RandomInvasionQuota
{
    public static readonly TimeSpan Period = TimeSpan.FromDays(1);

    private const int DefaultInterval = 1800;
    private const int DefaultCountAtOnce = 2;

    public static InvationQuota Fresh(ServerTables tables, int throneLevel, long now, long lastGenerateTime)
    {
        var interval = Math.Max(1, Constant(tables, ConstantKeys.ChallengerAppearRandomInterval, DefaultInterval));
        var appearances = (int)(Period.TotalSeconds / interval) * Math.Max(1, Constant(tables, ConstantKeys.ChallengerAppearRandomMaxCountInOnce, DefaultCountAtOnce));
        var rows = tables.Rows<ChallengerAppearSetting>().Where(row => row.demonThroneLV == throneLevel).ToList();
        return new InvationQuota
        {
            goldQuota = appearances * rows.Select(row => row.gold).DefaultIfEmpty(0).Max(),
            stonesQuota = appearances * rows.Select(row => row.stones).DefaultIfEmpty(0).Max(),
            soulsQuota = appearances * rows.Select(row => row.souls).DefaultIfEmpty(0).Max(),
            jewelsQuota = appearances * rows.Select(row => row.jewels).DefaultIfEmpty(0).Max(),
            endTime = now + (long)Period.TotalSeconds,
            lastGenerateTime = lastGenerateTime,
        };
    }

    private static int Constant(ServerTables tables, string key, int fallback) =>
        int.TryParse(tables.Constant(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
