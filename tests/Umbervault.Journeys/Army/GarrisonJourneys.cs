using Umbervault.Engine.Input;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Journeys.Battle;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Army;

/// <summary>The guard demon goes out with the next raid as a card of its own; fallen, it comes back for souls.</summary>
public sealed class GarrisonJourneys
{
    const long Vesper = 120003;

    static UserDevil? Record => UserData.instance.userDevilData?.Find(d => d.devilId == Vesper);

    static DevilPanelView Card =>
        SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == Vesper).devilPanelView!;

    static int Souls => UserData.instance.userOwnedResources!.souls!.value;

    [Fact]
    public void A_garrisoned_demon_is_a_card_in_the_next_raid_and_once_fallen_is_revived_for_souls() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.Hatchery).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Vesper).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        // A grunt waits in the barracks, so the raid can be searched for.
        RaidByHandJourneys.Train(game, 1);

        DemonUpgradeJourneys.OpenHatchery(game);
        game.Tap(Card.garrsionButton!.SceneObject).Until(() => !Card.garrsionButton!.SceneObject.ActiveInHierarchy && HatcheryController.instance!.currentGarrisonDevil is not null, "the demon on guard").Settle().Frames(30).Snap("on-guard");
        DemonUpgradeJourneys.CloseHatchery(game);
        game.Until(() => Record is { status: DevilStatus.ATTACK }, "the guard known to the server");

        // The first window after the guard was chosen opens and stays. The raid meets the same dungeon every time,
        // whose defence brings a lone demon down well before time.
        Assert.NotNull(game.Operator.MatchTopComputerPlayerAsync(me).GetAwaiter().GetResult());
        game.Tap(game.HomeButton(Game.Text.HudBattle))
            .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
        game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject);
        var detect = (Game.Flow.Fight.FightDetectState)Controller.fsm!.GetState((int)StateID.FightDetectState)!;
        game.Until(() => Current == (int)StateID.FightDetectState && detect.checkRoadFinish, "the scouting").Settle().Frames(30);
        var hud = game.Part<FightUIView>();
        var demon = hud.detectAndBattleView!.tempButtonList.FirstOrDefault(c => c.IsDevil());
        Assert.NotNull(demon);
        game.Snap("demon-card");

        // The demon alone goes in where the dungeon's defence meets it soonest, and its defenders bring it down.
        var spot = RaidByHandJourneys.DefendedMineSpot(game);
        game.Tap(demon!.button!.SceneObject);
        game.MoveTo(spot);
        GameInput.FeedButton(0, true);
        Run(game, 10);
        GameInput.FeedButton(0, false);
        // Once the demon is down the player gives the raid up rather than watch the clock run out.
        float health = 1;
        MainGameModel.GetBattleModel()!.GetAtkPlayer()!.devilFightData!.onHpChange += rate => health = rate;
        Play(game, () => Current == (int)StateID.FightResultState || health <= 0, "the demon's fall");
        if (Current != (int)StateID.FightResultState)
        {
            game.Tap(game.Part<FightUIView>().detectAndBattleView!.giveUpBattleButton!.SceneObject).Frames(10);
            if (SceneObject.FindObjectOfType<Game.UI.MessageBox.MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
            Play(game, () => Current == (int)StateID.FightResultState, "the battle's result");
        }
        var result = game.Part<FightUIView>().battleResultView!;
        game.Until(() => result.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
        game.Tap(result.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.Equal(DevilStatus.DEAD, Record?.status);

        DemonUpgradeJourneys.OpenHatchery(game);
        Assert.Equal(DevilPanelStatus.In_Revival, SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == Vesper).currentStatus);
        game.Snap("fallen");
        int souls = Souls, price = StaticTableData.instance.GetDevilLevelSetting(Vesper, 1)!.revivalSoul;
        game.Tap(Card.soulCostButton!.SceneObject).Until(() => Record is { status: DevilStatus.NORMAL }, "the demon revived").Settle().Frames(20).Snap("revived");
        Assert.Equal(souls - price, Souls);
    });
}
