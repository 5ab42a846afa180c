using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;

namespace Umbervault.Journeys.Social;

/// <summary>Ordering grunts in the barracks, for the journeys that need an army or a training queue.</summary>
internal static class TrainingSteps
{
    public const long Grunt = 130307;

    public static int Queued => UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) ?? 0;

    public static int InArmy => UserData.instance.GetBattleHybridList?.Where(e => e.hybridId == Grunt).Sum(e => e.count) ?? 0;

    /// <summary>Opens the barracks and orders grunts one tap each, leaving the training page open.</summary>
    public static void OrderGrunts(Journey game, int count)
    {
        game.Select(Journey.Buildings(BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(ButtonType.Button_Bu008));
        OrderGruntsOnThePage(game, count);
    }

    /// <summary>Orders grunts one tap each on a training page that is opening or open, from whatever led there.</summary>
    public static void OrderGruntsOnThePage(Journey game, int count)
    {
        game.Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks").Frames(20);
        int queued = Queued;
        for (int unit = 1; unit <= count; unit++)
        {
            // One tap a grunt, each seen in the queue before the next: a tap that lands while the page still lays
            // out after the last one is tried again, as a player would tap again.
            for (int attempt = 0; Queued < queued + unit; attempt++)
            {
                if (attempt == 3) throw new JourneyFailedException($"Grunt {unit} of {count} never joined the queue");
                var grunt = SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled);
                game.Tap(grunt.availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject).Frames(5);
                for (int wait = 0; wait < 150 && Queued < queued + unit; wait++) game.Frames(1);
            }
        }
        game.Until(() => Queued == queued + count, $"{count} grunts in the queue");
    }
}
