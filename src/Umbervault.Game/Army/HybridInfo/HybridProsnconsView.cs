/*
 * Builds one section of the strengths-and-weaknesses page and reports how tall it came out.
 * AddUnitValue sets the title, adds a row per table entry or a single note when there are none,
 * and then works out the height. HybridInfoView reads that through GetContentHeight to place the
 * next section below.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>One strengths-and-weaknesses section: its title and a row per building, or a note that there is none.</summary>
public sealed class HybridProsnconsView : BaseComponet
{
    public Label? titleLabel, nameLabel;
    public Grid? itemGrid;
    public SceneObject? contentView;
    public Sprite? lineSprite;
    [NonSerialized] public float nameLabelSize;
    [NonSerialized] public float contentHeight;

    /// <summary>
    /// Measured once and reused by each height calculation, so it must be set before AddUnitValue
    /// runs; without the label it is 0.
    /// </summary>
    protected override void OnCreate() => nameLabelSize = nameLabel?.Height ?? 0;

    public void AddUnitValue(string titleKey, List<UnitAdditionSetting> list, long troop)
    {
        contentHeight = 0;
        if (titleLabel is not null) titleLabel.Text = Localization.Get(titleKey);
        if (list.Count == 0) AddRow()?.SetEmptyView();
        foreach (var entry in list)
        {
            long other = HybridProsncons.OtherUnit(entry, troop);
            // A building missing from the table gives the key "0" and its row is still added.
            string nameKey = (StaticTableData.instance.GetBuildingSetting(other)?.name ?? 0).ToString(CultureInfo.InvariantCulture);
            AddRow()?.SetView(nameKey, HybridProsncons.PercentText(entry, troop));
        }
        itemGrid?.Reposition();
        // With a title of 30 and cells of 40, three entries give 30 + 4 * 40 = 190, and an empty
        // list gives 30 + 2 * 40 = 110.
        contentHeight = HybridProsncons.ContentHeight(nameLabelSize, list.Count, itemGrid?.CellHeight ?? 0);
    }

    public float GetContentHeight() => contentHeight;

    HybridProsnconsContentView? AddRow()
    {
        if (contentView is null || itemGrid is null) return null;
        var row = PoolManager.Instance?.Create(contentView, true) ?? SceneObject.Instantiate(contentView);
        row.Transform.SetParent(itemGrid.Transform, worldPositionStays: false);
        row.Transform.LocalScale = Vector3.One;
        // Each new row goes ahead of the earlier ones, so the children stand in reverse of the
        // list's order.
        row.Transform.SetAsFirstSibling();
        row.SetActive(true);
        return row.GetComponent<HybridProsnconsContentView>();
    }
}
