/*
 * Checks two side features of the plan screen: the share card while and after its picture is
 * taken, and the choice between two throne decorations. OpenPlans brings a journey from home to
 * the loaded slots, and each scenario goes on from the buttons there. The decoration scenario
 * first gives the account both thrones and relaunches, then compares the outcome in the list, the
 * decoration model and the map.
 */
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.Startup;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>The home plan's share card, and the throne decorations tried in the decoration editor.</summary>
public sealed class ShareAndDecorationJourneys
{
    const long PlainThrone = 252001, GildedThrone = 252002;

    /// <summary>
    /// The existence flag is tested first, so Instance is only reached while a loading page exists.
    /// </summary>
    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    static Journey OpenPlans(Journey game) => game.Tap(game.HomeButton("Plans"))
        .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
        .Frames(10);

    [Fact]
    public void The_share_card_is_captured_into_the_share_picture_and_closes_back_to_the_plans() => Journey.Run(() =>
    {
        using var game = OpenPlans(Journey.AtHome());
        // The path is fetched before the tap so that the wait below can watch for the file to
        // appear.
        var path = PanelEditModel.instance!.GetShareFilePath();
        // Only two frames pass, because the next checks must see the card while the capture is
        // still going on.
        game.Tap(PanelEditSetController.instance!.editSetViewNew!.ShareBtn!.SceneObject).Frames(2);
        var card = PanelEditSetController.instance!.shareView!;
        // While the picture is taken the card shows the logo and the code and hides its buttons.
        Assert.True(card.logoTrans!.ChildCount == 1 && card.logoTrans.GetChild(0).SceneObject.ActiveSelf);
        Assert.True(card.qrCodeTrans!.ChildCount == 1 && card.qrCodeTrans.GetChild(0).SceneObject.ActiveSelf);
        Assert.False(card.shareBtn!.SceneObject.ActiveSelf || card.closeBtn!.SceneObject.ActiveSelf);
        // The file ends the wait, and ten more frames let the card change back before its buttons
        // are checked.
        game.Until(() => File.Exists(path), "the share picture").Frames(10).Snap("share");
        Assert.True(card.shareBtn.SceneObject.ActiveSelf, "the buttons are back once the picture is taken");
        Assert.False(card.logoTrans.GetChild(0).SceneObject.ActiveSelf);
        Assert.Equal(UserData.instance.GetUserName(), card.nameLabel!.Text);
        game.Tap(card.closeBtn!.SceneObject).Frames(5);
        // Closing hides the card's object but must leave the plan screen behind it open.
        Assert.False(card.SceneObject.ActiveSelf);
        Assert.NotNull(PanelEditSetController.instance);
    });

    [Fact]
    public void Of_two_throne_decorations_tapped_in_turn_only_the_last_is_in_use() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string me = UserData.instance.userAccountInfo!.userID;
        foreach (var throne in new[] { PlainThrone, GildedThrone }) game.Operator.GiveDecorationAsync(me, throne).GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenPlans(game).Tap(PanelEditSetController.instance!.editSetViewNew!.DecoBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the decoration page").Frames(20).Snap("decorations");

        // The page opens on the throne list with the throne tab alone lit, bright name and all.
        var tabs = PanelEditMainController.instance!.decoController!.SceneObject.GetComponentsInChildren<DecoTabItemView>();
        Assert.Equal(["Tab_Dungeon"], tabs.Where(t => t.SelectGo!.ActiveSelf).Select(t => t.SceneObject.Name));
        Assert.All(tabs, t => Assert.Equal(t.SelectGo!.ActiveSelf, t.LabelGo!.ActiveSelf));
        var list = PanelEditMainController.instance!.decoController!.panelItemlView!;
        // Entries are looked up by decoration id at each call, so neither a reference nor a list
        // position is kept across taps.
        DecoItemController Entry(long id) => list.grid!.GetComponentsInChildren<DecoItemController>().First(e => e.Decoration!.DecoID == id);
        foreach (var id in new[] { PlainThrone, GildedThrone })
        {
            var entry = Entry(id);
            // An entry in use is tapped on selectBtn and any other on unSelectBtn. Tapping 252001
            // and then 252002 must leave 252002 as the only active throne, whichever was active at
            // the start.
            game.Tap((entry.Decoration!.isActive ? entry.selectBtn! : entry.unSelectBtn!).SceneObject).Frames(15);
        }
        game.Snap("gilded");
        var thrones = Game.LayoutEdit.PanelEdit.DecorationModel.Instance.DecoDict[DecorationType.DungeonThrone];
        Assert.Equal([GildedThrone], thrones.Where(d => d.isActive).Select(d => d.DecoID));
        Assert.True(Entry(GildedThrone).selectBtn!.SceneObject.ActiveSelf);
        Assert.False(Entry(PlainThrone).selectBtn!.SceneObject.ActiveSelf);
        // The list and model could agree while the map kept another throne, so the map's own
        // setting is checked too.
        Assert.Equal(GildedThrone, MainGameModel.GetCurrentMapModel()!.decorationModel.GetDecorationSetting(DecorationType.DungeonThrone)?.id);
    });
}
