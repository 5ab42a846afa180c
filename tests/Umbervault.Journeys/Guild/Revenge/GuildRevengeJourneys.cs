/*
 * Follows a raid on the player from the offline report to the guild's revenge list. The player
 * joins a guild, waits out a raid, posts it from the mailbox and trains a small army, all before
 * the list is opened. The raid's room id finds the right mailbox row, and its attacker id later
 * proves that the post in the list is the same raid. The player's own post is tried first, because
 * tapping a guildmate's post leaves the list for scouting. Ask queries the server directly where
 * no screen is needed.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Revenge;
using Umbervault.Game.Net;
using Umbervault.Game.Social.Mail;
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
        Assert.True(game.Operator.SetTrophiesAsync(me, GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        GuildJourneys.JoinByApplying(game, "damp");

        // A computer player raids the dungeon, and the player posts the raid to the guild.
        GetBattleReportDuringOfflineACK offline = new();
        // Time is skipped 21 minutes at a go, for at most three rounds or 63 minutes, and stops at
        // the first report, so a raid may come in any of the rounds.
        for (int round = 0; round < 3 && offline.BattleReportDuringOffline.Count == 0; round++)
        {
            game.Skip(TimeSpan.FromMinutes(21));
            offline = Ask<GetBattleReportDuringOfflineACK>(game, CMD_ID.GetBattleReportDuringOffline, null);
        }
        // Exactly one raid is required, since the rest of the journey follows this one by its room
        // and its attacker.
        var raid = Assert.Single(offline.BattleReportDuringOffline);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        PostFromTheMailbox(game, raid.roomId);
        // An army for the scouting's troop cards, trained in the barracks.
        Social.TrainingSteps.OrderGrunts(game, 3);
        // Three grunts take three times the produce time, and one second more carries the clock
        // past the end: at 20 seconds each, the skip would be 61.
        long produce = StaticTableData.instance.GetHybridSetting(Social.TrainingSteps.Grunt)!.produceTime;
        game.Skip(TimeSpan.FromSeconds(3 * produce + 1)).Until(() => Social.TrainingSteps.InArmy >= 3, "the trained grunts");
        game.Back().Until(() => game.HomeReady, "the dungeon again").Frames(20);

        // The guild's page opens from the guild hall; its revenge button opens the list.
        var window = GuildJourneys.OpenGuildHall(game);
        game.Until(() => window.CurrentState == Game.Guild.Controller.StateID.InfoMain && GuildJourneys.Showing<Game.Guild.Home.InfoMainView>(), "the guild's page");
        // More than one bar is awaited because the journey needs two: the player's own post and
        // one by a guildmate.
        game.Tap(SceneObject.FindObjectOfType<Game.Guild.Home.InfoMainView>()!.revengeButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<RevengeBarView>().Count > 1, "the guild's revenge posts").Frames(20).Snap("revenges");
        var list = SceneObject.FindObjectOfType<GuildRevengeController>()!;

        var bars = SceneObject.FindObjectsOfType<RevengeBarView>();
        var own = bars.Single(b => b.revengeData!.requestUserId == me);
        Assert.Equal(raid.attackerId, own.revengeData!.opponentUserId);
        Assert.True(own.uI!.button!.SceneObject.GetComponent<Engine.Widgets.Sprite>()!.Grey);
        // Nothing should happen here, so there is no event to wait for; 30 frames give a wrong
        // reaction time to show before the state and the list are checked.
        game.Tap(own.uI.button.SceneObject).Frames(30);
        Assert.Equal((int)StateID.EditoringOtherPanelState, Journey.FlowState);
        Assert.True(EngineObject.IsAlive(list));

        var other = bars.First(b => b.revengeData!.requestUserId != me);
        game.Tap(other.uI!.button!.SceneObject).UntilState(StateID.RevengeDetectState, "scouting the attacker").Frames(30).Snap("scouting");
        // Scouting replaces the panel: the list that outlived the tap on the player's own post is
        // now destroyed.
        Assert.False(EngineObject.IsAlive(list));
    });

    /// <summary>From the mailbox's defence reports, the raid's report posts the revenge to the guild; a box says so.</summary>
    static void PostFromTheMailbox(Journey game, string room)
    {
        // The report of raids suffered while away comes first after a login.
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20);
        game.Tap(game.HomeButton(Game.Text.HudMail)).Until(() => SceneObject.FindObjectOfType<MailUIView>() is { IsActiveAndEnabled: true }, "the mailbox").Frames(20);
        game.Tap(game.Part<MailUIView>().DefenceTabButton!.SceneObject)
            .Until(() => game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!.ChildCount > 0, "the defence reports").Frames(20);
        var grid = game.Part<MailController>().DefenceView!.uIMailReportUI!.grid!;
        // The row is picked by the raid's room and not by its place in the grid, so other reports
        // in the mailbox do not matter.
        var row = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<MailReportController>()!)
            .First(r => r.mailReport!.roomId == room);
        // The same localized words are used to see the box come up and, after OK, to see it go.
        string posted = Game.Data.Localization.Get(Game.Text.RevengePosted);
        game.Tap(row.mailReportView!.uIMailReport!.guildRevengeButton!.SceneObject).UntilDisplays(posted).Frames(10).Snap("posted");
        // The notice's long line keeps clear of the box's gold edge.
        var box = SceneObject.FindObjectsOfType<Game.UI.MessageBox.MessageBox_PatternAView>().Single(b => b.IsActiveAndEnabled);
        Assert.Empty(Looks.ScreenCheck.WordsClearOfTheFrame(box.Transform.Find("Frame")!.SceneObject, "posted"));
        game.Tap(Game.Data.Localization.Get(Game.Text.Ok)).Until(() => !Journey.Displays(posted), "the box to close").Frames(10);
        // Once posted, the report's own flag says the raid can no longer be revenged.
        Assert.Equal(RoomRevengeFlag.UnableRevenged, row.mailReport!.revengeFlag);
        // Ends on the ready home screen, which the caller needs to go on to the barracks.
        game.Back().Until(() => SceneObject.FindObjectOfType<MailUIView>() is not { IsActiveAndEnabled: true }, "the mailbox to close").UntilHomeReady();
    }

    /// <summary>
    /// Sends a command through the game's own network manager and waits until its answer is there.
    /// The callback fills the captured variable, and the wait polls it, so the caller can read the
    /// result as if the call were synchronous.
    /// </summary>
    static T Ask<T>(Journey game, CMD_ID command, object? body) where T : class, new()
    {
        T? answer = null;
        // An answer without data is read as an empty byte array, so the deserializer is not handed
        // null.
        NetworkManager.instance.SendRequest(command, body, cmd => answer = Serializer.Deserialize<T>(cmd.Data ?? []));
        game.Until(() => answer is not null, $"the answer to {command}");
        return answer!;
    }
}
