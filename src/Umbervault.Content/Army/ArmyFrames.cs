using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The frame of the army's own panels (the parade, the attack formation): a dimming that takes the touches around
/// it, a slate frame with its title on a plate across the top edge and a close button in its corner.
/// </summary>
internal static class ArmyFrames
{
    public static SceneObject Framed(SceneObject root, int width, int height, int plateWidth, Caption title, out Button close)
    {
        var curtain = Make.Child(root, "Curtain").AddComponent<ColorRect>();
        curtain.Color = KitColors.Curtain;
        curtain.SetSize(8000, 8000);
        curtain.SceneObject.AddComponent<WidgetCollider>();
        var frame = Make.Child(root, "Frame");
        Make.Sprite(frame, KitSprites.Panel, width, height, sliced: true).Depth = 1;
        var plate = Make.Child(frame, "TitlePlate");
        var plateSprite = Make.Sprite(plate, KitSprites.TitlePlate, plateWidth, Spacing.Control, sliced: true);
        plateSprite.Depth = 2;
        Make.Pin(plateSprite, frame, new Vector2(0.5f, 1), Vector2.Zero);
        Make.Words(Make.Child(plate, "Title"), title, KitFonts.Heading, KitColors.TitleGold, bold: true).Shadowed(2).Depth = 3;
        close = ArmyParts.CornerClose(frame);
        return frame;
    }
}
