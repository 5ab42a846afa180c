using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Shop;

/// <summary>
/// The shop window: the category page and the list page over one another (both start hidden, so they report to
/// the controller that the window gets after it is made), the resource area and the product-button templates.
/// </summary>
public static class StoreTemplates
{
    public const int WindowWidth = 1056;
    public const int WindowHeight = 584;

    static readonly Color ScreenCurtain = new(0.03f, 0.02f, 0.05f, 0.94f);

    [Template(StoreUIView.PrefabPath)]
    static SceneObject StoreUI()
    {
        var window = Window<StoreUIView>(Text.ShopTitle, view =>
            Pages(
                StoreCategoryPage.Build().Bind(out view.mainBuildFrom),
                StoreListPage.Build().Bind(out view.buildingsFrom)),
            WindowWidth, WindowHeight, modal: true, closeButton: false);
        window.Name = "StoreUI";
        // The shop is a screen of its own: the home's bars and buttons would show through an ordinary dimming
        // around its frame, beside the shop's own bars.
        var curtain = window.Transform.Find("Curtain")!.SceneObject;
        curtain.GetComponent<ColorRect>()!.Color = ScreenCurtain;
        var tap = curtain.GetComponent<Button>()!;
        tap.HoverColor = tap.PressedColor = ScreenCurtain;
        var store = window.GetComponent<StoreUIView>()!;
        using (TemplateScope.Begin())
        {
            var info = Make.Child(window, "ResourceInfo");
            Make.Box(info);
            ShopBars.Build(info);
            info.AddComponent<ResourceInfoMainController>();
            store.resourceInfo = info;

            var templates = Make.Child(window, "ButtonTemplates");
            Make.Adopt(templates, BuildingButtonTemplate.Build());
            foreach (var card in ProductButtonTemplates.All()) Make.Adopt(templates, card);
            templates.SetActive(false);
            store.buttonPerfabs = templates.Transform;
        }
        store.mainBuildFrom!.SceneObject.SetActive(false);
        store.buildingsFrom!.SceneObject.SetActive(false);
        return window;
    }

    /// <summary>A close button in the frame's top right corner, above the page it belongs to.</summary>
    internal static SceneObject CloseInCorner(SceneObject page, out Button button)
    {
        var close = IconButton(KitSprites.Close, Spacing.Control - 4).Named("Close");
        Make.Adopt(page, close);
        close.AddComponent<Floating>();
        // The page fills the frame inside its padding and header; the corner lies that far out.
        Make.Pin(close.GetComponent<Widget>()!, page, new Vector2(1, 1), new Vector2(Spacing.Padding - 10, Spacing.WindowHeader - 10));
        UiTools.AdjustDepth(close, 20);
        button = close.GetComponent<Button>()!;
        return close;
    }
}
