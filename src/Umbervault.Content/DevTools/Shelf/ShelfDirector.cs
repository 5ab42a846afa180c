using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Plaque = Umbervault.Content.Art.Showcase.Label;

namespace Umbervault.Content.DevTools.Shelf;

/// <summary>
/// Lays every model of <see cref="ShelfList.Models"/> out in rows with its path on a plaque, frames the camera over
/// them, and shows the interface pieces one at a time; the arrow keys step through those.
/// </summary>
public sealed class ShelfDirector : Component
{
    const float Cell = 3f;

    [NonSerialized] readonly List<SceneObject> pieces = [];
    [NonSerialized] SceneObject? shown;
    [NonSerialized] int index;

    public Camera? View { get; set; }
    public SceneObject? Interface { get; set; }

    protected override void OnStart()
    {
        int columns = (int)MathF.Ceiling(MathF.Sqrt(ShelfList.Models.Count));
        for (int i = 0; i < ShelfList.Models.Count; i++)
        {
            string path = ShelfList.Models[i];
            if (TemplateAssets.Load(path) is not { } template)
            {
                Log.Error("The shelf has no template " + path);
                continue;
            }
            var at = new Vector3((i % columns - (columns - 1) / 2f) * Cell, 0, -(i / columns) * Cell);
            var stand = new SceneObject(path);
            stand.Transform.SetParent(Transform, false);
            stand.Transform.LocalPosition = at;
            SceneObject.Instantiate(template, stand.Transform);
            Plaque.Create(stand.Transform, new Vector3(0, 0.02f, -Cell / 2 + 0.3f), LabelOf(path), 0.02f);
        }
        if (View is not null)
        {
            float depth = (ShelfList.Models.Count + columns - 1) / columns * Cell;
            View.Transform.LocalPosition = new Vector3(0, columns * Cell * 0.9f, -depth / 2 - columns * Cell * 0.7f);
            View.Transform.Rotation = Engine.Maths.Rotations.Euler(52, 0, 0);
        }
        foreach (string path in ShelfList.Interface)
            if (TemplateAssets.Load(path) is { } template) pieces.Add(template);
            else Log.Error("The shelf has no template " + path);
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (pieces.Count == 0) return;
        if (GameInput.GetKeyDown(KeyCode.RightArrow)) Show((index + 1) % pieces.Count);
        else if (GameInput.GetKeyDown(KeyCode.LeftArrow)) Show((index + pieces.Count - 1) % pieces.Count);
    }

    void Show(int next)
    {
        if (shown is not null) SceneObject.Destroy(shown);
        index = next;
        if (Interface is not null && pieces.Count > 0) shown = UiTools.AddChild(Interface, pieces[index]);
    }

    // The last two segments tell the pieces apart on a plaque of a few letters' width.
    static string LabelOf(string path)
    {
        var parts = path.Split('/');
        return string.Join('/', parts.Skip(Math.Max(0, parts.Length - 2)));
    }
}
