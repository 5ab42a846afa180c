using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Quests.Older;

/// <summary>
/// What the older window's three pages share: their rows made from the row template, and the selected quest's
/// rewards as resource rows (by the record's reward properties, in declaration order) and item icons.
/// </summary>
public abstract class QuestPageView : BaseComponet
{
    public Grid? RewardGrid;
    public Grid? RewardItemGrid;
    public Grid? grid;
    public SceneObject? defaultItem;
    public SceneObject? resLabelPrefab;
    public SceneObject? itemIconPrefab;
    [NonSerialized] public List<QuestItem> QuestItemList = [];

    /// <summary>The reward properties the page lists, by name.</summary>
    protected abstract string[] RewardNames { get; }

    protected override void OnDisable()
    {
        foreach (var row in QuestItemList) if (EngineObject.IsAlive(row)) SceneObject.Destroy(row.SceneObject);
        QuestItemList.Clear();
    }

    protected void Fill<T>(IEnumerable<T> quests, Func<T, bool> hasRecord, Action<QuestItem, T> draw)
    {
        foreach (var row in QuestItemList)
        {
            if (!EngineObject.IsAlive(row)) continue;
            // Hidden at once, so neither the grid nor the list's ends count the rows going away.
            row.SceneObject.SetActive(false);
            SceneObject.Destroy(row.SceneObject);
        }
        QuestItemList.Clear();
        if (defaultItem is null || grid is null) return;
        foreach (var quest in quests.Where(hasRecord))
        {
            // Made in place, so its buttons take their resting scale there.
            var obj = SceneObject.Instantiate(defaultItem, grid.Transform);
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.Transform.LocalScale = Vector3.One;
            obj.SetActive(true);
            if (obj.GetComponent<QuestItem>() is not { } row) continue;
            draw(row, quest);
            if (QuestController.instance is { } controller) row.AddNotify(controller.OnNotification);
            QuestItemList.Add(row);
        }
        grid.Reposition();
        // A page scrolled far down and refilled with fewer rows would otherwise stand past its end, empty, until dragged.
        grid.GetComponentInParent<ScrollView>()?.RestrictWithinBounds(true);
    }

    /// <summary>The selected quest's rewards; a quest without a record leaves the detail empty.</summary>
    protected void ShowRewards(object? record)
    {
        Clear(RewardGrid);
        Clear(RewardItemGrid);
        if (record is null) return;
        foreach (var property in record.GetType().GetProperties())
        {
            if (!RewardNames.Contains(property.Name) || Convert.ToInt64(property.GetValue(record), CultureInfo.InvariantCulture) is var value && value == 0) continue;
            if (resLabelPrefab is null || RewardGrid is null) break;
            var obj = SceneObject.Instantiate(resLabelPrefab, RewardGrid.Transform);
            obj.Transform.LocalScale = Vector3.One;
            obj.SetActive(true);
            if (obj.GetComponent<UIResourceLabel>() is not { } label) continue;
            bool medal = property.Name == "activePoint", jewel = property.Name == "jewelsGet";
            label.resNameLabel?.SceneObject.SetActive(!medal && !jewel);
            label.medalSprite?.SceneObject.SetActive(medal);
            label.jewelSprite?.SceneObject.SetActive(jewel);
            string name = property.Name.Replace("Get", "");
            if (label.resNameLabel is { } n) n.Text = char.ToUpperInvariant(name[0]) + name[1..];
            if (label.amountLabel is { } a) a.Text = Amounts.Of(value);
        }
        foreach (var pack in QuestRewards.Slots(record))
        {
            if (itemIconPrefab is null || RewardItemGrid is null || StaticTableData.instance.GetItemSetting(pack.itemId) is not { } item) continue;
            var obj = SceneObject.Instantiate(itemIconPrefab, RewardItemGrid.Transform);
            obj.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
            obj.SetActive(true);
            if (obj.GetComponent<UIItemIcon>() is not { } icon) continue;
            if (icon.iconSprite is { } sprite) sprite.SpriteName = item.iconName;
            if (icon.countLabel is { } count) count.Text = Amounts.Of(pack.amount);
        }
        RewardItemGrid?.Transform.Parent?.SetAsLastSibling();
        RewardGrid?.Reposition();
        RewardItemGrid?.Reposition();
    }

    static void Clear(Grid? grid)
    {
        if (grid is null) return;
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(grid.Transform.GetChild(i).SceneObject);
    }
}
