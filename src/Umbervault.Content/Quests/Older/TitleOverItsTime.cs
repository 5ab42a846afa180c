using Umbervault.Engine.Scene;

namespace Umbervault.Content.Quests.Older;

/// <summary>
/// A quest row's words stand a little above its middle while a guild quest's time shows under them, and in the
/// middle of the row, level with its buttons, while nothing does: a dungeon or daily quest leaves no empty band
/// under its words.
/// </summary>
public sealed class TitleOverItsTime : Component
{
    public Transform? Title { get; set; }

    /// <summary>What stands on the line under the words: the running time bar, the clock and a duration.</summary>
    public SceneObject[] Under { get; set; } = [];

    /// <summary>How far above the row's middle the words stand over a line under them.</summary>
    public float Lift { get; set; }

    protected override void OnLateUpdate()
    {
        if (Title is not { } title) return;
        float y = Array.Exists(Under, o => o is { ActiveSelf: true }) ? Lift : 0;
        var at = title.LocalPosition;
        if (at.Y != y) title.LocalPosition = new Vector3(at.X, y, at.Z);
    }
}
