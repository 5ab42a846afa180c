using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Dungeon;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// The battle select window: two cards side by side, a raid on another keeper's dungeon with its gold price and the
/// shield it costs, and the challenger invasion with the action points; the trophies beneath.
/// </summary>
public static class BattleSelectTemplate
{
    const int CardWidth = 400, CardHeight = 344;

    // Both cards' actions take this height, button at the top, so the two buttons stand level whatever each prints
    // under it: two lines of the shield note under the raid's price, one of action points under the invasion's.
    const int ActionHeight = 12 * Spacing.Unit;

    [Template(MainGameView.BattleSelectPath)]
    static SceneObject BattleSelect()
    {
        var window = Window<BattleSelectView>(Text.BattleSelectTitle, view =>
            Column(
                Row(
                    Choice("Raid", "hud_raid", Text.BattleSearch, Text.BattleSearchLine,
                        Column(
                            ArmyParts.PriceButton("Search", KitSprites.PrimaryButton, out view.searchOpponentButton, out var coin, out view.searchOpponentCostLabel, out view.redSearchOpponentCostLabel, 220).Size(220, Spacing.Control),
                            ArmyParts.Words("Shield", KitFonts.Small, KitColors.ParchmentMuted, CardWidth - 48, 2, out view.deductShieldTime))
                        .Arrange(MainAlign.Start, CrossAlign.Center).Gap(4).Size(height: ActionHeight), coin),
                    Choice("Invasion", "icon_bravesoul", Text.BattleInvasion, Text.BattleInvasionLine,
                        Column(
                            SecondaryButton(Text.InvasionDefend).Size(220).Named("Invade").Bind(out view.challengerInvasionButton),
                            Row(Note(Text.BattleActionPoints), ArmyParts.Line("Points", KitFonts.Body, KitColors.Parchment, 64, out view.ap, bold: true, TextAlignment.Left))
                                // A row stretches across its column, so it centres its own words under the button.
                                .Arrange(MainAlign.Center, CrossAlign.Center).Gap(Spacing.Unit))
                        // The points stand under the button, as the shield note does under the raid's price.
                        .Arrange(MainAlign.Start, CrossAlign.Center).Gap(4).Size(height: ActionHeight), null))
                .Gap(Spacing.Padding),
                Row(Picture("hud_trophy", Spacing.Icon), Note(Text.BattleTrophies), ArmyParts.Line("Trophies", KitFonts.Heading, KitColors.TitleGold, 90, out view.trophyLabel, bold: true, TextAlignment.Left)).Gap(Spacing.Unit))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Wide),
            880, 470, closeButton: false);
        window.Name = "Panel_BattlePVPPVE";
        var view = window.GetComponent<BattleSelectView>()!;
        using (TemplateScope.Begin())
        {
            var frame = window.Transform.Find("Frame")!.SceneObject;
            view.closeButton = ArmyParts.CornerClose(frame);
            window.AddComponent<BattleSelectController>();
        }
        return window;
    }

    static SceneObject Choice(string name, string picture, string title, string line, SceneObject action, Sprite? coin)
    {
        if (coin is not null) coin.SpriteName = Game.Core.Shared.Constants.UISpriteName.GOLD;
        var card = Column(
                Picture(picture, 96),
                Title(title, KitFonts.Heading),
                ArmyParts.Words("Line", KitFonts.Body, KitColors.Parchment, CardWidth - 48, 3, out _),
                Spacer(),
                action)
            .Named(name).Arrange(MainAlign.Start, CrossAlign.Center).Padded(Insets.All(Spacing.Wide)).Gap(Spacing.Unit);
        Make.Sprite(card, KitSprites.Card, CardWidth, CardHeight, sliced: true);
        var flex = Make.Flex(card);
        flex.Width = CardWidth;
        flex.Height = CardHeight;
        card.GetComponentsInChildren<Label>(includeInactive: true).First(l => l.SceneObject.Name == "Line").Key = line;
        return card;
    }
}
