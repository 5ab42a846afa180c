/*
 * Fills a building card from its shop entry and turns a press into a store event. UpdateView
 * stores the entry and sets the labels, icon and lock look from it; OnClick later reads that same
 * entry to decide whether to act. Offline presses raise inTeachingBuilding at once, while others
 * pass the build limit, worker and price checks before BuildButtonClick, with walls excused from
 * the last two. Both events go through Raise, which sends the building's id and level.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Widgets;
using ShopBuilding = Umbervault.Game.Shop.Store.BuildingData;

namespace Umbervault.Game.Shop;

/// <summary>
/// A building's card on the shop's building pages: its picture, name, count, size and price, and on the back its
/// description. A press buys nothing: once a worker is free and the price can be paid (or bought with jewels),
/// the building goes to the shop controller, which hands it to the dungeon to be placed.
/// </summary>
public sealed class StoreBuildingView : StoreButtonViewBase
{
    [NonSerialized] public ShopBuilding? buildingData;
    public Button? button;
    public SceneObject? buyBtn;
    public SceneObject? freeBtn;
    public SceneObject? front;
    public Label? labelName;
    public ModelPicture? spriteIcon;
    public Label? capacityLabel;
    public Label? sizeLabel;
    public Label? resourceLabel;
    public Label? redResourceLabel;
    public Sprite? resourceSprite;
    public Button? infoButton;
    public SceneObject? backParent;
    public Label? backInfoLabel;
    public Button? backButton;
    public Label? unlockLabel;

    /// <summary>[setting id (long), level (int)], refilled before each event.</summary>
    [NonSerialized] public readonly object[] buildData = [0L, 0];

    protected override SceneObject? FrontFace => front;
    protected override SceneObject? BackFace => backParent;

    protected override void OnCreate()
    {
        AddNotify(StoreModel.Instance.MainEventHandler);
        button?.OnClick.Add(OnClick);
        infoButton?.OnClick.Add(buildingFilp);
        backButton?.OnClick.Add(buildingFilp);
    }

    protected override void OnDestroy()
    {
        button?.OnClick.Remove(OnClick);
        infoButton?.OnClick.Remove(buildingFilp);
        backButton?.OnClick.Remove(buildingFilp);
    }

    public void UpdateView(ShopBuilding entry)
    {
        buildingData = entry;
        if (labelName is not null) labelName.Key = entry.GetNameLocalizationKey();
        spriteIcon?.Show(entry.GetInfoPicName());
        if (capacityLabel is not null)
        {
            capacityLabel.Text = Localization.Get(Text.BuildingBuiltCount) + entry.OwenCount + "/" + entry.GetUnlockedCount();
            capacityLabel.SceneObject.SetActive(entry.IsUnlock && !entry.IsWall);
        }
        string price = Amounts.Of(entry.GetBuildRequiredResourceAmount());
        if (resourceLabel is not null && redResourceLabel is not null)
        {
            resourceLabel.Text = redResourceLabel.Text = price;
            CommonService.ResourceIsEnoughEvent(entry.ResourceIsEnough(), resourceLabel, redResourceLabel);
        }
        string icon = GetBuyResourceSpriteName(entry.GetBuildRequiredResourceType());
        // Free is judged by the empty currency icon name, not by an amount of 0. OnClick repeats
        // this test, so the two must change together.
        bool free = icon.Length == 0;
        if (resourceSprite is not null)
        {
            resourceSprite.SceneObject.SetActive(!free);
            if (!free) resourceSprite.SpriteName = icon;
        }
        buyBtn?.SetActive(!free);
        freeBtn?.SetActive(free);
        if (sizeLabel is not null)
        {
            sizeLabel.Text = entry.GetWidth() + "x" + entry.GetHeight();
            sizeLabel.Transform.Parent?.SceneObject.SetActive(entry.CanCreate);
        }
        if (backInfoLabel is not null) backInfoLabel.Text = Localization.Get(entry.GetDescriptionLocalizationKey());
        if (unlockLabel is not null)
        {
            unlockLabel.SceneObject.SetActive(!entry.CanCreate);
            // The full case is tested first because such a kind is usually unlocked too. With 3
            // allowed at the last step, owning 3 reads as all built; owning 2 with 2 unlocked
            // shows the next condition; owning none with 0 unlocked shows the unlock texts.
            unlockLabel.Text = entry.IsOverMaxCount ? Localization.Get(Text.BuildingAllBuilt)
                : entry.IsUnlock ? entry.GetNextBuildingConiditonStr() : entry.GetUnLockStr();
        }
        LockGrayView(!entry.CanCreate, spriteIcon);
        // Cards come from the pool inactive, so this shows the card once its content is set.
        Show(true);
    }

    public void OnClick()
    {
        if (buildingData is not { } entry) return;
        if (StoreModel.Instance.inOffline)
        {
            Raise(StoreEventArgs.Action.inTeachingBuilding);
            return;
        }
        if (!entry.CanCreate) return;
        // CanCreate is true for a wall whatever the count, and a wall leaves here before the
        // worker and price checks.
        if (entry.IsWall)
        {
            NotifyBuildingData();
            return;
        }
        if (!BuildingCheckSlave.Instance.BulidingCheckSlaveMsg(null)) return;
        // The gate checks the currency the card shows; a building that costs nothing needs no check.
        if (GetBuyResourceSpriteName(entry.GetBuildRequiredResourceType()).Length == 0) NotifyBuildingData();
        else CommonService.CheckResourceToDoEvent(entry.GetBuildRequiredResourceType(), entry.GetBuildRequiredResourceAmount(), NotifyBuildingData, null);
    }

    /// <summary>
    /// Also the callback of the price check. It reads buildingData when it runs, so it sends the
    /// entry the card holds at that moment.
    /// </summary>
    public void NotifyBuildingData() => Raise(StoreEventArgs.Action.BuildButtonClick);

    void Raise(StoreEventArgs.Action action)
    {
        if (buildingData is not { } entry) return;
        // One array serves all of this card's events, so a handler that keeps the reference sees
        // the values change at the next one. The slots hold a boxed long and a boxed int, which
        // must be unboxed as those exact types.
        buildData[0] = entry.GetID();
        buildData[1] = entry.GetLV();
        Notify(StoreEventArgs.GetInstance([action, buildData]));
    }

    public void buildingFilp() => Flip(backParent, front);
}
