using Umbervault.Engine.Runtime;

namespace Umbervault.Game.UI.Tips;

/// <summary>
/// Parts of the screen the short tips stand clear of while they show, such as the tutorial's pointer and what it
/// points at. Each part gives its lowest and highest corner in the interface's world space, or none while it is hidden.
/// </summary>
public static class TipClearance
{
    static readonly List<Func<(Vector3 Low, Vector3 High)?>> parts = [];

    static TipClearance() => EngineRuntime.Resetting += parts.Clear;

    public static IReadOnlyList<Func<(Vector3 Low, Vector3 High)?>> Parts => parts;

    public static void Add(Func<(Vector3 Low, Vector3 High)?> part)
    {
        if (!parts.Contains(part)) parts.Add(part);
    }

    public static void Remove(Func<(Vector3 Low, Vector3 High)?> part) => parts.Remove(part);
}
