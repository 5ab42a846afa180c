using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;

namespace Umbervault.Content.LayoutEdit.Editor;

/// <summary>
/// Keeps the picked building's Turn and Remove beside it on the screen as the view moves: under its drawn outline
/// where there is room, else over it, to its right or to its left, clear of the screen's edges and of the editor's
/// own panels. A building in the plan's far corner otherwise had its tools float in the middle of the screen, far
/// from what they act on.
/// </summary>
public sealed class BesideThePicked : Component
{
    /// <summary>The gap between the outline and the tools, and the least room kept to the screen's edges, in design pixels.</summary>
    public const int Gap = 8, Edge = 16;

    /// <summary>The editor's panels the tools keep clear of: the tray, the tool stack and the switches.</summary>
    public List<SceneObject> Avoid { get; } = [];

    protected override void OnLateUpdate()
    {
        if (MainGameModel.instance?.selectBuildingObject is not { } picked || !EngineObject.IsAlive(picked) || Camera.Main is not { } world
            || (GetComponentInParent<Panel>()?.DrawCamera ?? UiCamera.FindCameraForLayer(SceneObject.Layer)) is not { } ui || Outline(picked.Transform, world) is not { } drawn) return;
        var mine = UiTools.ScreenRect(SceneObject);
        if (mine.Width <= 0) return;
        float scale = GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
        var target = Place(drawn, mine.Width, mine.Height, Gap * scale, Edge * scale,
            [.. Avoid.Where(a => a.ActiveInHierarchy).Select(UiTools.ScreenRect)]);
        var from = ui.ScreenToWorldPoint(new Vector3(mine.Center.X, mine.Center.Y, 0));
        var to = ui.ScreenToWorldPoint(new Vector3(target.X, target.Y, 0));
        if (Vector3.DistanceSquared(from, to) > 1e-10f) Transform.Position += to - from;
    }

    /// <summary>
    /// Where the middle of a row of the given size goes beside the outline: the first side where it stands whole on
    /// the screen and over none of the panels, else under the outline, held inside the screen.
    /// </summary>
    public static Vector2 Place(Rect drawn, float width, float height, float gap, float edge, IReadOnlyList<Rect> avoid)
    {
        var screen = Rect.MinMax(edge, edge, Screen.Width - edge, Screen.Height - edge);
        Vector2[] sides =
        [
            new(drawn.Center.X, drawn.Y - gap - height / 2),
            new(drawn.Center.X, drawn.YMax + gap + height / 2),
            new(drawn.XMax + gap + width / 2, drawn.Center.Y),
            new(drawn.X - gap - width / 2, drawn.Center.Y),
        ];
        foreach (var side in sides)
        {
            var at = Rect.MinMax(side.X - width / 2, side.Y - height / 2, side.X + width / 2, side.Y + height / 2);
            if (at.X >= screen.X && at.XMax <= screen.XMax && at.Y >= screen.Y && at.YMax <= screen.YMax && !avoid.Any(a => a.Overlaps(at))) return side;
        }
        return new Vector2(Math.Clamp(sides[0].X, screen.X + width / 2, Math.Max(screen.X + width / 2, screen.XMax - width / 2)),
            Math.Clamp(sides[0].Y, screen.Y + height / 2, Math.Max(screen.Y + height / 2, screen.YMax - height / 2)));
    }

    /// <summary>
    /// Where on the screen the building's drawn models lie, its signs on the floor aside (a trap's reach ring spans
    /// rooms), or none when nothing of it is in front of the camera.
    /// </summary>
    public static Rect? Outline(Transform building, Camera camera)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (var renderer in building.SceneObject.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.GetComponentInParent<Dungeon.FloorSign>() is not null) continue;
            var b = renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = camera.WorldToScreenPoint(new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z));
                if (p.Z <= 0) continue;
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        }
        return x1 > x0 ? Rect.MinMax(x0, y0, x1, y1) : null;
    }
}
