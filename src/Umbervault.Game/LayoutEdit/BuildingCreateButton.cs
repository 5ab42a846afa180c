/*
 * Fills a building card from a BuildingData and turns it between front and back. UpdateView stores
 * the data and writes it to the widgets; from then on a press sends that data to the handler
 * registered in OnCreate. UpdateView also ties both turning buttons to Flip, which starts the Turn
 * routine unless isFlipping shows one is under way. Turn squeezes the card to no width, swaps its
 * sides and widens it again, while OnDisable resets the scale and the flag that an interrupted
 * turn leaves behind.
 */
using System.Collections;
using System.Globalization;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// A building card: on the front the building's name, picture, count, build time, cost and size, on the back its
/// description, turned over by the information button. Pressing the card asks the game flow to start placing it.
/// </summary>
public sealed class BuildingCreateButton : BaseComponet
{
    /// <summary>
    /// Scale units a second: each half of a turn covers a distance of 1, so it takes about 1/8
    /// second and the whole turn about 1/4.
    /// </summary>
    const float FlipSpeed = 8f;
    /// <summary>
    /// Only X goes to zero, so the card narrows to a line at full height.
    /// </summary>
    static readonly Vector3 Folded = new(0, 1, 1);

    [NonSerialized] public BuildingData? buildingData;
    public Button? button;
    public Transform? front;
    public Label? labelName;
    public ModelPicture? spriteIcon;
    public Label? capacityLabel;
    public Label? timeLabel;
    public Label? sizeLabel;
    public Label? resourceLabel;
    public Sprite? goldSprite;
    public Sprite? stoneSprite;
    public Button? infoButton;
    public Transform? backParent;
    public Label? backInfoLabel;
    public Button? backButton;
    /// <summary>
    /// The views greyed by the last UpdateView, kept so that the next one can restore them.
    /// </summary>
    [NonSerialized] public List<UIGrayView> grayViews = [];
    [NonSerialized] public bool isFlipping;

    protected override void OnCreate()
    {
        AddNotify(MainGameController.GetEventHandler());
        button?.OnClick.Add(OnClick);
    }

    protected override void OnDestroy() => button?.OnClick.Remove(OnClick);

    // A card hidden in mid-turn loses its routine; it comes back unsqueezed and ready to turn again.
    protected override void OnDisable()
    {
        isFlipping = false;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Asks the flow to place the card's building; a card not filled yet has none to give.</summary>
    public void OnClick()
    {
        if (buildingData is { } data) Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildButtonClick, data]));
    }

    public void UpdateView(BuildingData data)
    {
        buildingData = data;
        if (labelName is not null) labelName.Key = data.GetNameLocalizationKey().ToString(CultureInfo.InvariantCulture);
        spriteIcon?.Show(data.GetInfoPicName());
        if (capacityLabel is not null)
        {
            // Two standing of five unlocked reads "2/5". BuildingData reports 0 for walls however
            // many stand, so the next line hides their count.
            capacityLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.GetBuildingCount(), data.GetUnlockedCount());
            capacityLabel.SceneObject.SetActive(data.GetBuildingType() != BuildingType.Wall);
        }
        if (timeLabel is not null) timeLabel.Text = CommonFunction.TimeToString(data.GetBuildRequiredTime());
        if (resourceLabel is not null) resourceLabel.Text = data.GetBuildRequiredResourceAmount().ToString(CultureInfo.InvariantCulture);
        var cost = data.GetBuildRequiredResourceType();
        // BuildingData gives None when the kind has no level 1 row; that shows the gold picture,
        // beside an amount of 0.
        goldSprite?.SceneObject.SetActive(cost is ResourceType.Gold or ResourceType.None);
        stoneSprite?.SceneObject.SetActive(cost == ResourceType.Stone);
        if (sizeLabel is not null) sizeLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0}x{1}", data.GetWidth(), data.GetHeight());
        // UpdateView may run many times on one card. Clearing first leaves a single Flip on each
        // turning button, but also drops any other handler added to them.
        infoButton?.OnClick.Clear();
        infoButton?.OnClick.Add(Flip);
        backButton?.OnClick.Clear();
        backButton?.OnClick.Add(Flip);
        if (backInfoLabel is not null) backInfoLabel.Text = Localization.Get(data.GetDescriptionLocalizationKey().ToString(CultureInfo.InvariantCulture));
        if (backParent is not null) backParent.LocalRotation = Quaternion.Identity;
        if (backButton?.GetComponent<Widget>() is { } back && infoButton?.GetComponent<Widget>() is { } info) back.Depth = info.Depth + 1;
        // Full means the count has reached the unlocked number, as with 3 of 3 or 0 of 0. Walls
        // count as 0, so they are full only when none are unlocked.
        bool full = !data.IsCanCreate();
        // A card filled again for a building that may stand loses the grey of the one it showed before.
        foreach (var view in grayViews) view.ChangeToNormal();
        // Inactive children are included because one side of the card is normally hidden and has
        // to be grey too when it is turned up.
        grayViews = full ? SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: true) : [];
        foreach (var view in grayViews) view.ChangeToGray();
        if (spriteIcon is not null) spriteIcon.Alpha = full ? 0.5f : 1f;
    }

    public void Flip()
    {
        if (isFlipping) return;
        // Set before the routine starts, so a second press during the turn returns above instead
        // of starting a rival routine on the same scale.
        isFlipping = true;
        StartRoutine(Turn());
    }

    IEnumerator Turn()
    {
        var t = Transform;
        // The exact test works because MoveTowards stops on its target instead of passing it. At
        // 60 frames a second a step is about 0.13, so the card is folded after 8 steps.
        while (t.LocalScale.X != 0)
        {
            t.LocalScale = GameMath.MoveTowards(t.LocalScale, Folded, FlipSpeed * Time.DeltaTime);
            yield return null;
        }
        // The sides swap while the card has no width, so the change is not seen. Each side flips
        // its own state, so exactly one of them must be active beforehand.
        backParent?.SceneObject.SetActive(!backParent.SceneObject.ActiveSelf);
        front?.SceneObject.SetActive(!front.SceneObject.ActiveSelf);
        while (t.LocalScale.X != 1)
        {
            t.LocalScale = GameMath.MoveTowards(t.LocalScale, Vector3.One, FlipSpeed * Time.DeltaTime);
            yield return null;
        }
        isFlipping = false;
    }
}
