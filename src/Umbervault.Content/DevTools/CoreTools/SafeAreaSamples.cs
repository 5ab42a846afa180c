using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Display;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.DevTools.CoreTools;

/// <summary>
/// The screen's edge pieces of the core-tools scene, each carrying the safe-area push: a bar at the top left, one at
/// the top right and the hint at the bottom. The push acts when a piece is made, so switching it makes them anew.
/// </summary>
public sealed class SafeAreaSamples : Component
{
    public const string Hint = "Drag across the cave to turn the demon";
    const int Edge = 16;

    [NonSerialized] readonly List<SceneObject> shown = [];

    /// <summary>The pieces as they stand now, left bar, right bar and hint.</summary>
    public IReadOnlyList<SceneObject> Pieces => shown;

    public void Show(bool notch)
    {
        foreach (var piece in shown) SceneObject.DestroyImmediate(piece);
        shown.Clear();
        shown.Add(Place(Ui.ResourceBar(ResourceType.Gold, 12500, 20000), "Left Bar", new Vector2(0, 1), IPhoneXComponet.Anchor.Left, notch));
        shown.Add(Place(Ui.ResourceBar(ResourceType.Jewel, 240), "Right Bar", new Vector2(1, 1), IPhoneXComponet.Anchor.Right, notch));
        shown.Add(Place(Ui.Note(Ui.Words(Hint), KitFonts.Body), "Hint", new Vector2(0.3f, 0), IPhoneXComponet.Anchor.Down, notch));
    }

    /// <summary>Pins the piece a little in from a point of the screen and lets its safe-area push act on it.</summary>
    SceneObject Place(SceneObject template, string name, Vector2 at, IPhoneXComponet.Anchor anchor, bool notch)
    {
        using (TemplateScope.Begin())
        {
            var widget = template.GetComponent<Widget>()!;
            var root = Transform;
            float x = at.X * 2 - 1, y = at.Y * 2 - 1;
            var offset = new Vector2(-x * (widget.Width / 2f + Edge), -y * (widget.Height / 2f + Edge));
            if (at.X is > 0 and < 1) offset.X = 0;
            widget.LeftAnchor = new WidgetAnchor(root, at.X, (int)MathF.Round(offset.X - widget.Width / 2f));
            widget.BottomAnchor = new WidgetAnchor(root, at.Y, (int)MathF.Round(offset.Y - widget.Height / 2f));
            var push = template.AddComponent<IPhoneXComponet>();
            push.anchor = anchor;
            push.iphonex = notch;
        }
        var piece = UiTools.AddChild(SceneObject, template);
        piece.Name = name;
        return piece;
    }
}
