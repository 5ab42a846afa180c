using Umbervault.Content.Scenes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Content.Startup.SoftUpdate;

/// <summary>
/// The development scene of the soft-update library: its scene component against the node server of this run's
/// storage, with a panel to start each operation and watch it.
/// </summary>
public static class SoftUpdateScene
{
    public const string Name = "soft-update";

    static readonly Color Slate = Color.FromHex("1d2129");
    static readonly Color Panel = Color.FromHex("2b303b");
    static readonly Color Brass = Color.FromHex("b08d57");
    static readonly Color Parchment = Color.FromHex("eadcc0");
    static readonly Color Ember = Color.FromHex("d9692b");
    static readonly Color Stone = Color.FromHex("4a5262");

    [SceneBuilder(Name, Development = true)]
    static void Build()
    {
        SoftUpdateSettings.Install(StorageAddress.Url);
        var root = UiRoot.Create("UI Root", cameraDepth: 10);
        var camera = root.Camera!;
        camera.Clear = CameraClear.SolidColor;
        camera.BackgroundColor = Slate;

        var window = Rect(root.SceneObject, "Window", new(0, 0), new(760, 520), Brass, 0);
        Rect(window, "Face", new(0, 0), new(752, 512), Panel, 1);
        Text(window, "Title", "Soft update", new(0, 220), new(700, 44), 30, bold: true);
        var status = Text(window, "Status", "", new(0, 172), new(700, 30), 20);
        var progress = Text(window, "Progress", "", new(0, 138), new(700, 30), 18);
        var queue = Text(window, "Queue", "", new(0, 104), new(700, 30), 18);
        Rect(window, "ResultsInset", new(0, -20), new(700, 180), Slate, 2);
        var results = Text(window, "Results", "", new(0, -20), new(660, 164), 18);
        results.Overflow = LabelOverflow.ClampContent;

        var host = new SceneObject("SoftUpdates");
        var module = host.AddComponent<TolmicSoftUpdatesModule>();
        var view = window.AddComponent<SoftUpdateModuleView>();
        view.module = module;
        view.statusLabel = status;
        view.progressLabel = progress;
        view.queueLabel = queue;
        view.resultLabel = results;
        view.updateRootButton = Action(window, "UpdateRoot", "Update root node", new(-250, -160), Ember);
        view.updateListButton = Action(window, "UpdateList", "Fetch node list", new(0, -160), Stone);
        view.checkButton = Action(window, "Check", "Check queued nodes", new(250, -160), Stone);
        view.updateAllButton = Action(window, "UpdateAll", "Update queued nodes", new(-125, -220), Stone);
        view.sizeButton = Action(window, "Size", "Root download size", new(125, -220), Stone);
    }

    static SceneObject Rect(SceneObject parent, string name, Vector2 at, Vector2 size, Color color, int depth)
    {
        var obj = Child(parent, name, at);
        var rect = obj.AddComponent<ColorRect>();
        rect.Width = (int)size.X;
        rect.Height = (int)size.Y;
        rect.Color = color;
        rect.Depth = depth;
        return obj;
    }

    static Label Text(SceneObject parent, string name, string text, Vector2 at, Vector2 size, int fontSize, bool bold = false)
    {
        var label = Child(parent, name, at).AddComponent<Label>();
        label.Width = (int)size.X;
        label.Height = (int)size.Y;
        label.FontSize = fontSize;
        label.Bold = bold;
        label.Color = Parchment;
        label.Depth = 3;
        label.Text = text;
        return label;
    }

    static Button Action(SceneObject parent, string name, string text, Vector2 at, Color face)
    {
        var obj = Rect(parent, name, at, new(230, 48), face, 2);
        obj.AddComponent<WidgetCollider>();
        var button = obj.AddComponent<Button>();
        Text(obj, "Label", text, Vector2.Zero, new(210, 40), 18, bold: true);
        return button;
    }

    static SceneObject Child(SceneObject parent, string name, Vector2 at)
    {
        var obj = new SceneObject(name) { Layer = parent.Layer };
        obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        return obj;
    }
}
