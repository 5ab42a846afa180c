using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>
/// The backpack window's view: the owned items by id, the chosen item's name and description, the amount slider
/// with plus and minus, the use button, the empty notice, and the gold, stones and souls against their stores.
/// Its clicks go to the controller as <see cref="BackpackEventArgs"/>.
/// </summary>
public sealed partial class BackpackUIView : BaseComponet, IFeatureWindow
{
    public const string DescriptionKey = Text.BackpackPickItem;

    public Button? CloseButton;
    public Label? ItemNameLabel;
    public Label? DescriptLabel;
    public SceneObject? SliderTop;
    public Slider? UseCountSlider;
    public Button? AddButton;
    public Button? SubButton;
    public Label? UseCountLabel;
    public SceneObject? UseButtonTop;
    public Button? UseButton;
    public SceneObject? ItemListTop;
    public Transform? grid;
    /// <summary>An item icon the template may hold in the grid to lay out by; hidden once the list is drawn.</summary>
    public SceneObject? DefaultItem { get; set; }
    public SceneObject? EmptyLabel;

    [NonSerialized] public List<ItemView> itemList = [];
    public TweenValue? ownedGoldTweenValue, ownedStoneTweenValue, ownedSoulTweenValue;
    public TweenSlider? ownedGoldTweenSlider, ownedStoneTweenSlider, ownedSoulTweenSlider;

    [NonSerialized] Action? flowClose;

    /// <summary>Set while the view itself moves the slider, which then reports no choice of the player's.</summary>
    [NonSerialized] bool settingSlider;

    protected override void OnCreate()
    {
        itemList = [];
        CloseButton?.OnClick.Add(OnCloseClick);
        AddButton?.OnClick.Add(OnAddClick);
        SubButton?.OnClick.Add(OnSubClick);
        UseButton?.OnClick.Add(OnUseClick);
        UseCountSlider?.OnChange.Add(OnSliderValueChanged);
        var owned = UserData.instance.userOwnedResources;
        if (owned?.gold is { } gold) gold.valueChangeEventWithMaxValue += UpdateGold;
        if (owned?.stones is { } stones) stones.valueChangeEventWithMaxValue += UpdateStone;
        if (owned?.souls is { } souls) souls.valueChangeEventWithMaxValue += UpdateSoul;
    }

    protected override void OnStart()
    {
        var owned = UserData.instance.userOwnedResources;
        if (owned?.gold is { } gold) UpdateGold(gold.value, gold.maxValue);
        if (owned?.stones is { } stones) UpdateStone(stones.value, stones.maxValue);
        if (owned?.souls is { } souls) UpdateSoul(souls.value, souls.maxValue);
    }

    protected override void OnDestroy()
    {
        CloseButton?.OnClick.Remove(OnCloseClick);
        if (flowClose is not null) CloseButton?.OnClick.Remove(flowClose);
        AddButton?.OnClick.Remove(OnAddClick);
        SubButton?.OnClick.Remove(OnSubClick);
        UseButton?.OnClick.Remove(OnUseClick);
        UseCountSlider?.OnChange.Remove(OnSliderValueChanged);
        var owned = UserData.instance.userOwnedResources;
        if (owned?.gold is { } gold) gold.valueChangeEventWithMaxValue -= UpdateGold;
        if (owned?.stones is { } stones) stones.valueChangeEventWithMaxValue -= UpdateStone;
        if (owned?.souls is { } souls) souls.valueChangeEventWithMaxValue -= UpdateSoul;
        foreach (var icon in itemList) ItemService.ReturnItemView(icon);
        itemList.Clear();
    }

    /// <summary>The flow's close runs after the view's own, so the machine hears the click first.</summary>
    public void SetCloseAction(Action close)
    {
        if (flowClose is not null) CloseButton?.OnClick.Remove(flowClose);
        flowClose = close;
        CloseButton?.OnClick.Add(close);
    }

    public void OnCloseClick() => Notify(BackpackEventArgs.CreateEvent(BackpackEventArgs.Events.Close));

    public void OnUseClick() => Notify(BackpackEventArgs.CreateEvent(BackpackEventArgs.Events.UseItem));

    public void OnItemClick(ItemView itemView)
    {
        if (itemView.item is { } pack) BackpackService.Instance.SelectItemId = pack.itemId;
        Notify(BackpackEventArgs.CreateEvent(BackpackEventArgs.Events.SelectItem, itemView));
    }

    public void ShowEmptyState(bool show)
    {
        EmptyLabel?.SetActive(show);
        ItemNameLabel?.SceneObject.SetActive(!show);
        DescriptLabel?.SceneObject.SetActive(!show);
        SliderTop?.SetActive(!show);
        UseButtonTop?.SetActive(!show);
        ItemListTop?.SetActive(!show);
    }

    public void InitDescriptLabel()
    {
        if (DescriptLabel is { } label) ButtonComponent.SetTextByKey(label, DescriptionKey);
    }

    public void UpdateGold(int value, int max) => Play(ownedGoldTweenValue, ownedGoldTweenSlider, value, max);

    public void UpdateStone(int value, int max) => Play(ownedStoneTweenValue, ownedStoneTweenSlider, value, max);

    public void UpdateSoul(int value, int max) => Play(ownedSoulTweenValue, ownedSoulTweenSlider, value, max);

    static void Play(TweenValue? number, TweenSlider? bar, int value, int max)
    {
        OwnedTween.Count(number, value);
        OwnedTween.Fill(bar, value, max);
    }
}
