using Umbervault.Content.Army;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Reinforce;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Army;

/// <summary>
/// The troop pages of the barracks and of reinforcement are as tall as what they hold: one whole row of troop kinds
/// under their heading, a section gap under the barracks' queue, and the page's foot at the kinds' well.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class BarracksFitTests : KitScene
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_troop_page_ends_under_one_row_of_kinds_with_no_empty_band(bool barracks)
    {
        var window = Show(ContentTemplates.Get(barracks ? MainGameView.BarrackPath : GuildReinforcementPanel.PanelPath)!);
        if (window.GetComponent<ReinforcementView>() is { } reinforce)
        {
            reinforce.troopPage!.SetActive(true);
            reinforce.uIBarrackPanel!.uIViewArmyPage!.SetActive(false);
            reinforce.uIBarrackPanel.uITrainingPage!.SetActive(true);
            for (int i = 0; i < 5; i++) GameLoop.Tick();
        }
        var page = window.GetComponentInChildren<UITrainingPage>()!;
        var kinds = page.SceneObject.GetComponentsInChildren<KitList>().Single(l => l.Content == page.availableHybridGrid!.Transform);
        var heading = kinds.Transform.Parent!.GetChild(kinds.Transform.GetSiblingIndex() - 1).SceneObject;
        Engine.Maths.Rect whole = RectOf(page.SceneObject), well = RectOf(kinds.SceneObject), over = RectOf(heading);

        // One row: the well's natural height, not grown a row it has no kinds for.
        Assert.Equal(kinds.CellHeight - Spacing.Gap / 2 + 2 * kinds.Inset, well.Height);
        Assert.Equal(whole.Y, well.Y, 1f);
        Assert.Equal(well.YMax + 4, over.Y, 1f);
        if (barracks)
        {
            var queue = page.SceneObject.GetComponentsInChildren<KitList>().Single(l => l.Content == page.trainingHybridGrid!.Transform).Transform.Parent!.SceneObject;
            Assert.Equal(Spacing.Wide, RectOf(queue).Y - over.YMax, 1f);
        }
        else Assert.Equal(whole.YMax, over.YMax, 1f);
    }

    /// <summary>
    /// Reinforcement's requested page holds one row of the troops asked for, drawn as large as the well takes: six of
    /// them stand whole across it, in the middle of it with no more than a section gap left over and under the row.
    /// </summary>
    [Fact]
    public void The_requested_troops_fill_their_page_s_well_in_one_row()
    {
        var window = Show(ContentTemplates.Get(GuildReinforcementPanel.PanelPath)!);
        var reinforce = window.GetComponent<ReinforcementView>()!;
        reinforce.troopPage!.SetActive(true);
        reinforce.uIBarrackPanel!.uIViewArmyPage!.SetActive(true);
        reinforce.uIBarrackPanel.uITrainingPage!.SetActive(false);
        reinforce.SetReinforceHybrids([.. Enumerable.Range(1, 6).Select(id => new Protocol.Messages.Player.UserHybrid { hybridId = id })]);
        for (int i = 0; i < 5; i++) GameLoop.Tick();
        var page = reinforce.uIViewArmyPage!;
        var list = page.SceneObject.GetComponentsInChildren<KitList>().Single(l => l.Content == page.battleGrid!.Transform);
        var well = RectOf(list.SceneObject);
        var cards = Enumerable.Range(0, 6).Select(i => RectOf(page.battleGrid!.Transform.GetChild(i).SceneObject)).ToList();
        Assert.All(cards, card => Assert.True(card.X >= well.X && card.XMax <= well.XMax && card.Y >= well.Y && card.YMax <= well.YMax, $"a card at {card} outside its well at {well}"));
        Assert.Single(cards.Select(c => c.Y).Distinct());
        // The cards keep their pattern's shape, only larger.
        Assert.Equal((float)TroopButtonTemplates.EntryHeight / TroopButtonTemplates.EntryWidth, cards[0].Height / cards[0].Width, 0.05f);
        // The row stands in the middle of the well, with no more than a section gap over and under it.
        float over = well.YMax - cards[0].YMax, under = cards[0].Y - well.Y;
        Assert.Equal(over, under, 1.5f);
        Assert.InRange(under, list.Inset, Spacing.Wide + list.Inset);
    }
}
