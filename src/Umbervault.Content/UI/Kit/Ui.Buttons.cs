/*
 * Builds the kit's clickable pieces, each assembled inside a Built callback. The three text
 * buttons differ only in object name and face sprite and share TextButton, which centres an
 * optional icon and a caption in a horizontal stack. IconButton has no stack and sets its picture
 * inside the round face by insets. Click handlers are chained on afterwards with OnClick.
 */
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>The one ember-orange action of a window: buy, build, confirm.</summary>
    public static SceneObject PrimaryButton(Caption text, string icon = "") =>
        Built(() => TextButton("PrimaryButton", KitSprites.PrimaryButton, text, icon));

    /// <summary>Every other action: slate with a brass edge.</summary>
    public static SceneObject SecondaryButton(Caption text, string icon = "") =>
        Built(() => TextButton("SecondaryButton", KitSprites.SecondaryButton, text, icon));

    /// <summary>Red, and only for refusing or destroying: dismiss, demolish, leave the guild.</summary>
    public static SceneObject DangerButton(Caption text, string icon = "") =>
        Built(() => TextButton("DangerButton", KitSprites.DangerButton, text, icon));

    /// <summary>A round brass button with a picture: close, back, info, add.</summary>
    public static SceneObject IconButton(string icon, int size = Spacing.Control) => Built(() =>
    {
        var obj = Make.Object("IconButton");
        Make.Sprite(obj, KitSprites.RoundButton, size, size);
        Make.Pressable(obj, hoverScale: 1.06f);
        var picture = Make.Child(obj, "Icon");
        // Five eighths of the face plus three sixteenths on each side make the whole: at 48, a 30
        // pixel picture and insets of 9.
        var sprite = Make.Sprite(picture, icon, size * 5 / 8, size * 5 / 8);
        Make.Inside(sprite, obj, Insets.All(size * 3 / 16));
        return obj;
    });

    static SceneObject TextButton(string name, string face, Caption text, string icon)
    {
        var obj = Make.Object(name);
        Make.Sprite(obj, face, 160, Spacing.Control, sliced: true);
        var stack = Make.Stack(obj, StackAxis.Horizontal);
        stack.Padding = Insets.Symmetric(Spacing.Padding, 0);
        stack.Main = MainAlign.Center;
        // Keeps a very short caption from shrinking the button: 64 pixels of room plus 24 of
        // padding at each end is 112 wide, 48 tall.
        stack.MinSize = new Vector2(8 * Spacing.Unit + 2 * Spacing.Padding, Spacing.Control);
        Make.Pressable(obj, hoverScale: 1.03f);
        if (icon.Length > 0) Make.Sprite(Make.Child(obj, "Icon"), icon, Spacing.SmallIcon, Spacing.SmallIcon);
        // The child's name comes from UIGrayView's constant, so keep using that constant rather
        // than a literal.
        Make.Words(Make.Child(obj, Game.UI.Widgets.UIGrayView.CaptionName), text, KitFonts.Button, KitColors.Parchment, bold: true).Shadowed(2);
        return obj;
    }
}
