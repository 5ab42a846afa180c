using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Dungeon.Camera;

// Where the layout editor opens: on the plan's dug-out floor, as a raid opens on a dungeon's, with the whole floor clear
// of the editor's tray of unplaced buildings along the foot and its tools down the right.
public sealed partial class DungeonFraming
{
    /// <summary>
    /// The layout editor's pieces, in design pixels, a little wider than drawn in either language: the tray along the
    /// foot (half its width to either side of the middle, and up from the foot to its top edge), and the tools' column
    /// at the right edge (in from the edge, and down and up from the middle of the screen's height).
    /// </summary>
    public static readonly (float Across, float Up) EditorTray = (396, 172);

    public static readonly (float Across, float Down, float Up) EditorTools = (248, 140, 196);

    // Whether the framed dungeon is a plan's in the layout editor.
    bool editor;

    // Whether the editor frames the plan's dug-out floor at the rate with it panned to the middle of the screen's open
    // part, between the top bar and the tray under it; the rig is left there.
    static bool EditorFrames(CameraManager rig, Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug, float rate)
    {
        rig.SetBound(rate);
        var pieces = EditorPieces();
        var (tray, tools) = (pieces[0], pieces[1]);
        float width = Screen.Width, height = Screen.Height, reach = 0.5f + Margin;
        // As much room left at the floor's left as at its right, beside the tools where it reaches their height, and as
        // much over it as under it, above the tray where it reaches across it. Three times over, as a pan toward or away
        // from the camera also changes the floor's size on screen.
        for (int pass = 0; pass < 3; pass++)
        {
            float left = float.MaxValue, right = float.MaxValue, over = float.MaxValue, under = float.MaxValue;
            foreach (var cell in dug.All)
                foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
                {
                    var p = camera.WorldToScreenPoint(cell + corner);
                    if (p.Z <= 0) return false;
                    left = MathF.Min(left, p.X - SideShare * width);
                    right = MathF.Min(right, (p.Y > tools.Y && p.Y < tools.YMax ? tools.X : (1 - SideShare) * width) - p.X);
                    under = MathF.Min(under, p.Y - (p.X > tray.X && p.X < tray.XMax ? tray.YMax : BottomShare * height));
                    over = MathF.Min(over, (1 - TopShare) * height - p.Y);
                }
            if (!Pan(rig, camera, new Vector2((right - left) * 0.5f, (over - under) * 0.5f))) return false;
        }
        return Frames(camera, dug, false) && ClearOfTheEditor(camera, dug);
    }

    // Whether every dug cell, grown by the margin, stands clear of the editor's tray and tools, its rooms up to a
    // guard's height.
    static bool ClearOfTheEditor(Engine.Rendering.Camera camera, (List<Vector3> All, List<Vector3> Rooms, List<Vector3> Floor, List<Vector3> Guarded) dug)
    {
        var pieces = EditorPieces();
        float reach = 0.5f + Margin;
        foreach (var cell in dug.All)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
            {
                var p = camera.WorldToScreenPoint(cell + corner);
                if (p.Z <= 0) return false;
                foreach (var piece in pieces)
                    if (piece.Contains(new Vector2(p.X, p.Y))) return false;
            }
        return RoomsClear(camera, dug.Rooms, pieces);
    }

    // The editor's pieces on the screen, their heights counted from its foot.
    static List<Rect> EditorPieces()
    {
        float width = Screen.Width, height = Screen.Height, perDesign = MathF.Min(height / Screen.DesignHeight, width / Screen.DesignWidth);
        float D(float design) => design * perDesign;
        return
        [
            Rect.MinMax(width * 0.5f - D(EditorTray.Across), 0, width * 0.5f + D(EditorTray.Across), D(EditorTray.Up)),
            Rect.MinMax(width - D(EditorTools.Across), height * 0.5f - D(EditorTools.Down), width, height * 0.5f + D(EditorTools.Up)),
        ];
    }
}
