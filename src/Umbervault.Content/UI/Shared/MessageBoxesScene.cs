using Umbervault.Content.DevTools;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The development scene "message-boxes": a board of buttons that open every box pattern, the ready-made boxes,
/// the two boxes outside the queue, the tips and the web page, with a line saying what each answer did.
/// </summary>
public static class MessageBoxesScene
{
    public const string Name = "message-boxes";
    public const string Backdrop = "gallery_backdrop";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        DevelopmentAssets.Load();
        _ = BackButtonManager.Instance;
        var camera = new SceneObject("Backdrop Camera").AddComponent<Camera>();
        camera.CullingMask = 0;
        camera.BackgroundColor = new Color(0.04f, 0.03f, 0.06f);
        // Troops standing in boxes are lit as the dungeon's sun would light them.
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(1f, 0.92f, 0.82f);
        sun.Intensity = 1.3f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(40, 25, 0);
        var root = UiRoot.Create(UIMgr.UIRootName, 10);
        // The shared root outlives scenes, as the game's does: the queue's layer and the tips stay on it.
        if (SceneObject.Find(UIMgr.ShareUIRootName) is null) SceneObject.DontDestroyOnLoad(UiRoot.Create(UIMgr.ShareUIRootName, 20).SceneObject);

        var backdrop = Make.Child(root.SceneObject, "Backdrop");
        var picture = backdrop.AddComponent<Sprite>();
        picture.SpriteName = Backdrop;
        picture.Depth = -100;
        picture.SetAnchor(root.Transform);

        var board = UiTools.AddChild(root.SceneObject, MessageBoxesBoard.Board());
        board.Name = nameof(MessageBoxesView);
    }
}
