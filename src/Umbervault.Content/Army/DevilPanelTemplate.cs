using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// One demon's card in the hatchery: its picture (grey until summoned and while dead), name, level and what it is
/// doing, the revival timer, and the buttons its state allows; the info button sits on the card's corner.
/// </summary>
internal static class DevilPanelTemplate
{
    // Two cards stand one over the other in the window, under the band it keeps for a tip; the head leaves the line
    // about the demon room to breathe above a row of buttons.
    public const int Width = 312, Height = 220;
    const int Head = 84, Side = 164;
    // The name stops short of the info button on the card's corner, in a size every demon's name fits, so the four
    // cards' names stand alike; the level and the status under it take the same width, so the three share a middle.
    const int NameWidth = Side - 32;

    public static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("DevilPanel");
        Make.Sprite(root, KitSprites.Card, Width, Height, sliced: true);
        var view = root.AddComponent<DevilPanelView>();
        view.frontGrayView = root.AddComponent<UIGrayView>();
        var body = Column(
                Row(
                    HeadPicture(view),
                    Column(
                        ArmyParts.Line("Name", KitFonts.Body, KitColors.TitleGold, NameWidth, out view.nameLabel, bold: true, TextAlignment.Left),
                        ArmyParts.Line("Level", KitFonts.Body, KitColors.Parchment, NameWidth, out view.levelLabel, alignment: TextAlignment.Left),
                        ArmyParts.Line("Status", KitFonts.Body, KitColors.TitleGold, NameWidth, out view.statusLocalize, bold: true, TextAlignment.Left),
                        Note(Text.DemonTopLevel).Named("TopLevel").Bind(out SceneObject top),
                        Revival(view))
                    .Arrange(MainAlign.Start, CrossAlign.Start).Gap(2))
                .Arrange(MainAlign.Start).Gap(Spacing.Wide),
                // What the demon is like fills the card between its name and its price, in a dry line of its own
                // at a size that reads, halfway between the two; no gaps round it, for over a row of buttons the card
                // has room for two lines and no more.
                Column(
                        Spacer(),
                        ArmyParts.Words("About", KitFonts.Body, KitColors.ParchmentMuted, Width - 2 * Spacing.Wide, 2, out view.descriptionLabel, TextAlignment.Left),
                        Spacer())
                    .Gap(0).Grow().Named("Middle"),
                Buttons(view))
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit);
        Make.Adopt(root, body);
        Make.Inside(body.GetComponent<Widget>()!, root, new Insets(Spacing.Wide, Spacing.Wide, Spacing.Wide, Spacing.Unit));
        view.maxLvGO = top;
        var info = IconButton(ArmySprites.Info, 36).Named("Info");
        root.With(info, UiPivot.TopRight, 20);
        view.infoButton = info.GetComponent<Button>();
        return root;
    }

    static SceneObject HeadPicture(DevilPanelView view)
    {
        var frame = Make.Object("Head");
        Make.Sprite(frame, KitSprites.Slot, Head, Head, sliced: true);
        var flex = Make.Flex(frame);
        flex.Width = Head;
        flex.Height = Head;
        view.headSprite = Make.Sprite(Make.Child(frame, "Picture"), "De001_Bd_1", Head - 8, Head - 8);
        view.headSprite.Depth = 1;
        var buff = Make.Child(frame, "DeathBuff");
        Make.Sprite(buff, KitSprites.Glow, Head, Head).Depth = 2;
        view.deathBuffGo = buff;
        var death = Make.Child(frame, "Dead");
        var words = Make.Words(death, Text.DemonDead, KitFonts.Heading, KitColors.Refusal, bold: true).Shadowed(2);
        words.Depth = 3;
        view.deathGo = death;
        return frame;
    }

    static SceneObject Revival(DevilPanelView view) =>
        Row(
            ProgressBar(0, KitColors.Progress).Size(96, Spacing.Bar).Bind(out view.statusProgress),
            ArmyParts.Line("Time", KitFonts.Small, KitColors.Parchment, 80, out view.statusTime, alignment: TextAlignment.Left))
        .Gap(Spacing.Unit);

    // The summoning price is slate: four cards share the window, and none of them is its one main action.
    static SceneObject Buttons(DevilPanelView view) =>
        Row(
                ArmyParts.PriceButton("Cost", KitSprites.SecondaryButton, out view.soulCostButton, out view.costBtnIcon, out view.summonCostLabel, out view.redSummonCostLabel, 160),
                ArmyParts.Greyable(SecondaryButton(Text.DevilUpgrade).Named("Upgrade").Bind(out view.upgradeButton)),
                SecondaryButton(Text.DevilGuard).Named("Guard").Bind(out view.garrsionButton),
                SecondaryButton(Text.DevilGuard).Named("GuardTop").Bind(out view.maxGarrsionButton),
                ArmyParts.Greyable(SecondaryButton(Text.HurryItems).Named("SpeedUp").Bind(out view.speedUpButton).Hidden()),
                SecondaryButton(Text.HurryJewels).Named("Instant").Bind(out view.instantButton).Hidden())
            .Arrange(MainAlign.Center).Gap(Spacing.Unit);

}
