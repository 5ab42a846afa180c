using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.DevTools.Shelf;

/// <summary>
/// Lays every model of <see cref="ShelfList.Models"/> out in rows with its path on a plaque under it, frames the
/// camera over them, and shows the interface pieces one at a time; the arrow keys step through those.
/// </summary>
public sealed class ShelfDirector : Component
{
    // The rows are as wide against their depth as the screen is, so each stand's plaque has a stand's width to be
    // read in; the camera looks steeply down from far off through a narrow lens, so the far rows and their plaques
    // are hardly smaller than the near ones.
    const float CellWidth = 3f, CellDepth = 2.4f, Pitch = 66f, FieldOfView = 22f, Margin = 0.03f;

    /// <summary>
    /// A plaque's height and type size in design pixels: up to three lines under the stand's model, at a size at which
    /// the longest unbroken word of the list ("Scaffolding") fits a stand's width on a wide screen, so it reads at the
    /// size of its neighbours instead of shrinking.
    /// </summary>
    public const int PlaqueHeight = 54, PlaqueFont = 13;

    // The letters a line of the plaque holds at its size in a stand's width.
    const int LongestLine = 11;

    [NonSerialized] readonly List<SceneObject> pieces = [];
    [NonSerialized] SceneObject? shown;
    [NonSerialized] int index;

    public Camera? View { get; set; }
    public SceneObject? Interface { get; set; }

    protected override void OnStart()
    {
        int count = ShelfList.Models.Count;
        float aspect = View?.Aspect ?? 16f / 9f;
        int columns = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count * aspect * CellDepth * MathF.Sin(Pitch * MathF.PI / 180) / CellWidth)));
        int rows = (count + columns - 1) / columns;
        if (View is not null) Frame(View, columns, rows);
        // The plaques are the interface's words rather than pixels in the scene, so they stay sharp and readable
        // however far the camera stands; the pieces the arrows step through stand over them.
        SceneObject? plaques = null;
        if (Interface is not null)
        {
            plaques = Make.Child(Interface, "Plaques");
            plaques.AddComponent<Panel>().Depth = -1;
        }
        for (int i = 0; i < count; i++)
        {
            string path = ShelfList.Models[i];
            if (TemplateAssets.Load(path) is not { } template)
            {
                Log.Error("The shelf has no template " + path);
                continue;
            }
            var stand = new SceneObject(path);
            stand.Transform.SetParent(Transform, false);
            stand.Transform.LocalPosition = Cell(i % columns, i / columns, columns);
            SceneObject.Instantiate(template, stand.Transform);
            if (plaques is not null) Plaque(plaques, stand.Transform, LabelOf(path));
        }
        foreach (string path in ShelfList.Interface)
            if (TemplateAssets.Load(path) is { } template) pieces.Add(template);
            else Log.Error("The shelf has no template " + path);
        Show(0);
    }

    static Vector3 Cell(int column, int row, int columns) => new((column - (columns - 1) / 2f) * CellWidth, 0, -row * CellDepth);

    // Looks down on the middle of the rows from just far enough for every stand, and the tallest models on the far
    // row, to be in view.
    static void Frame(Camera view, int columns, int rows)
    {
        var near = Cell(0, rows - 1, columns) + new Vector3(-CellWidth / 2, 0, -CellDepth / 2);
        var far = Cell(columns - 1, 0, columns) + new Vector3(CellWidth / 2, 2f, CellDepth / 2);
        Vector3[] corners = [near, near with { X = far.X }, far, far with { X = near.X }];
        var centre = new Vector3(0, 0, (near.Z + far.Z) / 2);
        var back = new Vector3(0, MathF.Sin(Pitch * MathF.PI / 180), -MathF.Cos(Pitch * MathF.PI / 180));
        view.Transform.Rotation = Engine.Maths.Rotations.Euler(Pitch, 0, 0);
        view.FieldOfView = FieldOfView;
        for (float distance = 4; distance < 800; distance *= 1.03f)
        {
            view.Transform.Position = centre + back * distance;
            if (corners.All(c => view.WorldToViewportPoint(c) is var p && p.Z > 0 && p.X >= Margin && p.X <= 1 - Margin && p.Y >= Margin && p.Y <= 1 - Margin))
                return;
        }
    }

    // The plaque is as wide as its stand looks from the camera, less a sliver of air between neighbours.
    void Plaque(SceneObject plaques, Transform stand, string text)
    {
        var spot = new SceneObject("PlaqueSpot");
        spot.Transform.SetParent(stand, false);
        spot.Transform.LocalPosition = new Vector3(0, 0, -CellDepth / 2 + 0.35f);
        float scale = plaques.GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
        int width = 120;
        if (View is not null)
        {
            var left = View.WorldToScreenPoint(spot.Transform.Position - new Vector3(CellWidth / 2, 0, 0));
            var right = View.WorldToScreenPoint(spot.Transform.Position + new Vector3(CellWidth / 2, 0, 0));
            width = (int)((right.X - left.X) / scale * 0.97f);
        }
        var plaque = Make.Child(plaques, "Plaque");
        var label = plaque.AddComponent<Label>();
        label.FontSize = PlaqueFont;
        label.Bold = true;
        label.Color = KitColors.Parchment;
        label.Alignment = TextAlignment.Center;
        label.Overflow = LabelOverflow.ShrinkContent;
        // As many lines as the plaque's text has: a word too wide shrinks rather than breaks.
        label.MaxLineCount = text.Count(c => c == '\n') + 1;
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Shadow;
        label.SetSize(width, PlaqueHeight);
        label.Text = text;
        var follow = plaque.AddComponent<FollowTarget>();
        (follow.Target, follow.GameCamera) = (spot.Transform, View);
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

    // The last two segments tell the pieces apart, one to a line; a segment too long for a stand's width breaks
    // after its last underscore short of the middle, so it reads at the plaque's size rather than shrunk.
    public static string LabelOf(string path)
    {
        var parts = path.Split('/');
        return string.Join('\n', parts.Skip(Math.Max(0, parts.Length - 2)).Select(Broken));
    }

    static string Broken(string segment)
    {
        if (segment.Length <= LongestLine) return segment;
        int cut = segment.LastIndexOf('_', segment.Length / 2 + 1);
        if (cut <= 0) cut = segment.IndexOf('_', StringComparison.Ordinal);
        return cut <= 0 || cut == segment.Length - 1 ? segment : segment[..(cut + 1)] + "\n" + segment[(cut + 1)..];
    }
}
