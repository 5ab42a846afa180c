using Umbervault.Game;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Join;
using Umbervault.Game.Guild.Tour;
using Umbervault.Game.GuildWar;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Journeys.GuildWar;

/// <summary>The steps the guild-war journeys share: into a guild, on to a phase, the war window open and closed.</summary>
internal static class WarWindowSteps
{
    public static GuildWarController? Window => SceneObject.FindObjectOfType<GuildWarController>();

    public static GuildBattleStatus? Phase => UserData.instance.GetGuildBattleStatusInfo()?.GuildBattleStatus;

    /// <summary>Joins the first computer guild with members from the guild hall, which the server gives; it answers a few seconds later.</summary>
    public static Journey JoinComputerGuild(this Journey game, string? guildName = null)
    {
        Assert.True(game.Operator.GiveGuildHallAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        Assert.True(game.Operator.SetTrophiesAsync(UserData.instance.userAccountInfo!.userID, Guild.GuildJourneys.EnoughTrophies).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Guild.GuildJourneys.OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.joinGuildButton!.SceneObject)
            .Until(() => SceneObject.FindObjectsOfType<JoinInfoView>().Count > 0, "the guilds to join").Frames(20);
        var row = SceneObject.FindObjectsOfType<JoinInfoView>().First(r => r.guildData!.pbGuildData.guildInfo is { guildMemberCount: > 0 } info
            && (guildName is null || info.guildName == guildName));
        game.Tap(row.applyButton!.SceneObject).Settle().Skip(TimeSpan.FromSeconds(5)).Until(() => UserData.instance.HasGuild(), "joining the guild").Frames(20);
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20);
        return game.Deselect().Frames(20);
    }

    /// <summary>Founds a guild from the guild hall, which the server gives with the jewels it costs; the player becomes its master.</summary>
    public static Journey FoundGuild(this Journey game, string guildName)
    {
        var me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveGuildHallAsync(me).GetAwaiter().GetResult());
        Assert.True(game.Operator.GrantAsync(me, Protocol.Messages.Player.Resource.ResourceType.Jewel, 800).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Guild.GuildJourneys.OpenGuildHall(game);
        game.Tap(SceneObject.FindObjectOfType<TourMainView>()!.createGuildButton!.SceneObject)
            .Until(Guild.GuildJourneys.Showing<Game.Guild.Create.CreateView>, "the founding page").Frames(10);
        var create = SceneObject.FindObjectOfType<Game.Guild.Create.CreateView>()!;
        game.Tap(create.guildNameInput!.SceneObject).Type(guildName).Tap(create.createButton!.SceneObject)
            .Until(() => GuildMainController.instance?.CurrentState == Game.Guild.Controller.StateID.InfoMain, "the new guild's page").Frames(20);
        for (int press = 0; press < 5 && GuildMainController.instance is not null; press++) game.Back().Frames(20);
        return game.Deselect().Frames(20);
    }

    /// <summary>Lets the server's clock run into the phase (of this war, or of the next one), a few seconds in.</summary>
    public static Journey SkipTo(this Journey game, GuildBattleStatus phase)
    {
        var status = UserData.instance.GetGuildBattleStatusInfo()!;
        long now = UserData.instance.ServerTime;
        long start = status.GuildBattleStatus == phase ? status.finishTimes : PhaseStartAfter(status, phase);
        return game.Skip(TimeSpan.FromSeconds(Math.Max(1, start - now + 5)));
    }

    // The start of the phase's next turn after the cached phase ends.
    static long PhaseStartAfter(GuildBattleStatusInfo status, GuildBattleStatus phase)
    {
        long at = status.finishTimes;
        var next = status.GuildBattleStatus;
        while (true)
        {
            next = next == GuildBattleStatus.Peace ? GuildBattleStatus.ApplicationAccepting : next + 1;
            if (next == phase) return at;
            at += Length(next);
        }
    }

    static long Length(GuildBattleStatus phase) =>
        Game.Data.Tables.StaticTableData.instance.GetConstantValue<long>(GuildWarService.TimeSpanKeyPrefix + phase);

    /// <summary>
    /// Taps the war button on the home screen and waits for the window's first screen past its start. The report of
    /// raids suffered while away, which the war's computer attackers may cause, is read first.
    /// </summary>
    public static Journey OpenWar(this Journey game)
    {
        if (SceneObject.FindObjectOfType<Game.Startup.LoginReport.LoginReportView>() is { SceneObject.ActiveInHierarchy: true } raids)
            game.Tap(raids.uILoginReport!.confirmButton!.SceneObject).Until(() => !raids.SceneObject.ActiveInHierarchy, "the raid report to close").Frames(20);
        return game.Tap(game.HomeButton(Text.HudGuildWar))
            .Until(() => Window?.fsm?.currentState is { stateID: > 0 }, "the war window's screen").Settle().Frames(15);
    }

    /// <summary>Runs the window's close as its panels' close buttons do, and waits for the home.</summary>
    public static Journey CloseWar(this Journey game, SceneObject closeButton) =>
        game.Tap(closeButton).Until(() => Window is null, "the war window to close").UntilState(Game.Flow.States.StateID.EditoringState, "the home").Frames(20);
}
