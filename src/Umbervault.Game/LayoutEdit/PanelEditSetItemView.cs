/*
 * Holds one slot's state in itemData and mirrors it onto optional scene objects, so state stays
 * right even where a widget is missing. Callers set the required level with SetOpenLv, then call
 * ShowView to settle whether the slot is open, then ItemSetLayoutTexture, whose empty mark depends
 * on that result. A press only raises an event carrying the slot; the look changes when
 * ShowSelect, SetUsing or CopyStatus is called with the chosen slot, which each slot compares with
 * itself. Pictures come from PanelEditModel by plan number.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// One plan slot: its picture, the time since its last save, and marks for selected, in use, locked, empty,
/// incomplete and the copy choice. Its object's name is its plan number.
/// </summary>
public sealed class PanelEditSetItemView : BaseComponet
{
    public const string LockText = "310001", LockBuildingText = "10001", EditTimeText = "470036";

    [NonSerialized] public PanelEditItemData itemData = new();
    [NonSerialized] int? number;

    /// <summary>
    /// The plan number, read from the object's name on first use: a slot on the tab not shown yet has not been
    /// created, but the grid already marks it from the server's answer.
    /// </summary>
    public int itemID => number ??= int.TryParse(SceneObject.Name, out var parsed) ? parsed : -1;

    public Button? SelectorBtn;
    public SceneObject? SelectorGo, CopyGo, CopySelectorGo, CopyGuildGo, UseGo, IconLockGo, EmptyGo, UnFinGo;
    public Label? LockHintLabel, timeLabel;
    public UiTexture? PrintScreenTexture;

    public bool isUsing => itemData.isUsing;
    public bool isGuild => itemData.isGuild;
    public bool isOpen => itemData.isOpen;
    public bool isEmpty => itemData.isEmpty;
    public bool isComplete => itemData.isComplete;
    public string lockContent => itemData.lockContent;
    public int getItemID => itemID;

    protected override void OnCreate()
    {
        SelectorBtn?.OnClick.Add(OnSelect);
    }

    protected override void OnDestroy() => SelectorBtn?.OnClick.Remove(OnSelect);

    /// <summary>
    /// Passes the slot itself along with the action, so a listener knows which one was pressed; the
    /// selection mark does not change here.
    /// </summary>
    void OnSelect() => Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.SelectItem, this]));

    public void SetOpenLv(int lv) => itemData.openLv = lv;

    /// <summary>
    /// The required level is inclusive: with openLv 5, a building at level 5 opens the slot and one
    /// at level 4 leaves it locked.
    /// </summary>
    public void ShowView(int buildingLv)
    {
        itemData.isOpen = buildingLv >= itemData.openLv;
        IconLockGo?.SetActive(!itemData.isOpen);
        itemData.lockContent = CommonFunction.StringFormat(Localization.Get(LockText),
            ["{BuildingName}", "{BuildingLV}"], [Localization.Get(LockBuildingText), itemData.openLv.ToString()]) ?? "";
        if (LockHintLabel is not null) LockHintLabel.Text = itemData.lockContent;
        // A locked slot must not also look empty. For an open slot the mark is left alone, since
        // only ItemSetLayoutTexture knows whether there is a picture.
        if (!itemData.isOpen) EmptyGo?.SetActive(false);
    }

    /// <summary>
    /// Emptiness is judged by the picture: a plan number without one in the model counts as empty.
    /// Run it again after the picture or the open state changes.
    /// </summary>
    public void ItemSetLayoutTexture()
    {
        var picture = PanelEditModel.instance?.GetLayoutTexture(itemID);
        itemData.isEmpty = picture is null;
        EmptyGo?.SetActive(itemData.isOpen && itemData.isEmpty);
        if (PrintScreenTexture is null) return;
        PrintScreenTexture.SceneObject.SetActive(picture is not null);
        if (picture is not null) PrintScreenTexture.Texture = picture;
    }

    public RenderTexture? GetItemTexture() => PrintScreenTexture?.Texture;

    /// <summary>
    /// Given to every slot, this marks the one that is usingView and clears the others; null clears
    /// them all. UseGo is shared with SetGuild, so the later call decides what shows.
    /// </summary>
    public void SetUsing(PanelEditSetItemView? usingView)
    {
        itemData.isUsing = usingView == this;
        UseGo?.SetActive(itemData.isUsing);
    }

    public void SetGuild(bool guild)
    {
        itemData.isGuild = guild;
        UseGo?.SetActive(guild);
    }

    public void SetInitView()
    {
        SelectorGo?.SetActive(true);
        itemData.isComplete = true;
        Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SetSelectAction.SelectNormal]));
    }

    public void SetItemViewIsComplete(bool complete)
    {
        itemData.isComplete = complete;
        UnFinGo?.SetActive(!complete);
    }

    /// <summary>
    /// Matches by object name, not by reference, and only a matching slot raises the event that
    /// tells whether the selection is empty.
    /// </summary>
    public void ShowSelect(PanelEditSetItemView selectItemView)
    {
        bool selected = SceneObject.Name == selectItemView.SceneObject.Name;
        SelectorGo?.SetActive(selected);
        if (selected)
            Notify(PanelEditEventArgs.GetInstance([itemData.isEmpty ? PanelEditEventArgs.SetSelectAction.SelectEmpty : PanelEditEventArgs.SetSelectAction.SelectNormal]));
    }

    /// <summary>
    /// Takes the save time on the ServerTime scale; zero or less means never saved and hides the
    /// label. With ServerTime 1000, a time of 940 shows 60 elapsed, while 1010 is clamped to 0.
    /// </summary>
    public void SetUpdateTime(long time)
    {
        if (timeLabel is null) return;
        timeLabel.SceneObject.SetActive(time > 0);
        if (time <= 0) return;
        long elapsed = Math.Max(0, UserData.instance.ServerTime - time);
        timeLabel.Text = CommonFunction.StringFormat(Localization.Get(EditTimeText), "{EditTime}", CommonFunction.TimeToString(elapsed)) ?? "";
    }

    public void CopyStatus(PanelEditSetItemView? copyView)
    {
        CopyGo?.SetActive(true);
        SelectorGo?.SetActive(false);
        bool source = copyView == this;
        CopySelectorGo?.SetActive(source);
        // Only open slots other than the source are offered as targets; a locked one shows just
        // the general copy look.
        CopyGuildGo?.SetActive(!source && itemData.isOpen);
    }

    public void CopyFinish()
    {
        CopyGo?.SetActive(false);
        CopySelectorGo?.SetActive(false);
        CopyGuildGo?.SetActive(false);
    }

    /// <summary>Takes the source slot's plan and picture, saves them under this slot's number and shows them.</summary>
    public void CopyLayout(PanelEditSetItemView sourceView)
    {
        // The picture has to be copied first, because ItemSetLayoutTexture reads it back under
        // this slot's number to clear the empty mark.
        PanelEditModel.instance?.CopyLayoutTexture(sourceView.itemID, itemID);
        SetItemViewIsComplete(sourceView.isComplete);
        ItemSetLayoutTexture();
        SetUpdateTime(UserData.instance.ServerTime);
    }
}
