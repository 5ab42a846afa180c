/*
 * Checks that the count on a troop card keeps clear of the card's corner bracket for one, two and
 * three digits. The card templates of the fight and of its result are shown in turn, given the
 * count as text, and measured after a few ticks.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

[Collection(nameof(Check.CleanEngine))]
public sealed class TroopCardCountTests : KitScene
{
    // The slot's brass corner brackets take this much of each edge.
    const int Corner = 8;

    [Theory]
    [InlineData("3")]
    [InlineData("10")]
    [InlineData("999")]
    public void A_troop_cards_count_stands_inside_its_corner_however_long_in_the_fight_and_the_result(string count)
    {
        var fight = ContentTemplates.Get(FightUIView.PrefabPath)!.GetComponent<FightUIView>()!;
        foreach (var template in new[] { fight.detectAndBattleView!.hybridButtonTemplate!, fight.battleResultView!.hybridButtonTemplate! })
        {
            var card = Show(template);
            var label = card.GetComponent<FightSoliderItem>()!.labelCount!;
            label.Text = count;
            // The ticks let the layout take in the new text before the rectangles are read.
            for (int i = 0; i < 3; i++) GameLoop.Tick();
            var slot = RectOf(card);
            var shown = RectOf(label.SceneObject);
            // The right edge keeps the full 8 clear and the lower edge half of it, 4. On a card
            // ending at 100 across and 120 down, the count may reach 92 and 116; on the other two
            // sides it only has to stay within the card.
            Assert.True(shown.XMax <= slot.XMax - Corner && shown.YMax <= slot.YMax - Corner / 2 && shown.X >= slot.X && shown.Y >= slot.Y,
                $"the count \"{count}\" at {shown} runs over the card {slot}'s corner");
        }
    }
}
