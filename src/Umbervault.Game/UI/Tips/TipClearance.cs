using Umbervault.Engine.Runtime;

namespace Umbervault.Game.UI.Tips;

/// <summary>
/// Parts of the screen the short tips stand clear of while they show. <see cref="Parts"/>, such as the tutorial's
/// pointer and what it points at, each give their lowest and highest corner in the interface's world space, or none
/// while hidden; the tips move as one over or under them. <see cref="Aside"/>, such as the throne at the middle of the
/// dungeon's view, give theirs in screen pixels counted from the foot; a tip hanging under the first at rest that
/// would cross one stands beside it instead. While a fight's screen is up (<see cref="EnterFight"/>), the tips rest under
/// its clock instead, in the place its opening view keeps clear.
/// </summary>
public static class TipClearance
{
    static readonly List<Func<(Vector3 Low, Vector3 High)?>> parts = [];
    static readonly List<Func<(Vector2 Low, Vector2 High)?>> aside = [];

    static readonly HashSet<object> fights = [];

    static TipClearance() => EngineRuntime.Resetting += () =>
    {
        parts.Clear();
        aside.Clear();
        fights.Clear();
    };

    /// <summary>Whether a fight's screen is up, its clock at the top's middle.</summary>
    public static bool InAFight => fights.Count > 0;

    public static void EnterFight(object screen) => fights.Add(screen);

    public static void LeaveFight(object screen) => fights.Remove(screen);

    public static IReadOnlyList<Func<(Vector3 Low, Vector3 High)?>> Parts => parts;

    public static IReadOnlyList<Func<(Vector2 Low, Vector2 High)?>> Aside => aside;

    public static void Add(Func<(Vector3 Low, Vector3 High)?> part)
    {
        if (!parts.Contains(part)) parts.Add(part);
    }

    public static void Remove(Func<(Vector3 Low, Vector3 High)?> part) => parts.Remove(part);

    public static void AddAside(Func<(Vector2 Low, Vector2 High)?> part)
    {
        if (!aside.Contains(part)) aside.Add(part);
    }

    public static void RemoveAside(Func<(Vector2 Low, Vector2 High)?> part) => aside.Remove(part);
}
