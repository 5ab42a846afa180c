using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Content.DevTools.Shelf;

/// <summary>
/// The development scene "shelf": the templates no other scene opens (fight effects, the other walls' pieces, art
/// ahead of the tables) stand in rows with their paths, and the rare interface pieces show one at a time.
/// </summary>
public static class ShelfScene
{
    public const string Name = "shelf";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        if (!DevelopmentAssets.Load()) return;
        // The arena skill stands here alone, so its hit area is drawn over it.
        SkillData.HitAreaShown = true;
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.FarClip = 200;
        camera.BackgroundColor = new Color(0.04f, 0.03f, 0.06f);
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Kind = LightKind.Directional;
        sun.Color = new Color(1f, 0.92f, 0.82f);
        sun.Intensity = 1.2f;
        sun.Transform.Rotation = Engine.Maths.Rotations.Euler(50, 30, 0);
        var root = UiRoot.Create(UIMgr.UIRootName, 10);
        // Pieces that fly or stack over windows look for the shared root, which outlives scenes as the game's does.
        if (SceneObject.Find(UIMgr.ShareUIRootName) is null) SceneObject.DontDestroyOnLoad(UiRoot.Create(UIMgr.ShareUIRootName, 20).SceneObject);
        var shelf = new SceneObject("Shelf").AddComponent<ShelfDirector>();
        shelf.View = camera;
        shelf.Interface = root.SceneObject;
    }
}
