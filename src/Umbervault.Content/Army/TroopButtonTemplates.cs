using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The barracks' troop buttons: a troop kind to train (its picture, army room and price), a queue entry (count,
/// room, the seconds left on the unit in training, a remove button) and an army entry (count, room, a remove button
/// for edit mode).
/// </summary>
public static class TroopButtonTemplates
{
    public const int KindWidth = 148, KindHeight = 176, EntryWidth = 100, EntryHeight = 120;

    /// <summary>How far an entry's count stands in from the card's top left corner: past the slot frame's corner ornament.</summary>
    public const int CountInset = 12;

    [Template(TrainingPageView.AvailablePrefabPath)]
    static SceneObject Kind()
    {
        var root = Make.Object("TroopKind");
        var face = Make.Sprite(root, KitSprites.Card, KindWidth, KindHeight, sliced: true);
        var ui = root.AddComponent<UIAvailableHybridButton>();
        ui.grayViewList.Add(root.AddComponent<UIGrayView>());
        var picture = Make.Child(root, "Picture");
        ui.mainSprite = Make.Sprite(picture, "Icon_Hy307", 92, 92);
        Make.Pin(ui.mainSprite, root, new Vector2(0.5f, 1), new Vector2(0, -Spacing.Wide - 46));
        ui.mainSprite.Depth = 1;
        picture.AddComponent<WidgetCollider>();
        ui.grayViewList.Add(picture.AddComponent<UIGrayView>());
        var unknown = Make.Child(root, "Unknown");
        ui.unknowSprite = Make.Sprite(unknown, KitSprites.Glow, 92, 92);
        unknown.SetActive(false);
        var room = Row(Picture("Icon_Cost", Spacing.SmallIcon), ArmyParts.Line("Room", KitFonts.Body, KitColors.Parchment, 36, out var roomLabel, bold: true, TextAlignment.Left)).Gap(2);
        ui.levelLabel = roomLabel;
        ui.levelLabelParant = room;
        Make.Adopt(root, room);
        Make.Pin(room.GetComponent<Widget>()!, root, new Vector2(0, 1), new Vector2(Spacing.Unit + 30, -Spacing.Unit - 14));
        UiTools.AdjustDepth(room, 3);
        var price = ArmyParts.PricePill(KindWidth - 24, Constants.UISpriteName.GOLD, out ui.costIconSprite, out ui.costLabel, out ui.redCostLabel);
        ui.costLabelParent = price;
        Make.Adopt(root, price);
        Make.Pin(price.GetComponent<Widget>()!, root, new Vector2(0.5f, 0), new Vector2(0, Spacing.Unit + 16));
        UiTools.AdjustDepth(price, 2);
        var info = IconButton(ArmySprites.Info, 32).Named("Info");
        root.With(info, UiPivot.TopRight, 16);
        ui.infoButton = info.GetComponent<Button>();
        ui.mainSpriteSound = ArmySounds.Order;
        root.AddComponent<AvailableHybridButtonView>();
        _ = face;
        return root;
    }

    [Template(TrainingPageView.QueuePrefabPath)]
    static SceneObject QueueEntry()
    {
        var root = Entry("QueueEntry", out var icon, out var count, out var cost, out var reduce);
        var ui = root.AddComponent<UITrainingHybridButton>();
        ui.mainSprite = icon;
        ui.countLabel = count;
        ui.costLabel = cost;
        ui.reduceButton = reduce;
        var timer = Pages(
                ProgressBar(0, KitColors.Progress).Size(EntryWidth - 36, 22).Bind(out ui.remainTimeTweenSlider),
                ArmyParts.Line("Seconds", KitFonts.Small, KitColors.Parchment, EntryWidth - 24, out ui.remainTimeLabel, bold: true))
            // Sized before it is pinned: the pin centres it by its width, and unsized it stood from the middle to past the right edge.
            .Named("Countdown").Size(EntryWidth - 24, 22);
        Make.Adopt(root, timer);
        Make.Pin(timer.GetComponent<Widget>()!, root, new Vector2(0.5f, 0), new Vector2(0, 6 + 11));
        UiTools.AdjustDepth(timer, 3);
        ui.remainTimeLabel!.Depth += 6;
        ui.remainTimeParentTransform = timer;
        ui.reduceButtonSound = ArmySounds.Dismiss;
        root.AddComponent<TrainingHybridButtonView>();
        return root;
    }

    [Template(ViewArmyPageView.ButtonPrefabPath)]
    internal static SceneObject ArmyEntry()
    {
        var root = Entry("ArmyEntry", out var icon, out var count, out var cost, out var reduce);
        var ui = root.AddComponent<UIViewArmyHybridButton>();
        ui.mainSprite = icon;
        ui.countLabel = count;
        ui.levelLabel = cost;
        ui.reduceButton = reduce;
        ui.reduceButtonSound = ArmySounds.Dismiss;
        return root;
    }

    static SceneObject Entry(string name, out Sprite icon, out Label count, out Label cost, out SceneObject reduce)
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object(name);
        Make.Sprite(root, KitSprites.Slot, EntryWidth, EntryHeight, sliced: true);
        var picture = Make.Child(root, "Picture");
        // Picture, room and countdown in three bands that never touch.
        icon = Make.Sprite(picture, "Icon_Hy307", 50, 50);
        Make.Pin(icon, root, new Vector2(0.5f, 1), new Vector2(0, -6 - 25));
        icon.Depth = 1;
        picture.AddComponent<WidgetCollider>();
        // The count in the free corner left of the picture, inside the frame's corner ornament rather than over it;
        // the room per unit below it.
        var times = ArmyParts.Line("Count", KitFonts.Body, KitColors.Parchment, 30, out count, bold: true, TextAlignment.Left);
        Make.Adopt(root, times);
        Make.Pin(times.GetComponent<Widget>()!, root, new Vector2(0, 1), new Vector2(CountInset + 15, -CountInset - 13));
        count.Depth = 4;
        var room = Row(Picture("Icon_Cost", Spacing.SmallIcon - 4), ArmyParts.Line("Room", KitFonts.Small, KitColors.Parchment, 28, out cost, bold: true, TextAlignment.Left)).Gap(2);
        Make.Adopt(root, room);
        Make.Pin(room.GetComponent<Widget>()!, root, new Vector2(0, 1), new Vector2(Spacing.Unit + 18, -80));
        UiTools.AdjustDepth(room, 4);
        var remove = IconButton(ArmySprites.Minus, 34).Named("Remove");
        root.With(remove, UiPivot.TopRight, 18);
        reduce = remove;
        return root;
    }
}
