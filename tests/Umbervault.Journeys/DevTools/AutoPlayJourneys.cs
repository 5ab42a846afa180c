using Umbervault.Engine.Diagnostics;
using Umbervault.Game.DevTools.AutoPlay;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.DevTools;

/// <summary>The bot at home: one pass of claiming, collecting, upgrading and building.</summary>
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

    /// <summary>Lets the game run for a while, a second at a time, with the server answering as it goes.</summary>
    static void Run(Journey game, int seconds)
    {
        for (int second = 0; second < seconds; second++) game.Frames(FramesPerSecond).Settle();
    }
}
