/*
 * Puts the gallery together: a camera, the interface root with its backdrop, the HUD pieces, the
 * two windows and the tooltip. Show fetches each template by its path and adds it under the root.
 * The windows come from separate templates and cannot know each other, so Build links them once
 * both exist: the gallery opens the summons window, and the summons view adds its minion to the
 * gallery.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.Gallery;

/// <summary>
/// The widget gallery: every piece of the interface kit on one screen over a cave backdrop, live, so the look and
/// the answers to the pointer and the keys can be judged at any window size.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";
    public const string Backdrop = "gallery_backdrop";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var camera = new SceneObject("Backdrop Camera").AddComponent<Camera>();
        // An empty mask draws no layer, which leaves this camera only its background colour to
        // paint.
        camera.CullingMask = 0;
        camera.BackgroundColor = new Color(0.04f, 0.03f, 0.06f);
        var root = UiRoot.Create("UI Root", 10);
        var ui = root.SceneObject;

        var backdrop = new SceneObject("Backdrop") { Layer = Layers.UI };
        backdrop.Transform.SetParent(root.Transform, worldPositionStays: false);
        var picture = backdrop.AddComponent<Sprite>();
        picture.SpriteName = Backdrop;
        picture.Depth = -100;
        picture.SetAnchor(root.Transform);

        foreach (var path in (string[])[GalleryHud.StocksPath, GalleryHud.WalletPath, GalleryHud.CreditPath]) Show(ui, path);
        var gallery = Show(ui, GalleryWindows.GalleryPath);
        gallery.Transform.LocalPosition = new Vector3(0, -20, 0);
        var summons = Show(ui, GalleryWindows.SummonsPath);
        // Hidden until the gallery's Summon button opens it through the KitWindow handed over
        // below.
        summons.SetActive(false);
        summons.GetComponent<SummonView>()!.Gallery = gallery.GetComponent<GalleryView>();
        gallery.GetComponent<GalleryView>()!.SummonWindow = summons.GetComponent<KitWindow>();
        UiTools.AddChild(ui, Tooltip());
    }

    static SceneObject Show(SceneObject ui, string path)
    {
        // A path without a template stops the build here with the path in the message, rather than
        // failing later on a null.
        var template = Templates.Get(path) ?? throw new InvalidOperationException($"The gallery has no template {path}");
        var shown = UiTools.AddChild(ui, template);
        shown.Name = template.Name;
        return shown;
    }
}
