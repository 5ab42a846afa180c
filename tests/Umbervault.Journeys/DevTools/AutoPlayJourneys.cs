using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.DevTools.AutoPlay;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.DevTools;

/// <summary>The bot at home: one pass of claiming, collecting, upgrading and building, and with the switch on, a raid.</summary>
public sealed class AutoPlayJourneys
{
    const int FramesPerSecond = 30;

    [Fact]
    public void A_pass_claims_collects_upgrades_builds_and_stops() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var steps = Steps();
        var bot = AutoPlaySingle.Instance!;
        bot.Init(true);
        bot.Restart();
        Run(game, 60);

        Assert.Equal(["GetMissionReceive", "autoGetResource", "autoBuildUpgrade", "autoUpgradeFinish", "autoCreateBuild"], steps);
        Assert.Contains(MainGameModel.GetCurrentMapModel()!.buildingArray, b => b.GetBuildingStatus() == BuildingStatus.Upgrade);
        Assert.False(bot.CheckIsAutoing());
        game.Until(() => Journey.FlowState == (int)StateID.EditoringState, "the idle home").Snap("after the pass");
    });

    [Fact]
    public void With_the_switch_on_the_pass_also_trains_sets_a_guard_raids_and_comes_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        const long vesper = 120003;
        Army.HatcheryJourneys.BuildHatchery(game);
        // The hatchery's own window would show the egg; the demon is all the bot needs.
        HatcheryService.Instance.SummonDevil(vesper, command =>
            UserData.instance.SetUserDevilData(Game.Core.Serialization.Serializer.Deserialize<Protocol.Messages.Devils.SummonDevilACK>(command.Data ?? []).userDevil));
        game.Until(() => Devil(vesper) is { status: DevilStatus.UPGRADE }, "the summon");
        game.Skip(TimeSpan.FromSeconds(StaticTableData.instance.GetDevilLevelSetting(vesper, 1)!.upgradeTime + 1));
        HatcheryService.Instance.ConfirmDevilStatus(vesper, command =>
            UserData.instance.SetUserDevilData(Game.Core.Serialization.Serializer.Deserialize<Protocol.Messages.Devils.ConfirmStatusDevilACK>(command.Data ?? []).userDevil));
        game.Until(() => Devil(vesper) is { status: DevilStatus.NORMAL }, "the hatched demon");
        game.Until(() => Journey.FlowState == (int)StateID.EditoringState, "the idle home");

        LocalDataService.SaveBoolData(AutoPlaySingle.AutoPlayKey, true);
        var steps = Steps();
        var bot = AutoPlaySingle.Instance!;
        bot.Init(true);
        bot.Restart();
        Play(game, () => steps.Contains("PutSolider"), () => "the bot to put troops down, after " + string.Join(", ", steps), 200);
        game.Snap("the raid");
        Assert.Equal(DevilStatus.ATTACK, Devil(vesper)!.status);
        Play(game, () => Journey.FlowState == (int)StateID.EditoringState && MainGameModel.GlobalGameState == GameState.Editoring,
            () => $"the bot to come home, in state {Journey.FlowState}", 400);
        // Home again as the home opens: on its own rooms, seen through its own rig, and it stays there.
        var openedAt = Game.Dungeon.Camera.CameraManager.instance!.Transform.LocalPosition;
        var faults = new List<string>();
        game.Settle().Snap("home again");
        Looks.DungeonCheck.HomeAsItOpened(faults, "home again", openedAt);
        game.Frames(FramesPerSecond * 3);
        Looks.DungeonCheck.HomeAsItOpened(faults, "home again, a while on", openedAt);
        Looks.ScreenCheck.AssertNone(faults);
        Assert.Equal(["ToBarracksRoom", "DevilSetting", "ToFightState", "BattleClick", "FightSearchOpponent", "PutSolider"], steps.Skip(5));
    });

    /// <summary>How many times faster than a player's clock the raid is played, as a replay's fast-forward plays.</summary>
    const float Speed = 4;
    const int DrawnEvery = 10;

    /// <summary>
    /// Plays until the condition holds, fast-forwarded, the journey's clock moving with the game's: the fight's clock is
    /// the server's, which stands still otherwise. The limit is in seconds of game time.
    /// </summary>
    static void Play(Journey game, Func<bool> done, Func<string> what, int seconds)
    {
        try
        {
            for (int frame = 0; !done(); frame++)
            {
                if (frame * Speed > seconds * FramesPerSecond) throw new JourneyFailedException($"Played {seconds} s waiting for {what()}");
                // Set every frame: the fight's own effects may change the scale for a moment.
                Time.TimeScale = Speed;
                game.Clock.Advance(TimeSpan.FromSeconds(Speed / FramesPerSecond));
                // In the window only every few frames are drawn, as a fast-forward shows them.
                game.Frames(1, drawn: frame % DrawnEvery == 0);
                if (frame % FramesPerSecond == 0) game.Settle();
            }
        }
        finally { Time.TimeScale = 1; }
    }

    static UserDevil? Devil(long id) => UserData.instance.userDevilData?.Find(d => d.devilId == id);

    static List<string> Steps()
    {
        var steps = new List<string>();
        string[] known = ["GetMissionReceive", "autoGetResource", "autoBuildUpgrade", "autoUpgradeFinish", "autoCreateBuild",
            "ToBarracksRoom", "DevilSetting", "ToFightState", "BattleClick", "FightSearchOpponent", "PutSolider"];
        Log.Written += (_, text) =>
        {
            if (known.Contains(text)) steps.Add(text);
        };
        return steps;
    }

    /// <summary>Lets the game run for a while, a second at a time, with the server answering as it goes; in the window one frame a second is drawn.</summary>
    static void Run(Journey game, int seconds)
    {
        for (int second = 0; second < seconds; second++) game.Frames(FramesPerSecond, drawn: false).Settle();
    }
}
