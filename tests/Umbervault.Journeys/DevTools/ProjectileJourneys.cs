using Umbervault.Content.Battle;
using Umbervault.Content.DevTools.Projectiles;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;

namespace Umbervault.Journeys.DevTools;

/// <summary>The projectiles scene: every lane looses its kind or demon's missile, each shot flies and ends, and the shield stops the dart.</summary>
public sealed class ProjectileJourneys
{
    static readonly string[] Kinds = ["Bend Shot", "Shield", "Dart", "Beam", "Arc Shot", "Path Shot", "Circling Shot", "Shooter Dart", "Leaping Dart",
        Missiles.SoulSnare, Missiles.GlacierShard, Missiles.Lightning, Missiles.Bomb, Missiles.Hellwave];

    [Fact]
    public void Every_lane_looses_its_kind_each_shot_ends_and_the_shield_cuts_the_dart_short() => Journey.Run(() =>
    {
        using var game = Journey.InScene(ProjectileScene.Name);
        var flying = new Dictionary<SceneObject, float>();
        var ended = Kinds.ToDictionary(kind => kind, _ => 0);
        float longestDart = 0;
        bool snapped = false, demonsSnapped = false;
        for (int frame = 0; frame < 60 * 7; frame++)
        {
            game.Frames(1);
            foreach (var copy in FlyItemManager.Instance.gbList)
            {
                if (copy.GetComponent<FlyItem>() is null) continue;
                if (copy.ActiveSelf) flying.TryAdd(copy, Time.GameSeconds);
                else if (flying.Remove(copy, out float since) && ended.ContainsKey(BaseView.KeyOf(copy)))
                {
                    ended[BaseView.KeyOf(copy)]++;
                    if (BaseView.KeyOf(copy) == "Dart") longestDart = MathF.Max(longestDart, Time.GameSeconds - since);
                }
            }
            if (!snapped && Time.GameSeconds > 2.2f)
            {
                game.Snap("in-flight");
                snapped = true;
            }
            // The demons' rows loose last; the hellwave leaves its plinth a little before three seconds.
            if (!demonsSnapped && Time.GameSeconds > 3.1f)
            {
                game.Snap("demon-missiles");
                demonsSnapped = true;
            }
        }

        Assert.All(Kinds, kind => Assert.True(ended[kind] > 0, kind + " never flew and ended"));
        // The fan looses five darts a volley, the spray eight, the scatter six and the trident three.
        Assert.True(ended["Shooter Dart"] >= 2 * (5 + 8 + 6 + 3), "shooter darts ended: " + ended["Shooter Dart"]);
        // Left alone the dart flies 0.8 s; the shield coming the other way ends it about halfway.
        Assert.InRange(longestDart, 0.1f, 0.65f);
    });
}
