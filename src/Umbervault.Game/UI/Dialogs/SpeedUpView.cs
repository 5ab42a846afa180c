using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Input;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.UI.Dialogs;

/// <summary>
/// The speed-up dialog's view: the timer's bars and times, the list of speed-up items, and the amount with its
/// slider and its minus and plus buttons. It raises events; the view model decides.
/// </summary>
public class SpeedUpView : ComponentBase
{
    public Button? closeButton;
    public ProgressBar? remainSlider;
    public ProgressBar? speedUpSlider;
    public Label? remainTime;
    public Label? itemSpeedUpTime;
    /// <summary>The icons' parent; a grid on it lays them out, or else the list that holds it does.</summary>
    public Transform? itemGrid;
    public ScrollView? itemScrollView;
    public Button? reduceItem;
    public Button? addItem;
    public Button? useItem;
    public Label? itemQuantityNumber;
    public Slider? itemQuantitySlider;
    [field: NonSerialized] public List<ItemView> speedUpItems { get; private set; } = [];
    [NonSerialized] bool settingSlider;

    public event Action? closeEvent;
    public event Action? reduceItemEvent;
    public event Action? addItemEvent;
    public event Action? dragItemEvent;
    public event Action? useItemEvent;
    public event Action<ItemView, int>? clickItemEvent;

    protected override void OnCreate()
    {
        closeButton?.OnClick.Add(Close);
        reduceItem?.OnClick.Add(Reduce);
        addItem?.OnClick.Add(Add);
        itemQuantitySlider?.OnChange.Add(Drag);
        useItem?.OnClick.Add(Use);
    }

    void Reduce() => reduceItemEvent?.Invoke();
    void Add() => addItemEvent?.Invoke();
    void Use() => useItemEvent?.Invoke();

    void Drag()
    {
        if (!settingSlider) dragItemEvent?.Invoke();
    }

    // The entry goes before the event, so a dialog opened again by the close handler keeps the entry it put back.
    public void Close()
    {
        BackButtonManager.Instance?.RemoveActon(Close);
        closeEvent?.Invoke();
    }

    /// <summary>Lists one icon per item kind; the back key closes the dialog while it has items (one entry only).</summary>
    public void CreateSpeedUpItem(List<Pack>? list)
    {
        RemoveItems();
        if (list is not { Count: > 0 }) return;
        foreach (var pack in list)
        {
            if (ItemService.GetItemView() is not { } icon) continue;
            icon.SetItem(pack);
            icon.SetParent(itemGrid);
            icon.Visible(true);
            icon.onClickEvent += Clicked;
            speedUpItems.Add(icon);
        }
        itemGrid?.SceneObject.GetComponent<Grid>()?.Reposition();
        StartRoutine(ResetScrollWhenLaidOut());
        BackButtonManager.Instance?.RemoveActon(Close);
        BackButtonManager.Instance?.AddBackAction(Close);
    }

    // A list that lays its icons out itself does so late in the frame, and a window easing in settles its size over
    // the first frames; the scroll resets again at the end of each of them.
    System.Collections.IEnumerator ResetScrollWhenLaidOut()
    {
        itemScrollView?.ResetPosition();
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            yield return Engine.Runtime.Wait.EndOfFrame;
            itemScrollView?.ResetPosition();
        }
    }

    const int SettleFrames = 3;

    void Clicked(ItemView icon) => clickItemEvent?.Invoke(icon, speedUpItems.IndexOf(icon));

    /// <summary>Selects the icon at the position, clamped into the list (and stored back); -1 with no icons.</summary>
    public void SelectSpeedItem(ref int index)
    {
        if (speedUpItems.Count == 0)
        {
            index = -1;
            return;
        }
        index = Math.Clamp(index, 0, speedUpItems.Count - 1);
        clickItemEvent?.Invoke(speedUpItems[index], index);
    }

    public void SetRemainTime(string value)
    {
        if (remainTime is not null) remainTime.Text = value;
    }

    public void SetTimeProgress(float value, float speedUpValue)
    {
        if (remainSlider is not null) remainSlider.Value = value;
        if (speedUpSlider is not null) speedUpSlider.Value = speedUpValue;
    }

    public void SetSpeedUpTime(string value)
    {
        if (itemSpeedUpTime is not null) itemSpeedUpTime.Text = value;
    }

    public void SetUseSpeedItemNumber(string value)
    {
        if (itemQuantityNumber is not null) itemQuantityNumber.Text = value;
    }

    public void SetUserItemQuantitySlider(int numberOfSteps) => SetSliderQuietly(s => s.NumberOfSteps = numberOfSteps);

    public void SetUseSpeedItemQuantitySlider(float value) => SetSliderQuietly(s => s.Value = value);

    public float GetItemQuantitySliderValue() => itemQuantitySlider?.Value ?? 0;

    void SetSliderQuietly(Action<Slider> set)
    {
        if (itemQuantitySlider is null) return;
        settingSlider = true;
        try { set(itemQuantitySlider); }
        finally { settingSlider = false; }
    }

    public override void Visible(bool value)
    {
        if (!value) RemoveItems();
        base.Visible(value);
    }

    void RemoveItems()
    {
        foreach (var icon in speedUpItems) ItemService.ReturnItemView(icon);
        speedUpItems.Clear();
    }
}
