/*
 * Feeds the assistance panel made-up requests so it can be opened without a server reply. Build
 * hands PanelStand an opener, and PanelStand calls it under the interface root, then again after
 * each close.
 */
using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Assist;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Content.Guild.Assist;

/// <summary>The development scene "guild-assist": the assistance panel with a request of every kind, as the server would list them.</summary>
public static class SupportScene
{
    [SceneBuilder("guild-assist", Development = true)]
    static void Build() => PanelStand.Build("guild-assist", (parent, close) => GuildSupportController.Open(parent, Sample(), close)?.SceneObject);

    /// <summary>
    /// Runs inside the opener, so each reopening gets a new list with its reset time counted from
    /// that moment.
    /// </summary>
    public static GetGuildAssistRequestACK Sample()
    {
        // Times are in milliseconds: 5 * 3600 * 1000 = 18,000,000, which puts the reset five hours
        // after the current server time.
        var list = new GetGuildAssistRequestACK { dailyGainHonor = 15, dailyRefreshTime = UserData.instance.ServerTimeMillisecond + 5 * 3600 * 1000 };
        (string Name, GuildAssistType Kind, string Key, string Stage, int Rank, long Exp)[] rows =
        [
            ("Grimsby the Vile", GuildAssistType.DevilLevelUpAssist, "120001", "3", 6, 42000),
            ("Lady Mothwick", GuildAssistType.BuildingConstructAssist, "112_210002", "0", 4, 21000),
            ("Old Soot", GuildAssistType.BuildingConstructAssist, "87_210003", "2", 3, 15000),
            ("Baron Gristle", GuildAssistType.DevilReviveAssist, "120003", "1", 2, 9000),
            ("Nettle", GuildAssistType.HybridLevelUpAssist, "130307", "1", 1, 4000),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // The index keeps the ids distinct, dev-0 to dev-4. Building rows carry a key of two
            // numbers joined by an underscore, the other kinds a single number.
            list.requests.Add(new GuildAssistRequest
            {
                requestAssistId = "dev-" + i, requestUserName = row.Name, guildAssistType = row.Kind, assistTargetParameterKey = row.Key,
                assistTargetStage = row.Stage, requestUserRank = row.Rank, requestUserExp = row.Exp,
            });
        }
        return list;
    }
}
