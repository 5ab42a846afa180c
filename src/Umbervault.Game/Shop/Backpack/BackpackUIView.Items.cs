/*
 * Keeps the item icons, the chosen item's details and the amount slider in step with the player's
 * backpack and BackpackService. UpdateItems picks the empty page or UpdateList, which fills the
 * icons; UpdateSelectItem shows the chosen stack and lets UpdateBarAndButton reset the amount.
 * After that the slider leads: Step moves it, and OnSliderValueChanged turns its position into
 * SelectItemAmount through AmountAt. The settingSlider flag is up while code prepares the slider,
 * so that those changes write no amount.
 */
using System.Globalization;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Shop.Backpack;

// The item list, the chosen item and the amount to use.
public sealed partial class BackpackUIView
{
    const string ItemValuePlaceholder = "{ItemValue}";
    static readonly Color Fits = Color.White;
    static readonly Color Overflows = new(0.93f, 0.3f, 0.26f);

    /// <summary>The empty page when nothing is owned; otherwise the list (it never switches the empty page off).</summary>
    public void UpdateItems()
    {
        if (BackpackService.Instance.IsEmpty) ShowEmptyState(true);
        else UpdateList();
    }

    /// <summary>The stacks above 0 by item id, on the icons already there first, then on pooled ones.</summary>
    public void UpdateList()
    {
        itemList.Clear();
        var entries = (UserData.instance.userBackPackData ?? []).Where(pack => pack.amount > 0).OrderBy(pack => pack.itemId).ToList();
        var found = new List<ItemView>();
        // Gathers the icons already in the grid for reuse; DefaultItem is left out, as it is
        // hidden below and must not stand for a stack.
        if (grid is not null)
            for (int i = 0; i < grid.ChildCount; i++)
                if (grid.GetChild(i).SceneObject.GetComponent<ItemView>() is { } icon && icon.SceneObject != DefaultItem) found.Add(icon);
        for (int i = 0; i < entries.Count; i++)
        {
            if (i < found.Count)
            {
                found[i].SetItem(entries[i]);
                itemList.Add(found[i]);
                continue;
            }
            // Without an icon this stack is skipped and the rest go on, so itemList can be shorter
            // than entries.
            if (ItemService.GetItemView() is not { } fresh) continue;
            fresh.SetItem(entries[i]);
            fresh.SetParent(grid);
            fresh.Visible(true);
            // Hooked only on an icon just taken; adding it again on reuse would handle one tap
            // twice.
            fresh.onClickEvent += OnItemClick;
            itemList.Add(fresh);
        }
        // With 5 icons and 3 stacks, icons 3 and 4 go back to the pool.
        for (int i = entries.Count; i < found.Count; i++) ItemService.ReturnItemView(found[i]);
        DefaultItem?.SetActive(false);
        grid?.SceneObject.GetComponent<Grid>()?.Reposition();
    }

    /// <summary>The chosen item's name, description, amount and use button, and the selection mark on its icon.</summary>
    public void UpdateSelectItem()
    {
        var service = BackpackService.Instance;
        var entry = service.GetSelectItem();
        // Cleared first, so an item without a settings row shows no words left from the one
        // before.
        if (ItemNameLabel is { } name) name.Text = "";
        InitDescriptLabel();
        if (entry is { itemId: not 0 })
        {
            ItemNameLabel?.SceneObject.SetActive(true);
            SliderTop?.SetActive(true);
            UseButtonTop?.SetActive(true);
            if (StaticTableData.instance.GetItemSetting(entry.itemId) is { } row)
            {
                string value = Amounts.Of(row.value);
                if (ItemNameLabel is { } n) n.Text = Localization.Get(row.name.ToString(CultureInfo.InvariantCulture)).Replace(ItemValuePlaceholder, value);
                if (DescriptLabel is { } d) d.Text = Localization.Get(row.description.ToString(CultureInfo.InvariantCulture)).Replace(ItemValuePlaceholder, value);
            }
            UpdateBarAndButton(entry);
        }
        else
        {
            ItemNameLabel?.SceneObject.SetActive(false);
            SliderTop?.SetActive(false);
            UseButtonTop?.SetActive(false);
        }
        foreach (var icon in itemList)
        {
            if (icon.item is { } pack) icon.SetItem(pack);
            icon.Select(icon.item?.itemId == service.SelectItemId);
        }
    }

    public void UpdateBarAndButton(Pack entry)
    {
        var service = BackpackService.Instance;
        if (StaticTableData.instance.GetItemSetting(entry.itemId) is not { } row)
        {
            SliderTop?.SetActive(false);
            service.SelectItemAmount = 0;
            SetSlider(0);
            if (UseCountLabel is { } label) label.Color = Fits;
            UseButtonTop?.SetActive(false);
            return;
        }
        // The slider needs both flags, the use button only useInBackPack: a usable item without
        // batchUse shows the button alone and stays at amount 1.
        SliderTop?.SetActive(row.batchUse && row.useInBackPack);
        service.SelectItemAmount = 1;
        if (row.batchUse) SetSlider(0);
        if (UseCountSlider is { } slider)
        {
            // Changing the step count may move the slider, so the flag keeps OnSliderValueChanged
            // out; the finally lowers it even if the setter throws. A stack of 5 gets 5 steps, one
            // for each amount, and a stack of 1 still gets 2.
            settingSlider = true;
            try { slider.NumberOfSteps = Math.Max(entry.amount, 2); }
            finally { settingSlider = false; }
        }
        if (UseCountLabel is { } count)
        {
            count.Text = "1";
            count.Color = service.CheckResourceExceed(new Pack { itemId = entry.itemId, amount = 1 }) ? Overflows : Fits;
        }
        UseButtonTop?.SetActive(row.useInBackPack);
    }

    /// <summary>
    /// The slider's position as an amount: its left end 1, its right end the whole stack, each step one more. The
    /// position is rounded to the nearest step, so no amount is skipped.
    /// </summary>
    public void OnSliderValueChanged()
    {
        if (settingSlider || UseCountSlider is not { } slider) return;
        var service = BackpackService.Instance;
        if (service.GetSelectItem() is not { } entry) return;
        int amount = AmountAt(slider.Value, entry.amount);
        service.SelectItemAmount = amount;
        if (UseCountLabel is { } label)
        {
            label.Text = Amounts.Of(amount);
            label.Color = service.CheckResourceExceed(new Pack { itemId = entry.itemId, amount = amount }) ? Overflows : Fits;
        }
    }

    /// <summary>
    /// For a stack of 5, position 0.5 gives 0.5 * 4 = 2, so amount 3; 0.63 gives 2.52, rounded to
    /// 3, so amount 4. Exact halves go up: 0.125 gives 0.5, so amount 2. Clamping keeps the result
    /// between 1 and the stack.
    /// </summary>
    public static int AmountAt(float position, int stack) =>
        stack <= 1 ? 1 : (int)Math.Round(Math.Clamp(position, 0f, 1f) * (stack - 1), MidpointRounding.AwayFromZero) + 1;

    public void OnAddClick() => Step(+1);

    public void OnSubClick() => Step(-1);

    void Step(int direction)
    {
        if (UseCountSlider is not { } slider || BackpackService.Instance.GetSelectItem() is not { } entry) return;
        // A stack of one cannot move: its only amount is 1.
        if (entry.amount <= 1) return;
        // One amount is 1 / (stack - 1) of the slider: for 5 that is 0.25, so a plus at 0.25
        // (amount 2) leads to 0.5 (amount 3). The float cast avoids an integer division, which
        // would give 0. The flag stays down, so OnSliderValueChanged accepts the move.
        slider.Value += direction / (float)(entry.amount - 1);
    }

    /// <summary>
    /// Moves the slider without touching SelectItemAmount, which the caller sets itself; otherwise
    /// the 0 set for an item without a settings row could turn into 1.
    /// </summary>
    void SetSlider(float value)
    {
        if (UseCountSlider is not { } slider) return;
        settingSlider = true;
        try { slider.Value = value; }
        finally { settingSlider = false; }
    }
}
