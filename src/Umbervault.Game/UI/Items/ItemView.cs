using System.Globalization;
using System.Text;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.UI.Items;

/// <summary>
/// The icon of an item in every list of the game: picture, amount, a value line (what a box gives, how long a
/// speed-up or a shield lasts), a selection mark, a received mark and a grey look; holding it shows the item's
/// name and description. Icons are pooled by <see cref="ItemService"/>.
/// </summary>
public class ItemView : ComponentBase
{
    public UiEventListener? eventDetecter;
    public Sprite? icon;
    public UIGrayView? grayView;
    public Label? amount;
    public Label? itemValue;
    public SceneObject? select;
    public SceneObject? receivedLabel;
    [NonSerialized] public StringBuilder tipsBuilder = new();

    public event Action<ItemView>? onClickEvent;

    public Pack? item { get; set; }
    public ItemSetting? itemSetting { get; set; }

    protected override void OnCreate()
    {
        if (eventDetecter is null) return;
        eventDetecter.Click += OnClickItem;
        eventDetecter.Tooltip += OnItemToolTip;
    }

    protected override void OnDestroy()
    {
        if (eventDetecter is null) return;
        eventDetecter.Click -= OnClickItem;
        eventDetecter.Tooltip -= OnItemToolTip;
    }

    /// <summary>Shows a pack; an item the tables do not know shows its amount only, with no picture and no value.</summary>
    public void SetItem(Pack item)
    {
        this.item = item;
        itemSetting = StaticTableData.instance.GetItemSetting(item.itemId);
        SetItemAmount(Amounts.Of(item.amount));
        if (itemSetting is { } row)
        {
            SetItemIcon(row.iconName);
            SetItemLevel(row);
            return;
        }
        SetItemIcon("");
        SetValueLine("");
    }

    /// <summary>
    /// Shows a reward folded by kind, whose amount is already what all its boxes give: one box's value line beside it
    /// would read as a second number for the same spoil.
    /// </summary>
    public void SetTotal(Pack total)
    {
        SetItem(total);
        SetValueLine("");
    }

    public void SetParent(Transform? parent) => UIMgr.AddViewToUIChild(Transform, parent);

    public void SetItemIcon(string value)
    {
        if (icon is not null) icon.SpriteName = value;
    }

    /// <summary>The amount; none hides its line, so the small icon's foot shows no empty plate.</summary>
    public void SetItemAmount(string value)
    {
        if (amount is null) return;
        amount.Text = value;
        amount.SceneObject.SetActive(value.Length > 0);
    }

    /// <summary>The value line: a box's amount (unless opened on receipt), a speed-up's or a shield's time, else nothing.</summary>
    public void SetItemLevel(ItemSetting itemSetting) => SetValueLine(ValueLine(itemSetting));

    public static string ValueLine(ItemSetting row) => row.itemType switch
    {
        ItemType.ResourceBoxGold or ItemType.ResourceBoxStone or ItemType.ResourceBoxSoul =>
            row.useWhenGet ? "" : Amounts.Of(row.value),
        ItemType.SpeedUp => CommonFunction.TimeToString(row.value),
        ItemType.Shield => StaticTableData.instance.GetShieldSetting(row.value) is { } shield ? CommonFunction.TimeToString(shield.time) : "",
        _ => "",
    };

    void SetValueLine(string text)
    {
        if (itemValue is null) return;
        itemValue.Text = text;
        itemValue.SceneObject.SetActive(text.Length > 0);
    }

    public void Select(bool value) => select?.SetActive(value);

    public void Received(bool value) => receivedLabel?.SetActive(value);

    public void Gray(bool value) => grayView?.SetGray(value);

    public void Reset()
    {
        onClickEvent = null;
        item = null;
        itemSetting = null;
        Select(false);
        Received(false);
        Gray(false);
    }

    public void OnClickItem(SceneObject obj) => onClickEvent?.Invoke(this);

    /// <summary>Holding the icon shows the item's name and description in the tooltip; letting go hides it.</summary>
    public void OnItemToolTip(SceneObject obj, bool show)
    {
        if (item is null || itemSetting is not { } row || !show)
        {
            UiTooltip.Hide();
            return;
        }
        tipsBuilder.Clear();
        tipsBuilder.Append(TitleOf(row)).Append('\n');
        string description = Localization.Get(row.description.ToString(CultureInfo.InvariantCulture));
        tipsBuilder.Append(CommonFunction.StringFormat(description, Constants.LocalizationFormatKeywords.ITEM_VALUE,
            Amounts.Of(row.value)));
        UiTooltip.Show(tipsBuilder.ToString(), SceneObject);
    }

    // A shield is named by how long it lasts; one whose shield row is missing goes by its own name.
    static string TitleOf(ItemSetting row)
    {
        string name = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture));
        if (row.itemType != ItemType.Shield || StaticTableData.instance.GetShieldSetting(row.value) is not { } shield) return name;
        return CommonFunction.StringFormat(Localization.Get(Text.ShieldItemName), Constants.LocalizationFormatKeywords.SHIELD_TIME,
            CommonFunction.TimeToString(shield.time)) ?? name;
    }
}
