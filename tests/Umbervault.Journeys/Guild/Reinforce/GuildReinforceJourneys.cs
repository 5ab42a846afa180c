using Umbervault.Game.Guild.Reinforce;

namespace Umbervault.Journeys.Guild.Reinforce;

/// <summary>The reinforcement troop page, which no screen of the game leads to yet, on its development stand.</summary>
public sealed class GuildReinforceJourneys
{
    [Fact]
    public void The_troop_page_shows_the_barracks_tabs_and_stores_and_its_send_tab_lists_the_troop_kinds() => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-reinforce-troops");
        game.Until(() => SceneObject.FindObjectOfType<ReinforcementView>() is { troopPage.ActiveInHierarchy: true }, "the troop page").Settle().Frames(30).Snap("requested");
        var ui = SceneObject.FindObjectOfType<ReinforcementView>()!.uIBarrackPanel!;
        Assert.True(ui.ownedGoldTweenValue!.SceneObject.ActiveInHierarchy && ui.ownedSoulTweenValue!.SceneObject.ActiveInHierarchy && ui.ownedJewelTweenValue!.SceneObject.ActiveInHierarchy);
        Assert.True(ui.uIViewArmyPage!.ActiveInHierarchy);

        game.Tap(ui.trainingTabButton!.SceneObject).Until(() => ui.uITrainingPage!.ActiveInHierarchy, "the send tab").Frames(30).Snap("send");
        Assert.False(ui.uIViewArmyPage.ActiveInHierarchy);
        // Only the kinds to send: nothing of training's queue or its hurry button.
        var send = ui.uITrainingPage!.GetComponent<Game.Army.Barracks.UITrainingPage>()!;
        Assert.True(send.availableHybridGrid!.SceneObject.ActiveInHierarchy);
        Assert.False(send.trainingHybridGrid!.SceneObject.ActiveInHierarchy || send.InstantButton!.SceneObject.ActiveInHierarchy || send.remainAdParent!.ActiveInHierarchy);
    });
}
