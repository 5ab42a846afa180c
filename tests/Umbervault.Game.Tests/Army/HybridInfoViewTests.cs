/*
 * Shows a troop the player has not unlocked in HybridInfoView and counts what the view builds from
 * the static tables. View() assembles the view by hand with its row and section templates, the
 * test fills the tables, and ShowView then creates the rows and sections. The tables must be set
 * before ShowView, which takes the troop's values from them.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

public class HybridInfoViewTests : GameTest
{
    const long Troop = 130801, Skill = 1308011;

    /// <summary>
    /// The row and section templates stay inactive and outside the grids, so a grid's child count
    /// covers only what ShowView adds. Their labels and inner grids are parented to them so that a
    /// copy brings its own along.
    /// </summary>
    static HybridInfoView View()
    {
        var view = new SceneObject("Info").AddComponent<HybridInfoView>();
        view.levelLabel = new SceneObject("Level").AddComponent<Label>();
        view.infoGrid = new SceneObject("Values").AddComponent<Grid>();
        var row = new SceneObject("Row");
        var item = row.AddComponent<HybridInfoItemView>();
        item.valueLabel = new SceneObject("Value").AddComponent<Label>();
        item.valueLabel.Transform.SetParent(row.Transform, false);
        row.SetActive(false);
        view.infoItemView = row;
        view.prosnconsGrid = new SceneObject("Sections");
        var section = new SceneObject("Section");
        var sectionView = section.AddComponent<HybridProsnconsView>();
        sectionView.itemGrid = new SceneObject("Items").AddComponent<Grid>();
        sectionView.itemGrid.Transform.SetParent(section.Transform, false);
        sectionView.contentView = new SceneObject("Entry");
        sectionView.contentView.AddComponent<HybridProsnconsContentView>();
        sectionView.contentView.Transform.SetParent(section.Transform, false);
        sectionView.contentView.SetActive(false);
        section.SetActive(false);
        view.prosnconsItemView = section;
        return view;
    }

    /// <summary>
    /// Cost 5 without a buff gives six rows. Cost 0 drops one, leaving five, and buff 7 with its 12
    /// hp adds one to the six, making seven.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 6)]
    [InlineData(0, 0, 5)]
    [InlineData(5, 7, 7)]
    public void A_troop_not_unlocked_shows_level_one_and_a_row_per_value_it_has(int cost, long buff, int rows)
    {
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([new HybridSetting { id = Troop, cost = cost, produceTime = 60 }]);
        tables.SetHybridLevelSettingList([new HybridLevelSetting { id = Troop, lv = 1, hp = 700, attackCD = 1.8f, moveSpeed = 1.5f, prefab = "Hy801_1", skill1ID = Skill, skill1LV = 1 }]);
        tables.SetSkillLevelSettingList([new SkillLevelSetting { id = Skill, lv = 1, atk = 36, buff1ID = buff, buff1LV = 1 }]);
        tables.SetBuffLevelSettingList([new BuffLevelSetting { id = 7, lv = 1, hp = 12 }]);
        tables.SetUnitAdditionSettingList([new UnitAdditionSetting { unitID = Troop, unitLevel = 1, additionUnitID = 220010, additionPercent = 100 }]);
        var view = View();

        view.ShowView(Troop);

        Assert.Equal("1", view.levelLabel!.Text);
        Assert.Equal(rows, view.infoGrid!.Transform.ChildCount);
        // The four sections are there even when empty. The single addition row has this troop as
        // its unit and a positive percent, so it lands in the first list and the others hold
        // nothing.
        Assert.Equal(4, view.prosnconsGrid!.Transform.ChildCount);
        Assert.Equal([1, 0, 0, 0], view.prosnconsList.Select(list => list.Count));
    }
}
