using Umbervault.Content.Core.Templates;
using Umbervault.Content.Scenes;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Cache;

namespace Umbervault.Content.DevTools.CoreTools;

/// <summary>
/// The development scene "core-tools": the framework pieces no screen of the game reaches yet, live. A demon on a
/// dais turns while the pointer drags across the cave, grunts come out of the name-keyed object cache (or a pool model)
/// onto their racks and go back into it, and the safe-area push moves the screen's bars in from the edges.
/// </summary>
public static class CoreToolsScene
{
    public const string Name = "core-tools";

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        var stage = CoreToolsStage.Build();
        var root = UiRoot.Create("UI Root", 10);
        var ui = root.SceneObject;

        var dragArea = CoreToolsStage.DragArea(root, CoreToolsWindow.Width + 2 * CoreToolsWindow.Margin);
        var template = Templates.Get(CoreToolsWindow.Path) ?? throw new InvalidOperationException($"The scene has no template {CoreToolsWindow.Path}");
        var window = UiTools.AddChild(RightColumn(root), template);
        window.Name = template.Name;

        var view = window.GetComponent<CoreToolsView>()!;
        view.Demon = CoreToolsStage.Demon(stage, UiEventListener.Get(dragArea));
        view.Racks = CoreToolsStage.Racks(stage);
        view.Grunt = CoreToolsStage.GruntTemplate();
        view.Pool = new SceneObject("PoolModel").AddComponent<PoolModel>();
        view.SafeArea = ui.AddComponent<SafeAreaSamples>();
    }

    /// <summary>A column down the right edge of the screen at any window shape; the window stands in its middle.</summary>
    static SceneObject RightColumn(UiRoot root)
    {
        var column = new SceneObject("Right Column") { Layer = Layers.UI };
        column.Transform.SetParent(root.Transform, worldPositionStays: false);
        var box = column.AddComponent<Box>();
        // Below the bars along the top edge, which the safe-area push may move in under it.
        box.SetAnchor(root.Transform, 0, 0, -CoreToolsWindow.Margin, -CoreToolsWindow.TopClearance);
        box.LeftAnchor = new WidgetAnchor(root.Transform, 1, -CoreToolsWindow.Margin - CoreToolsWindow.Width);
        return column;
    }
}
