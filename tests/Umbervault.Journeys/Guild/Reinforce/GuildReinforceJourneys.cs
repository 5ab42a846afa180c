using Umbervault.Game.Data;
using Umbervault.Game.Guild.Reinforce;
using Umbervault.Journeys.Looks;

namespace Umbervault.Journeys.Guild.Reinforce;

/// <summary>The reinforcement troop page, which no screen of the game leads to yet, on its development stand.</summary>
public sealed class GuildReinforceJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_troop_page_shows_the_barracks_tabs_and_stores_and_its_send_tab_lists_the_troop_kinds(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-reinforce-troops", width, height, name: $"Reinforce-troops-{language}");
        // The stand opens in the game's own language; the other is taken up by every label shown.
        Localization.language = language;
        var faults = new List<string>();
        game.Until(() => SceneObject.FindObjectOfType<ReinforcementView>() is { troopPage.ActiveInHierarchy: true }, "the troop page").Settle().Frames(30);
        LookSteps.Look(game, "requested", faults);
        var ui = SceneObject.FindObjectOfType<ReinforcementView>()!.uIBarrackPanel!;
        Assert.True(ui.ownedGoldTweenValue!.SceneObject.ActiveInHierarchy && ui.ownedSoulTweenValue!.SceneObject.ActiveInHierarchy && ui.ownedJewelTweenValue!.SceneObject.ActiveInHierarchy);
        Assert.True(ui.uIViewArmyPage!.ActiveInHierarchy);

        game.Tap(ui.trainingTabButton!.SceneObject).Until(() => ui.uITrainingPage!.ActiveInHierarchy, "the send tab").Frames(30);
        // All six kinds stand whole inside the list, none cut by the window's right edge.
        LookSteps.Look(game, "send", faults);
        Assert.False(ui.uIViewArmyPage.ActiveInHierarchy);
        // Only the kinds to send: nothing of training's queue or its hurry button.
        var send = ui.uITrainingPage!.GetComponent<Game.Army.Barracks.UITrainingPage>()!;
        Assert.True(send.availableHybridGrid!.SceneObject.ActiveInHierarchy);
        Assert.Equal(6, send.availableHybridGrid.Transform.ChildCount);
        // Each card is drawn as its kind: its own picture and army room, and a price exactly on the kinds the
        // barracks has opened, though the list was filled while the tab was hidden.
        var cards = Enumerable.Range(0, 6).Select(i => send.availableHybridGrid.Transform.GetChild(i).GetComponent<Game.Army.Barracks.UIAvailableHybridButton>()!).ToList();
        Assert.Equal(6, cards.Select(c => c.mainSprite!.SpriteName).Distinct().Count());
        Assert.All(cards, c => Assert.NotEmpty(c.levelLabel!.Text));
        var priced = cards.Where(c => c.costLabelParent!.ActiveSelf).ToList();
        Assert.NotEmpty(priced);
        Assert.All(priced, c => Assert.Matches("^[0-9,]+$", c.costLabel!.SceneObject.ActiveSelf ? c.costLabel.Text : c.redCostLabel!.Text));
        Assert.False(send.trainingHybridGrid!.SceneObject.ActiveInHierarchy || send.InstantButton!.SceneObject.ActiveInHierarchy || send.remainAdParent!.ActiveInHierarchy);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);
}
