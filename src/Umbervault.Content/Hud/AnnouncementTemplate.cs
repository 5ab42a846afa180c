using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud;

/// <summary>
/// The frame in-game pages show in: a wide window with its title and close button around a parchment-dark well
/// that the page covers; until the page is drawn the well says it is on its way.
/// </summary>
public static class AnnouncementTemplate
{
    [Template(PostView.PrefabPath)]
    static SceneObject Panel_Announcement()
    {
        var window = Window<PostView>(Text.AnnouncementTitle, view =>
            Column(
                Page().Bind(out view.widgetWebView)),
            width: 940, height: 560);
        var post = window.GetComponent<PostView>()!;
        post.titleText = window.Transform.Find("Frame/TitlePlate/Title")!.SceneObject.GetComponent<Label>();
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        // The caller destroys the frame in its close callback; the window's own easing out would only hide it.
        close.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        post.buttonClose = close;
        return window;
    }

    static SceneObject Page()
    {
        var page = Make.Object("WebView");
        Make.Sprite(page, KitSprites.Inset, 110 * Spacing.Unit, 56 * Spacing.Unit, sliced: true);
        Make.Flex(page).Fill = true;
        Make.Flex(page).Grow = 1;
        var words = Make.Child(page, "Waiting");
        words.AddComponent<UI.Kit.Layout.Floating>();
        var label = Make.Wrapping(words, Text.AnnouncementWaiting, KitFonts.Body, KitColors.ParchmentMuted, 75 * Spacing.Unit, TextAlignment.Center);
        label.Depth = 1;
        Make.Pin(label, page, new Vector2(0.5f, 0.5f), new Vector2(0, -3 * Spacing.Unit));
        var icon = Make.Child(page, "Icon");
        icon.AddComponent<UI.Kit.Layout.Floating>();
        var picture = Make.Sprite(icon, HudSprites.News, 12 * Spacing.Unit, 12 * Spacing.Unit);
        picture.Depth = 1;
        picture.Alpha = 0.7f;
        Make.Pin(picture, page, new Vector2(0.5f, 0.5f), new Vector2(0, 6 * Spacing.Unit));
        return page;
    }
}
