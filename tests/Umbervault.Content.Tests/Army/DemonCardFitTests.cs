/*
 * Checks that the buttons of a hatchery demon card fit inside it, below the text about the demon,
 * in each state listed in States. The test shows the card's prefab, puts the view in the state,
 * turns on that state's buttons and fills in the text. Only after some ticks of the game loop does
 * it measure rectangles and compare their edges.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Dungeon;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

[Collection(nameof(Check.CleanEngine))]
public sealed class DemonCardFitTests : KitScene
{
    const string About = "A hexer who collects souls and grudges, in that order, and keeps the receipts for both.";

    /// <summary>The states of a hatchery card that show buttons, with the lines its head shows in them.</summary>
    public static TheoryData<DevilPanelStatus> States => new() { DevilPanelStatus.Summon, DevilPanelStatus.Upgrade, DevilPanelStatus.MaxLevel, DevilPanelStatus.In_Revival };

    [Theory]
    [MemberData(nameof(States))]
    public void Every_button_of_a_hatchery_card_stands_inside_the_card_under_its_line_about_the_demon(DevilPanelStatus state)
    {
        var hatchery = ContentTemplates.Get(MainGameView.HatcheryPath)!.GetComponent<HatcheryUIView>()!;
        var card = Show(hatchery.devilPrefab!);
        var view = card.GetComponent<DevilPanelView>()!;
        view.UpdateLabelStatus(state);
        view.SetDevilLvStatus(state == DevilPanelStatus.MaxLevel ? DevilLvStatus.MaxLevel : DevilLvStatus.Upgrade);
        view.maxLvGO!.SetActive(state == DevilPanelStatus.MaxLevel);
        // Runs before the loop that turns buttons on, so that hiding cannot undo the choice made
        // there.
        view.SetBtnsHide();
        // The last arm serves MaxLevel; a state newly added to States would also land there unless
        // it gets its own arm.
        Button[] shown = state switch
        {
            DevilPanelStatus.Summon or DevilPanelStatus.In_Revival => [view.soulCostButton!],
            DevilPanelStatus.Upgrade => [view.upgradeButton!, view.garrsionButton!],
            _ => [view.maxGarrsionButton!],
        };
        foreach (var button in shown) button.SceneObject.SetActive(true);
        view.descriptionLabel!.Text = About;
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var frame = RectOf(card);
        // With a body size of 20, say, the least height allowed is 2 * (20 + 4) - 0.5 = 47.5.
        var about = RectOf(view.descriptionLabel.SceneObject);
        // Two whole lines, not squeezed between the head and the buttons.
        Assert.True(about.Height >= 2 * (KitFonts.Body + 4) - 0.5f, $"{state}: the line about the demon is squeezed to {about.Height}");
        foreach (var button in shown)
        {
            var r = RectOf(button.SceneObject);
            // Touching the card's edge still passes; only crossing it fails.
            Assert.True(r.X >= frame.X && r.XMax <= frame.XMax && r.Y >= frame.Y && r.YMax <= frame.YMax,
                $"{state}: the button {button.SceneObject.Name} at {r} stands over the card's edge {frame}");
            // Y grows upward, so the button's top must lie at least one spacing unit below the
            // text's bottom edge.
            Assert.True(r.YMax <= about.Y - Spacing.Unit, $"{state}: the button {button.SceneObject.Name} at {r} crowds the line about the demon at {about}");
        }
    }
}
