/*
 * Makes the placement buttons and the building card from their real templates and checks what they
 * show and report. Make adds Heard as listener to a widget, which splits each notification into
 * `told` and `payloads`; the flow test uses RecordingFlow instead to check the widget's own route
 * to the game flow. Cards also need a player set up before UpdateView, and their turning runs over
 * frames, so those tests step the frames by hand.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Tests.Shop;
using Umbervault.Game.Tests.UI;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>The OK and Cancel pair over a building being placed, and the building card, from their templates.</summary>
public class PlacementWidgetTests : UiTest
{
    /// <summary>
    /// Runs parallel to `payloads`: entry n of both belongs to the same notification.
    /// </summary>
    readonly List<NormalEventArgs.Action> told = [];
    readonly List<object?> payloads = [];

    public PlacementWidgetTests() => ShopWorld.Load();

    // The widgets take the flow controller's handler when they are made; the test listens in the same way.
    T Make<T>(string path) where T : BaseComponet
    {
        var widget = SceneObject.Instantiate(TemplateAssets.Load(path)!).GetComponent<T>()!;
        widget.AddNotify(Heard);
        return widget;
    }

    /// <summary>
    /// The first element of the model is the action and the second, if there is one, its payload. A
    /// missing payload is recorded as null to keep the two lists the same length.
    /// </summary>
    void Heard(object? sender, EventArgs e)
    {
        var model = ((NormalEventArgs)e).model!;
        told.Add((NormalEventArgs.Action)model[0]);
        payloads.Add(model.Length > 1 ? model[1] : null);
    }

    [Fact]
    public void The_pair_reports_to_the_game_flow()
    {
        // The flow has to exist before the pair is instantiated, or there would be no handler for
        // the pair to pick up.
        var flow = new SceneObject("MainGameController").AddComponent<RecordingFlow>();
        var pair = SceneObject.Instantiate(TemplateAssets.Load(CheckButton.PrefabPath)!).GetComponent<CheckButton>()!;
        pair.OnClickOk();
        Assert.Equal([NormalEventArgs.Action.BuildingSetOk], flow.heard);
    }

    sealed class RecordingFlow : MainGameController
    {
        public readonly List<NormalEventArgs.Action> heard = [];

        /// <summary>
        /// The base method isn't called, so a notification is only noted down and starts no change
        /// of state.
        /// </summary>
        public override void OnNotification(object? sender, EventArgs e) => heard.Add(NormalEventArgs.GetAction(e));
    }

    [Theory]
    [InlineData(1, 23, 47)]
    [InlineData(3, 36, 64)]
    public void The_pair_spreads_over_the_building_and_shows_OK_only_where_it_can_stand(int width, float x, float y)
    {
        var pair = Make<CheckButton>(CheckButton.PrefabPath);
        pair.Init(width, new SceneObject("Room").Transform);
        // Cancel mirrors OK: same height, opposite x. Both move outwards and up for the wider
        // building, from (23, 47) at width 1 to (36, 64) at width 3.
        Assert.Equal((new Vector3(x, y, 0), new Vector3(-x, y, 0)), (pair.buttonOk!.Transform.LocalPosition, pair.buttonCancel!.Transform.LocalPosition));
        // OK stays hidden after Init until UpdateView has said that the building can stand.
        Assert.False(pair.buttonOk.SceneObject.ActiveSelf);

        pair.UpdateView(false);
        pair.buttonOk.SceneObject.SetActive(true); // the pair comes back on screen
        // OK must be off again although it was just switched on, because the last UpdateView said
        // the building can't stand here. Cancel is unaffected.
        Assert.Equal((false, true), (pair.buttonOk.SceneObject.ActiveSelf, pair.buttonCancel.SceneObject.ActiveSelf));
        pair.UpdateView(true);
        pair.buttonOk.OnUiClick();
        pair.buttonCancel.OnUiClick();
        Assert.Equal([NormalEventArgs.Action.BuildingSetOk, NormalEventArgs.Action.BuildingSetCancel], told);
        pair.UpdateScale(0.5f);
        // Only x and y are scaled; z stays 1.
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), pair.Transform.LocalScale);
    }

    [Fact]
    public void A_card_shows_its_counts_greys_when_none_may_stand_and_asks_the_flow_to_place_it()
    {
        ShopWorld.Player(1);
        var vault = Make<BuildingCreateButton>("UI/LayoutEdit/BuildingCreateButton");
        vault.UpdateView(new BuildingData(ShopWorld.Vault, 1));
        // None of the one allowed is built, the footprint is 3 by 2, and the price is 800, which
        // the stone sign checked further down marks as stone.
        Assert.Equal(("0/1", "3x2", "800"), (vault.capacityLabel!.Text, vault.sizeLabel!.Text, vault.resourceLabel!.Text));
        Assert.Equal(1f, vault.spriteIcon!.Alpha);

        var hall = Make<BuildingCreateButton>("UI/LayoutEdit/BuildingCreateButton");
        hall.UpdateView(new BuildingData(ShopWorld.Hall, 1)); // opens at throne level 2
        Assert.Equal((false, true), (vault.goldSprite!.SceneObject.ActiveSelf, vault.stoneSprite!.SceneObject.ActiveSelf));
        Assert.Equal(0.5f, hall.spriteIcon!.Alpha);
        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(hall.grayViews);
        Assert.All(hall.grayViews, view => Assert.True(view.GetSprite()!.Grey));

        var wall = Make<BuildingCreateButton>("UI/LayoutEdit/BuildingCreateButton");
        var wallData = new BuildingData(ShopWorld.Wall, 1);
        wall.UpdateView(wallData);
        Assert.False(wall.capacityLabel!.SceneObject.ActiveSelf);
        wall.button!.OnUiClick();
        // Single also proves that one press sent one report, and the payload is the data the card
        // was last filled with.
        Assert.Equal((NormalEventArgs.Action.BuildButtonClick, (object?)wallData), (told.Single(), payloads.Single()));
    }

    [Fact]
    public void A_card_turns_once_for_two_quick_presses()
    {
        ShopWorld.Player(1);
        var card = Make<BuildingCreateButton>("UI/LayoutEdit/BuildingCreateButton");
        card.UpdateView(new BuildingData(ShopWorld.Hall, 1));
        card.infoButton!.OnUiClick();
        // Comes while the first turn is still running and must be ignored; if it counted, the card
        // would not end up plainly on its back.
        card.infoButton.OnUiClick();
        // Twelve frames are enough for the whole turn, as `isFlipping` is false again after them.
        Frames(12);
        Assert.Equal((false, true, false), (card.front!.SceneObject.ActiveSelf, card.backParent!.SceneObject.ActiveSelf, card.isFlipping));
        card.backButton!.OnUiClick();
        Frames(12);
        Assert.True(card.front.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_card_hidden_in_mid_turn_or_filled_again_comes_back_whole()
    {
        ShopWorld.Player(1);
        var card = Make<BuildingCreateButton>("UI/LayoutEdit/BuildingCreateButton");
        card.UpdateView(new BuildingData(ShopWorld.Hall, 1));
        card.infoButton!.OnUiClick();
        // Two frames leave the card in the middle of its turn, which is the moment it has to be
        // hidden.
        Frames(2);
        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);
        // Hiding cuts the turn short, so flag and scale must both be reset. A flag left at true
        // would make the card ignore the next press, and a scale left over would show it squeezed.
        Assert.Equal((false, Vector3.One), (card.isFlipping, card.Transform.LocalScale));
        card.infoButton.OnUiClick();
        Frames(12);
        Assert.True(card.backParent!.SceneObject.ActiveSelf);

        var greyed = card.grayViews;
        Assert.NotEmpty(greyed);
        // The vault may stand, so the same card has to lose the grey the hall gave these views,
        // and its icon goes back from half to full alpha.
        card.UpdateView(new BuildingData(ShopWorld.Vault, 1));
        Assert.All(greyed, view => Assert.False(view.GetSprite()!.Grey));
        Assert.Equal(1f, card.spriteIcon!.Alpha);
    }
}
