using Umbervault.Game.Data;
using Umbervault.Game.Guild.Reinforce;
using Umbervault.Journeys.Looks;

namespace Umbervault.Journeys.Guild.Reinforce;

/// <summary>The reinforcement panels, the request list and the troop page, which no screen of the game leads to yet, on their development stands.</summary>
public sealed class GuildReinforceJourneys
{
    [Theory]
    [MemberData(nameof(LookSteps.Shapes), MemberType = typeof(LookSteps))]
    public void The_request_list_holds_its_honor_its_empty_list_and_the_message_input_in_the_troop_page_s_window(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-reinforce", width, height, name: $"Reinforce-list-{language}");
        Localization.language = language;
        var faults = new List<string>();
        game.Until(() => SceneObject.FindObjectOfType<ReinforcementListView>() is { uI.msgInputParent.ActiveInHierarchy: true }, "the request list").Settle().Frames(30);
        LookSteps.Look(game, "request-list", faults);
        var ui = SceneObject.FindObjectOfType<ReinforcementListView>()!.uI!;
        Assert.True(ui.emptyBarLabel!.ActiveInHierarchy && ui.msgInputConfirmButton!.SceneObject.ActiveInHierarchy && ui.infoButton!.SceneObject.ActiveInHierarchy);
        // Nothing gives the list today's honor or its reset time: neither heading shows without its figure.
        Assert.False(ui.infoContentLLabel!.Transform.Parent!.SceneObject.ActiveInHierarchy || ui.infoTimeLabel!.Transform.Parent!.SceneObject.ActiveInHierarchy);
        // The row's own button sends the words and the ask under the list opens the row: two buttons, two words.
        static string Words(Engine.Widgets.Button? button) => button!.Transform.Find(Game.UI.Widgets.UIGrayView.CaptionName)!.SceneObject.GetComponent<Engine.Widgets.Label>()!.Text;
        Assert.NotEqual(Words(ui.infoButton), Words(ui.msgInputConfirmButton));
        // The message row's Cancel and Send stand alike, whatever their words' lengths.
        faults.AddRange(ScreenCheck.OneWidth("request-list", ui.msgInputCancelButton, ui.msgInputConfirmButton));
        game.Tap(ui.msgInputCancelButton!.SceneObject).Until(() => !ui.msgInputParent!.ActiveInHierarchy, "the message input to close").Frames(20);
        LookSteps.Look(game, "request-list-closed", faults);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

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
        // The stand asks for two each of the first three kinds: each card shows its own kind and the two, not the
        // pattern's one picture three times.
        var asked = ui.uIViewArmyPage.GetComponent<Game.Army.Barracks.UIViewArmyPage>()!.battleGrid!.Transform;
        var requested = Enumerable.Range(0, asked.ChildCount).Select(i => asked.GetChild(i).GetComponent<Game.Army.Barracks.UIViewArmyHybridButton>()!).ToList();
        Assert.Equal(3, requested.Count);
        Assert.Equal(3, requested.Select(c => c.mainSprite!.SpriteName).Distinct().Count());
        Assert.All(requested, c => Assert.Equal("2", c.countLabel!.Text));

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
