/*
 * Tests the demon selection panel and the troop information menu on scene objects built by hand.
 * Panel assembles a template holding the listed ids, a grid, a hidden card and two nested panels,
 * and returns a live copy of it. Cards are read after one frame has run, whether or not Initial
 * was called with callbacks. Whether a card can be tapped depends on the building selected in
 * MainGameModel, which RefreshAllDemonCardStatus reads. Information does the same groundwork for
 * the menu.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

public class DemonSelectTests : GameTest
{
    /// <summary>
    /// The card image starts in this colour, so a lit card turning white can be told from one left
    /// alone.
    /// </summary>
    static readonly Color Grey = new(0.4f, 0.4f, 0.4f);

    static PanelDemonSelect Panel(params long[] ids)
    {
        SceneObject template;
        // The scope must close before Instantiate is called, so that the parts are made as a
        // template and the copy is live.
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Select");
            var select = template.AddComponent<PanelDemonSelect>();
            select.demonIDList.AddRange(ids);
            var grid = new SceneObject("Grid");
            grid.Transform.SetParent(template.Transform, false);
            select.cardParentGrid = grid.AddComponent<Grid>();
            var card = new SceneObject("Card");
            card.Transform.SetParent(template.Transform, false);
            var ui = card.AddComponent<UIDemonCard>();
            var image = new SceneObject("Image");
            image.Transform.SetParent(card.Transform, false);
            ui.imageSprite = image.AddComponent<Sprite>();
            ui.imageSprite.Color = Grey;
            ui.frontRootSprite = card.AddComponent<Sprite>();
            ui.cardClickReceiver = card.AddComponent<Button>();
            ui.cardClickReceiver.Enabled = false;
            // The card is only a pattern to copy. It stays hidden under the root and outside the
            // grid, so it is not counted among the grid's children.
            card.SetActive(false);
            select.cardTemplate = ui;
            foreach (int depth in new[] { 3, 7 })
            {
                var part = new SceneObject("Panel" + depth);
                part.Transform.SetParent(template.Transform, false);
                var panel = part.AddComponent<Panel>();
                panel.Depth = depth;
                select.panelList.Add(panel);
            }
        }
        return SceneObject.Instantiate(template).GetComponent<PanelDemonSelect>()!;
    }

    [Fact]
    public void The_panel_makes_a_card_per_listed_demon_with_its_tables_and_the_select_callback()
    {
        StaticTableData.instance.SetDevilSettingList([new DevilSetting { id = 120001 }, new DevilSetting { id = 120003 }]);
        // Only 120003 gets a level row, so the card of 120001 must cope with a null
        // dynamicSetting.
        StaticTableData.instance.SetDevilLevelSettingList([new DevilLevelSetting { id = 120003, lv = 1 }]);
        var panel = Panel(120003, 120001);
        Action<long> select = _ => { };
        // The 5 is added to the depth of each listed panel: 3 and 7 become 8 and 12.
        panel.Initial(select, null, 5);
        Frames(1);

        // The cards follow the panel's own list, not the order of the table, which has 120001
        // first.
        Assert.Equal([120003L, 120001L], panel.demonCardList.Select(c => c.demonID));
        Assert.All(panel.demonCardList, c => Assert.Same(select, c.selectedAction));
        Assert.All(panel.demonCardList, c => Assert.Same(panel.cardParentGrid!.Transform, c.Transform.Parent));
        Assert.Equal(120003, panel.demonCardList[0].staticSetting!.id);
        Assert.NotNull(panel.demonCardList[0].dynamicSetting);
        Assert.Null(panel.demonCardList[1].dynamicSetting);
        // The helper puts no DragScrollView on the card, so finding one shows that it was added
        // while the cards were made.
        Assert.NotNull(panel.demonCardList[0].cardUI!.frontRootSprite!.GetComponent<DragScrollView>());
        Assert.Equal([8, 12], panel.panelList.Select(p => p.Depth));
    }

    [Fact]
    public void A_panel_listing_no_demons_shows_an_empty_grid()
    {
        var panel = Panel();
        Frames(1);
        Assert.Empty(panel.demonCardList);
        Assert.Equal(0, panel.cardParentGrid!.Transform.ChildCount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Cards_can_be_tapped_only_while_a_building_other_than_a_room_is_selected(bool room, bool lit)
    {
        new SceneObject("MainGameController").AddComponent<MainGameModel>();
        var panel = Panel(120001);
        Frames(1);
        var card = panel.demonCardList[0].cardUI!;
        // With no building selected yet, the card cannot be tapped.
        Assert.False(card.cardClickReceiver!.Enabled);

        var building = new SceneObject("Building");
        // Both controllers count as a selected building, but a room must leave the card grey and
        // closed to taps.
        MainGameModel.instance!.selectBuildingObject = room ? building.AddComponent<RoomController>() : building.AddComponent<TrapController>();
        panel.RefreshAllDemonCardStatus();

        Assert.Equal(lit, card.cardClickReceiver.Enabled);
        Assert.Equal(lit ? Color.White : Grey, card.imageSprite!.Color);
    }

    [Fact]
    public void Close_runs_the_close_callback_when_there_is_one()
    {
        var panel = Panel();
        // No callback has been given yet, so this call must simply do nothing.
        panel.Close();
        int closed = 0;
        panel.Setup(null, () => closed++);
        panel.Close();
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// The two texts fail at different steps: "abc" is no number and is reported as 0, while 130999
    /// is a number without a table row.
    /// </summary>
    [Theory]
    [InlineData("abc", "SetAndShowHybridInfo() hybridID invalid=0")]
    [InlineData("130999", "SetAndShowHybridInfo() : hybridStaticSetting == null , hybridID=130999")]
    public void Troop_information_warns_of_an_unknown_troop_and_shows_nothing(string text, string warning)
    {
        var menu = Information(out var name);
        Frames(1);
        menu.SetAndShowHybridInfo(text);
        Assert.Contains(warning, Warnings);
        // The label key and the tween are untouched, so the menu gives up before it writes or
        // plays anything.
        Assert.Equal("", name.Key);
        Assert.False(menu._tweener!.Enabled);
    }

    [Fact]
    public void Troop_information_shows_the_name_and_description_and_slides_in()
    {
        StaticTableData.instance.SetHybridSettingList([new HybridSetting { id = 130307, name = 913071, description = 913072 }]);
        var menu = Information(out var name);
        // The helper never sets _tweener, so the menu gets a frame to start up before the tween is
        // checked.
        Frames(1);
        menu.SetAndShowHybridInfo("130307");
        // The table holds text ids as numbers, and the labels take them as string keys.
        Assert.Equal("913071", name.Key);
        Assert.Equal("913072", menu._labelDesc!.Key);
        Assert.True(menu._tweener!.Enabled);
    }

    static PanelHybridDemonInformationMenu Information(out Label name)
    {
        var obj = new SceneObject("Info");
        var menu = obj.AddComponent<PanelHybridDemonInformationMenu>();
        var tween = obj.AddComponent<Engine.Widgets.Tweens.TweenAlpha>();
        // The tween starts disabled, so finding it enabled later means the menu started it.
        tween.Enabled = false;
        menu._labelName = name = new SceneObject("Name").AddComponent<Label>();
        menu._labelDesc = new SceneObject("Desc").AddComponent<Label>();
        return menu;
    }
}
