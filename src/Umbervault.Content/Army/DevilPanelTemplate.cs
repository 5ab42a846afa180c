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
    // Two cards stand one over the other in the window, under the band it keeps for a tip. Beside the portrait
    // the name, what the demon is doing and the line about it stand together in its middle, the portrait's well as
    // tall as they are: a demon not yet summoned, which shows no level nor status, leaves no blank beside it. The
    // middle stands centred over the buttons, as near the card's top as its foot, so a dead demon's card with its
    // timer and three lines about it still holds them whole.
    public const int Width = 312, Height = 208;
    const int Head = 100, Inner = Width - 2 * Spacing.Wide, Side = Inner - Head - Spacing.Wide;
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
                Column(
                    Row(
                        HeadPicture(view).Fill(),
                        Column(
                            ArmyParts.Line("Name", KitFonts.Body, KitColors.TitleGold, NameWidth, out view.nameLabel, bold: true, TextAlignment.Left),
                            ArmyParts.Line("Level", KitFonts.Body, KitColors.Parchment, NameWidth, out view.levelLabel, alignment: TextAlignment.Left),
                            ArmyParts.Line("Status", KitFonts.Body, KitColors.TitleGold, NameWidth, out view.statusLocalize, bold: true, TextAlignment.Left),
                            Note(Text.DemonTopLevel).Named("TopLevel").Bind(out SceneObject top),
                            Revival(view),
                            // What the demon is like, in a dry line of its own at a size that reads.
                            ArmyParts.Words("About", KitFonts.Body, KitColors.ParchmentMuted, Side, 3, out view.descriptionLabel, TextAlignment.Left))
                        .Arrange(MainAlign.Center, CrossAlign.Start).Gap(2).Fill())
                    .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Wide))
                .Arrange(MainAlign.Center, CrossAlign.Stretch).Grow(),
                Buttons(view))
            .Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(Spacing.Unit);
        Make.Adopt(root, body);
        Make.Inside(body.GetComponent<Widget>()!, root, new Insets(Spacing.Wide, Spacing.Unit, Spacing.Wide, Spacing.Unit));
        view.maxLvGO = top;
        var info = IconButton(ArmySprites.Info, 36).Named("Info");
        root.With(info, UiPivot.TopRight, 20);
        view.infoButton = info.GetComponent<Button>();
        return root;
    }

    // The portrait's well takes the head's height; the demon and the glow of a death buff stand square in it.
    static SceneObject HeadPicture(DevilPanelView view)
    {
        var frame = Make.Object("Head");
        Make.Sprite(frame, KitSprites.Slot, Head, Head, sliced: true);
        var flex = Make.Flex(frame);
        flex.Width = Head;
        flex.Height = Head;
        var fit = frame.AddComponent<PortraitFit>();
        view.headSprite = Make.Sprite(Make.Child(frame, "Picture"), "De001_Bd_1", Head - 8, Head - 8);
        view.headSprite.Depth = 1;
        var buff = Make.Child(frame, "DeathBuff");
        var glow = Make.Sprite(buff, KitSprites.Glow, Head, Head);
        glow.Depth = 2;
        fit.Pictures.Add(view.headSprite);
        fit.Pictures.Add(glow);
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
