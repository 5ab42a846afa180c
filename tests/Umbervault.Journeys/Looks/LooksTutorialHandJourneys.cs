using System.Numerics;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.Tutorial;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The tutorial's hand at 4:3, 16:9 and 21:9 in both languages, from the first wall through the hatchery, the
/// barracks (at the building card's Hatch and Troops buttons) and the "Go to War" window to the demon's card in the
/// attack and the mine its troops go in at: at every button and card it points at, its claw rests on the edge of what a
/// tap presses, off the words there; in the dungeon it points from beside the mine, its words clear of both.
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
        TutorialPlayer.HoldsTheClawOffTheWords(whole: true);
        game.PlayUntil(() => TutorialPlayer.Chapter is TeachBattleAtkState { index: 15 }, "the demon's card").Frames(20).Snap("demon-card");
        TutorialPlayer.HoldsTheClawOffTheWords();
        // In the dungeon it points beside the mine the troops go in at, and its words stand clear of both.
        game.PlayUntil(() => PointsAtTheMine(hint: false), "the mine for the demon").Frames(20).Snap("demon-mine");
        TutorialPlayer.HoldsTheDungeonClawBeside();
        game.PlayUntil(() => PointsAtTheMine(hint: true), "the mine for the troops").Frames(20).Snap("troop-mine");
        TutorialPlayer.HoldsTheDungeonClawBeside();
    }, width, height, language);

    static bool PointsAtTheMine(bool hint) =>
        TutorialPlayer.Overlay is { gbFinger3D.ActiveInHierarchy: true, Pointed3D: not null } overlay
        && TutorialPlayer.Chapter is TeachBattleAtkState && overlay.gbHitWithFinger?.ActiveInHierarchy == hint;

    /// <summary>The hand points at the building card's own button, which has eased in with the card.</summary>
    static bool PointsAtTheCards(ButtonType type) =>
        TutorialPlayer.Overlay is { gbFinger.ActiveInHierarchy: true } overlay
        && MainGameView.instance?.editorView?.buidingInfoUIView?.GetButton(type) is { SceneObject.ActiveInHierarchy: true } button
        && Vector3.Distance(overlay.pointedAt, button.Transform.Position) < 1e-3f;
}
