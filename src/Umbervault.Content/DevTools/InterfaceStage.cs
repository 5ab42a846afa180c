using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.DevTools;

/// <summary>
/// The stage of a development scene that shows the interface alone: the development content loaded, a camera that
/// draws nothing but a dark ground, the interface root with the gallery's backdrop behind everything, and the
/// shared root, which outlives scenes as the game's does, for the box queue and the tips.
/// </summary>
public static class InterfaceStage
{
    public static UiRoot Create()
    {
        DevelopmentAssets.Load();
        var camera = new SceneObject("Backdrop Camera").AddComponent<Camera>();
        camera.CullingMask = 0;
        camera.BackgroundColor = new Color(0.04f, 0.03f, 0.06f);
        var root = UiRoot.Create(UIMgr.UIRootName, 10);
        if (SceneObject.Find(UIMgr.ShareUIRootName) is null) SceneObject.DontDestroyOnLoad(UiRoot.Create(UIMgr.ShareUIRootName, 20).SceneObject);
        var backdrop = Make.Child(root.SceneObject, "Backdrop");
        var picture = backdrop.AddComponent<Sprite>();
        picture.SpriteName = MessageBoxesScene.Backdrop;
        picture.Depth = -100;
        picture.SetAnchor(root.Transform);
        return root;
    }
}
