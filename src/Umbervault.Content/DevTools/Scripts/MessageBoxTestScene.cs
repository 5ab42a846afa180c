using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.DevTools.Scripts;

namespace Umbervault.Content.DevTools.Scripts;

/// <summary>
/// The development scene "message-box-test": the keyboard's message-box trial. A, B, V and C queue a box of their
/// pattern; Space shows the next one.
/// </summary>
public static class MessageBoxTestScene
{
    public const string Name = "message-box-test";

    [SceneBuilder(Name, Development = true)]
    static void Build()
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
        var keys = Make.Words(Make.Child(root.SceneObject, "Keys"), Ui.Words("A, B, V, C: queue a box      Space: show the next"),
            KitFonts.Heading, KitColors.Parchment, bold: true).Shadowed(2);
        keys.Transform.LocalPosition = new Vector3(0, -280, 0);
        new SceneObject("Message Box Test").AddComponent<MessageBoxTest>();
    }
}
