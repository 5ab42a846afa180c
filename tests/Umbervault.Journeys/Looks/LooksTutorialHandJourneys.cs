using System.Numerics;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.Tutorial;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The tutorial's hand at 4:3, 16:9 and 21:9 in both languages, from the first wall through the hatchery, the
/// barracks (at the building card's Hatch and Troops buttons) and the "Go to War" window to the demon's card in the
/// attack: at every button and card it points at, its claw rests on the edge of what a tap presses, off the words there.
/// </summary>
public sealed class LooksTutorialHandJourneys
{
    [Theory]
    [MemberData(nameof(LooksDungeonJourneys.Shapes), MemberType = typeof(LooksDungeonJourneys))]
    public void The_hand_rests_on_what_it_points_at_from_the_first_wall_to_the_demons_card(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(TeachProgressStep.TeachBuilding, name: $"Looks-tutorial-hand-{language}-{width}x{height}", language);
        game.Resize(width, height);
        // Every pointer on the way is held to the edge of its target before it is pressed.
        game.PlayUntil(() => PointsAtTheCards(ButtonType.Button_Bu014), "the hatchery's Hatch button").Frames(20).Snap("hatch-button");
        TutorialPlayer.HoldsTheClawOffTheWords();
        game.PlayUntil(() => PointsAtTheCards(ButtonType.Button_Bu008), "the barracks' Troops button").Frames(20).Snap("troops-button");
        TutorialPlayer.HoldsTheClawOffTheWords();
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBuildingState { battleSelectController: not null }, "the Go to War window").Frames(30).Snap("go-to-war");
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { index: 15 }, "the demon's card").Frames(20).Snap("demon-card");
        TutorialPlayer.HoldsTheClawOffTheWords();
    }, width, height, language);

    /// <summary>The hand points at the building card's own button, which has eased in with the card.</summary>
    static bool PointsAtTheCards(ButtonType type) =>
        TutorialPlayer.Overlay is { gbFinger.ActiveInHierarchy: true } overlay
        && MainGameView.instance?.editorView?.buidingInfoUIView?.GetButton(type) is { SceneObject.ActiveInHierarchy: true } button
        && Vector3.Distance(overlay.pointedAt, button.Transform.Position) < 1e-3f;
}
