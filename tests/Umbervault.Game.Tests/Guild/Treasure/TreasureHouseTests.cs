/*
 * Fills a treasure house with boxes and checks that its list and its grid children stay in step
 * through showing, removing and closing. A box looks up its row by id in the shared static table,
 * so each test that shows boxes loads the settings first. The controller test drives the same view
 * through Init and the click methods, while the remaining tests use a lone box for its icon, row
 * choice and label.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Treasure;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Tests.Guild.Treasure;

public class TreasureHouseTests : GameTest
{
    /// <summary>
    /// Wires only what these tests need: the grid that receives boxes, the template they are made
    /// from, and the object shown when no box is left.
    /// </summary>
    static TreasureHouseView House()
    {
        var house = new SceneObject("House").AddComponent<TreasureHouseView>();
        house.BoxGridTrans = new SceneObject("Grid").Transform;
        var prefab = new SceneObject("Box");
        prefab.AddComponent<TreasureBoxItemView>();
        // The template is inactive and stays outside the grid, so the child counts below cover
        // only the boxes the house made.
        prefab.SetActive(false);
        house.BoxItemPrefab = prefab;
        house.BoxEmptyGo = new SceneObject("Empty");
        return house;
    }

    [Fact]
    public void Each_filling_starts_afresh_so_leaving_by_the_back_key_never_doubles_the_boxes()
    {
        StaticTableData.instance.SetGuildBoxSettingList([new GuildBoxSetting { id = 1, guildBoxType = GuildBoxType.RareAll }]);
        var house = House();
        house.ShowView();
        // The second showing must replace the first filling. Both the list and the grid are
        // counted, because clearing only one of them would leave stray boxes in the other.
        house.ShowView();
        Assert.Equal(TreasureHouseView.StartingBoxes, house.boxList.Count);
        Assert.Equal(TreasureHouseView.StartingBoxes, house.BoxGridTrans!.ChildCount);

        house.RemoveSingleBox(house.boxList[0]);
        // The count is read without letting a frame pass, so a removed box has to leave the grid
        // at once and not at the end of the frame.
        Assert.Equal(TreasureHouseView.StartingBoxes - 1, house.BoxGridTrans.ChildCount);
        house.RemoveAllBox();
        Assert.True(house.BoxEmptyGo!.ActiveSelf);
    }

    [Fact]
    public void Outside_the_guild_window_the_house_throws_a_box_away_and_closing_empties_it_and_runs_the_close_action()
    {
        StaticTableData.instance.SetGuildBoxSettingList([new GuildBoxSetting { id = 1, guildBoxType = GuildBoxType.RareAll }]);
        var house = House();
        var controller = house.SceneObject.AddComponent<TreasureHouseController>();
        int closed = 0;
        controller.SetCloseAction(() => closed++);
        // Init fills the house by itself, with no separate ShowView, so boxList[0] exists on the
        // next step. The close action is handed over beforehand.
        controller.Init();

        // The click starts at the box and has to find its way to the house, which drops that box
        // from the grid.
        house.boxList[0].DelClick();
        Assert.Equal(TreasureHouseView.StartingBoxes - 1, house.BoxGridTrans!.ChildCount);
        house.CloseClick();
        Assert.Equal(1, closed);
        Assert.Empty(house.boxList);
        Assert.Equal(0, house.BoxGridTrans.ChildCount);
    }

    /// <summary>
    /// The icon follows the rarity and not whether the box is personal or for all, so each rarity
    /// is tried with just one of the two kinds.
    /// </summary>
    [Theory]
    [InlineData(GuildBoxType.NormalAll, "Icon_GuildMine01")]
    [InlineData(GuildBoxType.RarePersonal, "Icon_GuildMine02")]
    [InlineData(GuildBoxType.EpicAll, "Icon_GuildMine03")]
    [InlineData(GuildBoxType.LegendPersonal, "Icon_GuildMine04")]
    [InlineData((GuildBoxType)0, "")]
    public void A_box_shows_the_chest_of_its_rarity(GuildBoxType type, string icon) => Assert.Equal(icon, TreasureBoxItemView.GetBoxIconName(type));

    [Fact]
    public void Of_several_rows_for_a_box_the_first_of_two_is_always_the_one_drawn()
    {
        StaticTableData.instance.SetGuildBoxSettingList(
            [new GuildBoxSetting { id = 2, guildAltarLv = 1, guildBoxType = GuildBoxType.NormalAll }, new GuildBoxSetting { id = 2, guildAltarLv = 2, guildBoxType = GuildBoxType.EpicAll }]);
        var box = new SceneObject("Box").AddComponent<TreasureBoxItemView>();
        // Repetition guards against a random pick between the two rows: an even draw would give
        // the first row 20 times running only about once in a million.
        for (int i = 0; i < 20; i++)
        {
            box.ShowItemView(2);
            Assert.Equal(1, box.boxSetting!.guildAltarLv);
        }
    }

    [Theory]
    [InlineData(GuildBoxType.EpicPersonal, 2, "<Epic, yours>.LV2")]
    [InlineData(GuildBoxType.NormalAll, 1, "<Common, for all>.LV1")]
    public void A_box_names_its_kind_in_words_not_by_its_key(GuildBoxType type, int level, string shown)
    {
        // The translations contain commas, so they are quoted in the CSV; unquoted, "Epic, yours"
        // would split into two columns. The level in the expected text comes from guildAltarLv.
        Localization.LoadCSV($"key,EN\n{Text.GuildBoxEpicPersonal},\"Epic, yours\"\n{Text.GuildBoxNormalAll},\"Common, for all\"\n");
        StaticTableData.instance.SetGuildBoxSettingList([new GuildBoxSetting { id = 3, guildAltarLv = level, guildBoxType = type }]);
        var box = new SceneObject("Box").AddComponent<TreasureBoxItemView>();
        // The label is optional: the row test above calls ShowItemView on a box that has none.
        box.TypeLvLabel = new SceneObject("Kind").AddComponent<Label>();
        box.ShowItemView(3);
        Assert.Equal(shown, box.TypeLvLabel.Text);
    }
}
