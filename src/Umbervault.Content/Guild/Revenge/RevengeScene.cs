/*
 * Shows the revenge list on the panel stand with made-up posts. Build hands the reply made by
 * Sample to GuildRevengeController.Open, together with the stand's close action and a callback
 * that only logs the chosen opponent. Sample takes the clock and the player's id from UserData.
 */
using Umbervault.Content.Guild.Extras;
using Umbervault.Content.Scenes;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Revenge;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Content.Guild.Revenge;

/// <summary>The development scene "guild-revenge": the revenge list with others' posts and one of the player's own.</summary>
public static class RevengeScene
{
    [SceneBuilder("guild-revenge", Development = true)]
    static void Build() => PanelStand.Build("guild-revenge", (parent, close) =>
        GuildRevengeController.Open(parent, Sample(), close, post => Log.Info("Revenge on " + post.opponentUserName))?.SceneObject);

    public static GetGuildRevengeListACK Sample()
    {
        var now = UserData.instance.ServerTimeMillisecond;
        // The second row carries this id as its poster, which makes it the player's own post; with
        // no account loaded a fixed id stands in.
        var own = UserData.instance.userAccountInfo?.userID ?? "showcase";
        var list = new GetGuildRevengeListACK();
        (string Opponent, string Guild, int Trophies, string Poster, string PosterId, long AgoMinutes)[] rows =
        [
            ("Sir Brightwash", "The Shining Few", 1640, "Grimsby the Vile", "dev-member-0", 12),
            ("Paladin Pell", "", 820, "You", own, 95),
            ("Dame Glimmer", "Order of Soap", 2210, "Lady Mothwick", "dev-member-1", 340),
            ("Young Tobble", "Village Watch", 40, "Old Soot", "dev-member-2", 1500),
        ];
        // Ages are turned from minutes to milliseconds to match the clock: 95 minutes puts
        // requestTime 5,700,000 before now.
        foreach (var row in rows)
            list.guildRevenges.Add(new GuildRevenge
            {
                opponentUserId = "dev-foe-" + row.Opponent, opponentUserName = row.Opponent, opponentGuildName = row.Guild, opponentOwnTrophies = row.Trophies,
                requestTime = now - row.AgoMinutes * 60 * 1000, requestRoomId = "dev-room", requestUserId = row.PosterId, requestUserName = row.Poster,
            });
        return list;
    }
}
