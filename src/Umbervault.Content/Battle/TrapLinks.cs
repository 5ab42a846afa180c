using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle.Projectiles;

namespace Umbervault.Content.Battle;

/// <summary>
/// The streaks a trap that strikes from afar draws to each unit it hits, so a player sees what the shot hit: the
/// cannon's fiery trace and the ballista's pale bolt. They only show the shot (the trap's blow has already landed)
/// and last a blink.
/// </summary>
public static class TrapLinks
{
    public const string CannonShot = "Link_CannonShot", BallistaBolt = "Link_BallistaBolt";

    public static string PathOf(string link) => "Prefab/FlyItem/" + link;

    [Template("Prefab/FlyItem/Link_CannonShot")]
    static SceneObject CannonShotTemplate() => Streak(CannonShot, 0.14f, 0.05f, Palette.Flame, Palette.Ash.WithAlpha(0.5f), 0.16f);

    [Template("Prefab/FlyItem/Link_BallistaBolt")]
    static SceneObject BallistaBoltTemplate() => Streak(BallistaBolt, 0.06f, 0.03f, Palette.Bone, Palette.Steel.WithAlpha(0.6f), 0.12f);

    /// <summary>A straight line from the trap to its target, bright at the trap and fading toward the target.</summary>
    static SceneObject Streak(string name, float startWidth, float endWidth, Color start, Color end, float seconds)
    {
        var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
        var line = root.AddComponent<LineRenderer>();
        line.StartWidth = startWidth;
        line.EndWidth = endWidth;
        line.StartColor = start;
        line.EndColor = end;
        line.Enabled = false;
        var streak = root.AddComponent<FlyItemLineRender>();
        streak.second = seconds;
        return root;
    }
}
