using System.Numerics;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Journeys.Ranking;

/// <summary>A keeper who waits at home: challengers walk in when the quiet between them is over, and each caught one pays.</summary>
public sealed class RandomChallengerJourneys
{
    [Fact]
    public void Waiting_at_home_brings_new_challengers_and_each_one_caught_pays_its_reward() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home");
        game.Until(() => Bubbles().Any(), "the first challenger").Frames(20).Snap("first");
        Catch(game, Bubbles().First());

        // Half an hour on, the next ones come in beside those still standing.
        var standing = Bubbles().Select(Challenger).ToHashSet();
        WaitOutTheQuiet(game);
        game.Until(() => Bubbles().Any(b => !standing.Contains(Challenger(b))), "a challenger after the wait").Frames(20).Snap("after-wait");
        Catch(game, Bubbles().First(b => !standing.Contains(Challenger(b))));
        game.Snap("caught");
    });

    /// <summary>
    /// Waits out the quiet between challengers. The keeper looks around the dungeon now and then meanwhile, as the game
    /// closes on a player idle that long: a little one way, then back, so the view ends where the home opened rather
    /// than drifted off toward a corner.
    /// </summary>
    internal static void WaitOutTheQuiet(Journey game)
    {
        for (long waited = 0; waited <= ChallengerInvasionService.challengerAppearRandomInterval; waited += 300)
        {
            game.Skip(TimeSpan.FromSeconds(300));
            var ground = OpenGround();
            game.Drag(ground, ground + new Vector2(waited / 300 % 2 == 0 ? 24 : -24, 0), steps: 4).Frames(30);
        }
    }

    static IEnumerable<BraveBubbleView> Bubbles() =>
        SceneObject.FindObjectsOfType<BraveBubbleView>().Where(b => b.IsActiveAndEnabled && b.bc is { } unit && !unit.IsDie());

    static RandomChallengerData Challenger(BraveBubbleView bubble) =>
        ((BraveData)((HybridModel)bubble.bc!.actorModel!).hybridData!).randomChallengerData!;

    /// <summary>Taps the challenger's bubble (dragging the dungeon to bring it out from under the home screen) and checks the pay.</summary>
    static void Catch(Journey game, BraveBubbleView bubble)
    {
        var touch = bubble.buttonTouch!.SceneObject;
        for (int tries = 0; !Reachable(game, touch); tries++)
        {
            if (tries > 4) throw new JourneyFailedException($"The challenger's bubble stays covered by {UiInput.Raycast(game.Where(touch))?.Path}: "
                + string.Join(" | ", SceneObject.FindObjectsOfType<Label>().Where(l => l.IsActiveAndEnabled && l.SceneObject.Path.Contains("MessageBox")).Select(l => l.Text)));
            var middle = new Vector2(Engine.Rendering.Screen.Width / 2f, Engine.Rendering.Screen.Height / 2f);
            game.Drag(middle, middle + (middle - game.Where(touch)) * 0.8f, steps: 12).Frames(20);
        }
        var challenger = Challenger(bubble);
        var owned = UserData.instance.userOwnedResources!;
        var paid = (Math.Min(owned.gold!.value + challenger.setting.gold, owned.gold.maxValue), owned.jewels!.value + challenger.setting.jewels,
            owned.exp!.value + challenger.setting.exp);
        game.Tap(touch).Frames(10);
        Assert.Equal(paid, (owned.gold.value, owned.jewels.value, owned.exp.value));
        Assert.DoesNotContain(challenger, UserData.instance.GetAppearedChallenger());
    }

    /// <summary>A point near the screen's middle that the home screen does not cover.</summary>
    static Vector2 OpenGround()
    {
        float w = Engine.Rendering.Screen.Width, h = Engine.Rendering.Screen.Height;
        foreach (var (dx, dy) in new[] { (0f, 0f), (-0.15f, 0f), (0.15f, 0f), (0f, -0.15f), (0f, 0.15f), (-0.3f, 0.1f), (0.3f, -0.1f) })
        {
            var point = new Vector2(w * (0.5f + dx), h * (0.5f + dy));
            if (UiInput.Raycast(point) is not { } hit || !hit.Path.StartsWith("UI Root/", StringComparison.Ordinal)) return point;
        }
        throw new JourneyFailedException("The home screen covers the dungeon's middle");
    }

    static bool Reachable(Journey game, SceneObject touch) =>
        UiInput.Raycast(game.Where(touch)) is { } hit && (hit.Transform.IsChildOf(touch.Transform) || touch.Transform.IsChildOf(hit.Transform));
}
