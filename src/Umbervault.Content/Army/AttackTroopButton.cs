/*
 * Builds the widget tree of one troop button and stores its widgets in the HybridButtonUI on the
 * root as it goes. Positions are offsets from the button's centre, derived from Width and Height,
 * so the corner pieces follow a change of size while the portrait keeps its own. Depths run from 1
 * for the portrait to 6 for the mask's words and decide what covers what where pieces overlap.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.TroopButtons;

namespace Umbervault.Content.Army;

/// <summary>
/// A troop button of the attack set-up screens and the gallery, laid out under "VisibleContainer" with the child
/// names a button finds its widgets by: the portrait, the information and remove buttons, the counts and the masks.
/// The template binds them itself, so nothing is searched when a button is made.
/// </summary>
internal static class AttackTroopButton
{
    public const int Width = 104, Height = 128;

    /// <summary>The button with a portrait; the caller adds its controller after the widgets' holder.</summary>
    public static SceneObject Build(string portrait, string overCostText)
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("TroopButton");
        Make.Box(root, Width, Height);
        // Everything drawn hangs under this container, while the root carries the size and the
        // widgets' holder.
        var box = Make.Child(root, HybridButtonUI.Container);
        Make.Sprite(box, KitSprites.Slot, Width, Height, sliced: true);

        var ui = root.AddComponent<HybridButtonUI>();
        // Tells the holder its references are set by hand, so a widget added here must also be
        // assigned to its field below.
        ui.editorRef = true;
        var picture = Make.Child(box, "Potrait");
        ui.mainImage = Make.Sprite(picture, portrait, 84, 84);
        ui.mainImage.Depth = 1;
        picture.Transform.LocalPosition = new Vector3(0, 12, 0);
        ui.mainButton = Make.Pressable(picture, hoverScale: 1.04f);
        // Set after Make.Pressable, so the portrait ends up untinted whatever colour that call
        // leaves on the sprite.
        picture.GetComponent<Sprite>()!.Color = Engine.Rendering.Color.White;

        var times = Make.Child(box, "X");
        var x = ui.multiLabel = Make.Words(times, Ui.Words(""), KitFonts.Small, KitColors.ParchmentMuted, bold: true).Shadowed();
        x.Depth = 3;
        // Top left corner: -104 / 2 + 14 = -38 across and 128 / 2 - 14 = 50 up. The count below
        // sits on the same line, 20 further right.
        times.Transform.LocalPosition = new Vector3(-Width / 2f + 14, Height / 2f - 14, 0);
        var count = Make.Child(box, "RemainNumValue");
        var remain = ui.countLabel = Make.Words(count, Ui.Words(""), KitFonts.Count, KitColors.Parchment, bold: true).Shadowed();
        remain.Alignment = TextAlignment.Left;
        remain.Depth = 3;
        count.Transform.LocalPosition = new Vector3(-Width / 2f + 34, Height / 2f - 14, 0);

        var info = Make.Child(box, "InformationButton");
        Make.Sprite(info, ArmySprites.Info, 28, 28).Depth = 4;
        info.Transform.LocalPosition = new Vector3(Width / 2f - 16, Height / 2f - 16, 0);
        info.AddComponent<WidgetCollider>();
        ui.infoButton = info.AddComponent<Button>();
        var minus = Make.Child(box, "OffStageButton");
        ui.reduceImage = Make.Sprite(minus, ArmySprites.Minus, 28, 28);
        ui.reduceImage.Depth = 4;
        // At (-36, 48) the minus lies over the multiplier label at (-38, 50); its depth of 4
        // against 3 puts it in front.
        minus.Transform.LocalPosition = new Vector3(-Width / 2f + 16, Height / 2f - 16, 0);
        minus.AddComponent<WidgetCollider>();
        ui.reduceButton = minus.AddComponent<Button>();

        var plate = Make.Child(box, "OnStageBackground");
        ui.bottomBackground = Make.Sprite(plate, KitSprites.Pill, Width - 16, 26, sliced: true);
        ui.bottomBackground.Depth = 2;
        // The pill's centre is at -64 + 18 = -46, so with a height of 26 it reaches up to -33,
        // just under the portrait's lower edge at 12 - 42 = -30.
        plate.Transform.LocalPosition = new Vector3(0, -Height / 2f + 18, 0);
        var onStage = Make.Child(box, "OnStageNum");
        ui.bottomCountLabel = Make.Words(onStage, Ui.Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        ui.bottomCountLabel.Depth = 3;
        onStage.Transform.LocalPosition = new Vector3(0, -Height / 2f + 18, 0);

        var mask = Make.Child(box, "CostLacking");
        // Covers the whole button at depth 5, above the corner buttons at 4, with its words at 6.
        // The mask starts inactive, so a new button shows as affordable until the mask is switched
        // on.
        var shade = ui.overCostMask = Make.Sprite(mask, KitSprites.Slot, Width, Height, sliced: true);
        shade.Color = new Engine.Rendering.Color(0.1f, 0.02f, 0.03f, 0.78f);
        shade.Depth = 5;
        var words = Make.Wrapping(Make.Child(mask, "Label"), overCostText, KitFonts.Small, KitColors.Refusal, Width - 12, TextAlignment.Center).Shadowed();
        words.Depth = 6;
        mask.SetActive(false);
        return root;
    }
}
