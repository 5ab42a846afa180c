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
    public const int Width = 200, Height = 292;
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

        var unknown = Make.Child(front, "Unknown");
        card.unknownIcon = Make.Sprite(unknown, KitSprites.Glow, 150, 150);
        card.unknownIcon.Color = KitColors.Soul with { A = 0.45f };
        card.unknownIcon.Depth = 1;
        Make.Pin(card.unknownIcon, front, new Vector2(0.5f, 1), new Vector2(0, -Spacing.Wide - 64));
        var picture = Make.Child(front, "Picture");
        card.imageSprite = Make.Sprite(picture, "De001_Bd_1", 128, 128);
        card.imageSprite.Color = Dimmed;
        card.imageSprite.Depth = 2;
        Make.Pin(card.imageSprite, front, new Vector2(0.5f, 1), new Vector2(0, -Spacing.Wide - 64));

        var text = Column(
                ArmyParts.Line("Name", KitFonts.Heading, KitColors.TitleGold, Inner, out card.nameLabel, bold: true),
                Pair("Skill", Text.DemonCardSkill, out card.skillNameTitleLabel, out card.skillNameLabel),
                Pair("CoolDown", Text.SkillCoolDown, out card.coolDownTitleLabel, out card.coolDownLabel),
                Pair("Duration", Text.DemonCardDuration, out card.durationTitleLabel, out card.durationLabel),
                Pair("Effect", Text.DemonCardEffect, out card.skillEffectTitleLabel, out card.skillEffectLabel),
                ArmyParts.Line("Status", KitFonts.Small, KitColors.TitleGold, Inner, out card.statusLabel, bold: true))
            .Arrange(MainAlign.Start, CrossAlign.Center).Gap(2);
        Make.Adopt(front, text);
        Make.Inside(text.GetComponent<Widget>()!, front, new Insets(Spacing.Wide, 152, Spacing.Wide, Spacing.Unit));
        UiTools.AdjustDepth(text, 3);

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
