using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Army;

/// <summary>
/// A demon card of the selection panel: a dimmed portrait over a glow until the card may be tapped, the name, the
/// skill's name, cool-down, duration and effect under their titles, and a back with the skill's description.
/// </summary>
internal static class DemonCardTemplate
{
    // As tall as a square portrait over the name, with the card's edge round them: the skill's rows, when a card
    // shows them, take their room from the portrait.
    public const int Width = 200, Height = 2 * Spacing.Wide + Inner + Spacing.Unit + KitFonts.Heading + 6 + 2;
    const int Inner = Width - 2 * Spacing.Wide;

    /// <summary>How a portrait shows while the card cannot be tapped; the card colours it white when it can.</summary>
    public static readonly Color Dimmed = new(0.45f, 0.45f, 0.5f);

    public static SceneObject Build()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("DemonCard");
        Make.Box(root, Width, Height);
        var card = root.AddComponent<UIDemonCard>();

        var front = Make.Child(root, "Front");
        card.frontRootSprite = Make.Sprite(front, KitSprites.Card, Width, Height, sliced: true);
        front.AddComponent<WidgetCollider>();
        card.cardClickReceiver = front.AddComponent<Button>();
        card.cardClickReceiver.Enabled = false;

        var text = Column(
                Portrait(card).Grow().Fill(),
                ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, Inner, out card.nameLabel, bold: true),
                Pair("Skill", Text.DemonCardSkill, out card.skillNameTitleLabel, out card.skillNameLabel),
                Pair("CoolDown", Text.SkillCoolDown, out card.coolDownTitleLabel, out card.coolDownLabel),
                Pair("Duration", Text.DemonCardDuration, out card.durationTitleLabel, out card.durationLabel),
                Pair("Effect", Text.DemonCardEffect, out card.skillEffectTitleLabel, out card.skillEffectLabel),
                ArmyParts.Line("Status", KitFonts.Small, KitColors.TitleGold, Inner, out card.statusLabel, bold: true))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit);
        Make.Adopt(front, text);
        Make.Inside(text.GetComponent<Widget>()!, front, Insets.All(Spacing.Wide));
        UiTools.AdjustDepth(text, 1);

        var info = IconButton(ArmySprites.Info, 32).Named("Info");
        front.With(info, UiPivot.TopRight, 12);
        UiTools.AdjustDepth(info, 4);
        card.infoButton = info.GetComponent<Button>();

        var back = Make.Child(root, "Back");
        Make.Sprite(back, KitSprites.Card, Width, Height, sliced: true);
        var backText = Column(
                Picture("De001BraveSkill", 72).Bind(out card.back.skillIcon),
                ArmyParts.Line("SkillName", KitFonts.Heading, KitColors.TitleGold, Inner, out card.back.skillNameLabel, bold: true),
                ArmyParts.Words("Description", KitFonts.Small, KitColors.Parchment, Inner, 5, out card.back.skillDescriptionLabel),
                ArmyParts.Line("CoolDown", KitFonts.Small, KitColors.ParchmentMuted, Inner, out card.back.coolDownLabel))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(Spacing.Unit);
        Make.Adopt(back, backText);
        Make.Inside(backText.GetComponent<Widget>()!, back, Insets.All(Spacing.Wide));
        UiTools.AdjustDepth(backText, 1);
        back.SetActive(false);

        card.rotateUI = root.AddComponent<RotateUI>();
        card.rotateUI._frontface = front;
        card.rotateUI._backFace = back;
        return root;
    }

    // The portrait stands in a brass-cornered well as the hatchery's do, over a glow until the card may be tapped;
    // the well takes whatever height the lines under it leave.
    static SceneObject Portrait(UIDemonCard card)
    {
        var well = Make.Object("Portrait");
        Make.Box(well, Inner, Spacing.Unit);
        var fit = well.AddComponent<PortraitFit>();
        var frame = Make.Sprite(Make.Child(well, "Frame"), KitSprites.Slot, Inner, Inner, sliced: true);
        Make.Inside(frame, well, Insets.All(0));
        card.unknownIcon = Make.Sprite(Make.Child(well, "Unknown"), KitSprites.Glow, Inner, Inner);
        card.unknownIcon.Color = KitColors.Soul with { A = 0.45f };
        card.unknownIcon.Depth = 1;
        card.imageSprite = Make.Sprite(Make.Child(well, "Picture"), "De001_Bd_1", Inner, Inner);
        card.imageSprite.Color = Dimmed;
        card.imageSprite.Depth = 2;
        fit.Pictures.Add(card.unknownIcon);
        fit.Pictures.Add(card.imageSprite);
        return well;
    }

    static SceneObject Pair(string name, string title, out Label? titleLabel, out Label? valueLabel)
    {
        var row = Row(
                ArmyParts.Line("Title", KitFonts.Small, KitColors.ParchmentMuted, Inner / 2, out var t, alignment: TextAlignment.Left),
                ArmyParts.Line("Value", KitFonts.Small, KitColors.Parchment, Inner / 2, out var v, bold: true, TextAlignment.Right))
            .Named(name);
        t.Key = title;
        titleLabel = t;
        valueLabel = v;
        return row;
    }
}
