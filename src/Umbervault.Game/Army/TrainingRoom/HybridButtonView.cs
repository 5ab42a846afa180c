/*
 * Writes a troop row's state into the widgets that UIHybridButton holds, and binds the clicks of
 * its main and info buttons. OnCreate looks up that holder on the same object and finds or makes
 * the tap button; the setters rely on it having run and skip whatever widget is absent.
 * HybridButtonController works out the values and calls SetHybrid, the price and grey setters, and
 * the button bindings.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Data.Services;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>Draws a training room row: the troop's icon, its level or the top-level mark, and the price of its next level.</summary>
public sealed class HybridButtonView : Component
{
    [NonSerialized] public UIHybridButton? uIAvailableHybridButton;
    [NonSerialized] public Button? mainButton;
    [NonSerialized] public DragScrollView? attchedUIDragScrollView;

    protected override void OnCreate()
    {
        uIAvailableHybridButton = GetComponent<UIHybridButton>();
        if (uIAvailableHybridButton?.mainSprite?.SceneObject is not { } main) return;
        // A button on the picture itself would put the template's picture back on hover, so the tap area may be a child of its own.
        mainButton = main.Transform.Find("Tap")?.SceneObject.GetComponent<Button>() ?? main.GetComponent<Button>();
        // With neither a Tap child nor a button on the picture, the picture gets a button of its
        // own. A collider already there is kept, so it is not doubled.
        if (mainButton is null)
        {
            if (main.GetComponent<WidgetCollider>() is null) main.AddComponent<WidgetCollider>();
            mainButton = main.AddComponent<Button>();
        }
        attchedUIDragScrollView = main.GetComponent<DragScrollView>() ?? main.AddComponent<DragScrollView>();
    }

    public void SetHybrid(HybridSetting setting, UnlockedHybrid? record, HybridLevelSetting? current, HybridLevelSetting? next)
    {
        // Without a level row the picture already on the sprite stays.
        if (current is not null) SetSprite(current.iconName);
        SetPriceType(setting.upgradeResourceType);
        // A troop with no record counts as level 1, the same default the controller uses. A
        // missing next row means the top: at level 5 with no row for level 6, the top-level mark
        // replaces the level label.
        SetLevel(record?.level ?? 1, next is null);
    }

    public void SetLevel(int level, bool isMax)
    {
        if (uIAvailableHybridButton is not { } ui) return;
        if (ui.levelLabel is not null) ui.levelLabel.Text = "LV" + level.ToString(CultureInfo.InvariantCulture);
        ui.levelLabelParent?.SetActive(!isMax);
        ui.maxLevelLabelParent?.SetActive(isMax);
    }

    public void SetPriceActive(bool shown) => uIAvailableHybridButton?.costLabelParent?.SetActive(shown);

    public void SetPrice(string text, bool enough)
    {
        // Both labels have to exist, because they share one price: the text goes into the two of
        // them, so it reads the same whichever is showing.
        if (uIAvailableHybridButton is not { costLabel: { } normal, redCostLabel: { } red }) return;
        CommonService.ResourceIsEnoughEvent(enough, normal, red);
        normal.Text = red.Text = text;
    }

    public void SetGray(bool gray)
    {
        foreach (var part in uIAvailableHybridButton?.grayViewList ?? [])
            if (gray) part.ChangeToGray(); else part.ChangeToNormal();
    }

    public void SetSprite(string name)
    {
        if (uIAvailableHybridButton?.mainSprite is { } sprite) sprite.SpriteName = name;
    }

    public void SetPriceType(ResourceType type)
    {
        if (uIAvailableHybridButton?.costIconSprite is { } icon) icon.SpriteName = Constants.UISpriteName.GetResourceSpriteName(type);
    }

    public void SetRequireCondition(string text)
    {
        if (uIAvailableHybridButton?.requiredLabel is { } label) label.Text = text;
    }

    /// <summary>The row's own click sound answers every tap of its main area, whatever the panel then decides.</summary>
    public void SetMainButtonAction(Action? action)
    {
        // Bind empties the click list, so the sound has to be added after it. Calling this again
        // therefore leaves one action and one sound, and a null action still leaves the sound.
        Bind(mainButton, action);
        mainButton?.OnClick.Add(PlayMainSpriteSound);
    }

    public void PlayMainSpriteSound()
    {
        if (uIAvailableHybridButton?.mainSpriteSound is { Length: > 0 } sound) AudioPlay.Instance.PlayEffect(sound);
    }

    public void SetInfoButtonAction(Action? action) => Bind(uIAvailableHybridButton?.infoButton, action);

    public void SetScrollView(ScrollView? scrollView)
    {
        if (attchedUIDragScrollView is not null) attchedUIDragScrollView.ScrollView = scrollView;
    }

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }

    static void Bind(Button? button, Action? action)
    {
        if (button is null) return;
        // Clearing first makes a binding replace the earlier one instead of running beside it; it
        // also drops handlers added elsewhere. A null action leaves the button without any.
        button.OnClick.Clear();
        if (action is not null) button.OnClick.Add(action);
    }
}
