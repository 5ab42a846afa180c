using Umbervault.Engine;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.Dungeon;

// The throne room, which the dungeon's opening view stands in its middle, kept clear of the short tips.
public partial class MainGameView
{
    /// <summary>
    /// The throne and its dais in the throne room's own space: the room is five cells square about its middle and
    /// the dais stands at its back, the seat's spiked back reaching a little over two cells high.
    /// </summary>
    static readonly (Vector3 Low, Vector3 High) ThroneBox = (new(-1.5f, 0, 0.15f), new(1.5f, 2.4f, 2.15f));

    /// <summary>The throne room's floor in its own space: five cells square about its middle.</summary>
    static readonly (Vector3 Low, Vector3 High) RoomFloor = (new(-2.5f, 0, -2.5f), new(2.5f, 0, 2.5f));

    Func<(Vector2 Low, Vector2 High)?>? throneArea;

    void KeepTipsOffTheThrone()
    {
        throneArea ??= ThroneOnScreen;
        TipClearance.AddAside(throneArea);
    }

    void LetTipsOverTheThrone()
    {
        if (throneArea is not null) TipClearance.RemoveAside(throneArea);
    }

    /// <summary>
    /// Where on the screen the throne room of the dungeon on show stands, its floor and the throne rising from it, or
    /// none while no throne shows.
    /// </summary>
    static (Vector2 Low, Vector2 High)? ThroneOnScreen()
    {
        if (Flow.MainGameModel.GetCurrentMapModel()?.dungeonHeard is not { } throne || !EngineObject.IsAlive(throne) || !throne.SceneObject.ActiveInHierarchy)
            return null;
        if (Engine.Rendering.Camera.Main is not { IsActiveAndEnabled: true } camera) return null;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 16; corner++)
        {
            var (low, high) = corner < 8 ? ThroneBox : RoomFloor;
            var local = new Vector3((corner & 1) == 0 ? low.X : high.X, (corner & 2) == 0 ? low.Y : high.Y, (corner & 4) == 0 ? low.Z : high.Z);
            var seen = camera.WorldToScreenPoint(throne.Transform.TransformPoint(local));
            // Behind the camera: not on the screen at all.
            if (seen.Z <= 0) return null;
            min = Vector2.Min(min, new Vector2(seen.X, seen.Y));
            max = Vector2.Max(max, new Vector2(seen.X, seen.Y));
        }
        return (min, max);
    }
}
