using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Revenge;
using Umbervault.Game.Net;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Journeys.Guild.Revenge;

/// <summary>The guild's revenge list against the local server's computer members and raiders.</summary>
public sealed class GuildRevengeJourneys
{
    [Fact]
    public void The_player_s_own_post_is_grey_and_idle_while_a_guildmate_s_post_starts_scouting_its_attacker() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        GuildService.JoinGuild("guild-damp-cellar");
        game.Until(() => UserData.instance.HasGuild(), "joining the guild");

        // A computer player raids the dungeon, and the player posts the raid to the guild.
        GetBattleReportDuringOfflineACK offline = new();
        for (int round = 0; round < 3 && offline.BattleReportDuringOffline.Count == 0; round++)
        {
            game.Skip(TimeSpan.FromMinutes(21));
            offline = Ask<GetBattleReportDuringOfflineACK>(game, CMD_ID.GetBattleReportDuringOffline, null);
        }
        var raid = Assert.Single(offline.BattleReportDuringOffline);
        var posted = Ask<PostRevengeToGuildACK>(game, CMD_ID.PostRevengeToGuild, new PostRevengeToGuildREQ { roomId = raid.roomId });
        Assert.Equal(PostRevengeMessage.PostRevengeSuccess, posted.postRevengeMessage);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        UserData.instance.SetUserBattleHybridData([.. (StaticTableData.instance.GetHybridSettingList() ?? [])
            .Where(h => StaticTableData.instance.GetHybridLevelSetting(h.id, 1) is not null && h.produceResourceType != Resource.ResourceType.None)
            .Take(3).Select(h => new UserHybrid { hybridId = h.id, level = 1, count = 2 })]);

        // The guild's page opens from the guild hall; its revenge button opens the list.
        var window = GuildJourneys.OpenGuildHall(game);
        game.Until(() => window.CurrentState == Game.Guild.Controller.StateID.InfoMain && GuildJourneys.Showing<Game.Guild.Home.InfoMainView>(), "the guild's page");
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!.revengeButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<RevengeBarView>().Count > 1, "the guild's revenge posts").Frames(20).Snap("revenges");
        var list = SceneObject.FindObjectOfType<GuildRevengeController>()!;

        var bars = SceneObject.FindObjectsOfType<RevengeBarView>();
        var own = bars.Single(b => b.revengeData!.requestUserId == me);
        Assert.Equal(raid.attackerId, own.revengeData!.opponentUserId);
        Assert.True(own.uI!.button!.SceneObject.GetComponent<Engine.Widgets.Sprite>()!.Grey);
        game.Tap(own.uI.button.SceneObject).Frames(30);
        Assert.Equal((int)StateID.EditoringOtherPanelState, Journey.FlowState);
        Assert.True(EngineObject.IsAlive(list));

        var other = bars.First(b => b.revengeData!.requestUserId != me);
        game.Tap(other.uI!.button!.SceneObject).UntilState(StateID.RevengeDetectState, "scouting the attacker").Frames(30).Snap("scouting");
        Assert.False(EngineObject.IsAlive(list));
    });

    static T Ask<T>(Journey game, CMD_ID command, object? body) where T : class, new()
    {
        T? answer = null;
        NetworkManager.instance.SendRequest(command, body, cmd => answer = Serializer.Deserialize<T>(cmd.Data ?? []));
        game.Until(() => answer is not null, $"the answer to {command}");
        return answer!;
    }
}
