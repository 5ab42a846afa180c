using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Ranking;

/// <summary>
/// The row of one invasion stage: the main enemy's portrait, the stage's name under its three stars, the drop
/// and the cost, and the information, sweep and defend buttons. Locked, the whole row greys.
/// </summary>
internal static class InvasionLevelRow
{
    public const int Height = 96;
    const int ButtonWidth = 104;
    const int NameWidth = 200;

    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        var stars = new SceneObject[3];
        var starRow = Row(Star(out stars[0]), Star(out stars[1]), Star(out stars[2])).Gap(2);

        var cost = Row(
            Picture(RankingSprites.ActionPoint, Spacing.SmallIcon),
            Pages(
                Title(Words(""), KitFonts.Body).Bind(out Label ap),
                Title(Words(""), KitFonts.Body).Bind(out Label redAp)).Size(40)).Gap(4);
        var drop = Pages(Picture("", 44).Bind(out Sprite dropIcon)).Size(52, 52);
        Make.Sprite(drop, KitSprites.Slot, 52, 52);

        var row = Row(
                Pages(Picture("", 68).Bind(out Sprite portrait)).Size(72, 72),
                Column(Pages(Title(Words(""), KitFonts.Body).Bind(out Label name)).Size(NameWidth, KitFonts.Body + 8), starRow).Arrange(MainAlign.Center, CrossAlign.Start).Gap(6).Grow(),
                drop,
                cost,
                IconButton(RankingSprites.Info, 40).Bind(out Button info),
                SecondaryButton(Text.InvasionSweep).Bind(out Button sweep).Size(ButtonWidth),
                PrimaryButton(Text.InvasionDefend).Bind(out Button defend).Size(ButtonWidth))
            .Named("LevelItem").Gap(Spacing.Unit).Padded(new Insets(4, 4, Spacing.Unit, 4));
        // The list gives the row its width; the card behind follows the row's edges.
        var back = Make.Child(row, "Card");
        back.AddComponent<Floating>();
        Make.Inside(Make.Sprite(back, KitSprites.Card, 640, Height, sliced: true), row, Insets.All(0));
        back.Transform.SetSiblingIndex(0);
        UiTools.AdjustDepth(row, 1);
        UiTools.AdjustDepth(back, -1);
        var component = row.AddComponent<ChallengerInvasionLevelButton>();
        component.portrait = portrait;
        component.levelName = name;
        component.ap = ap;
        component.redAP = redAp;
        component.infoButton = info;
        component.wipeOutButton = sweep;
        component.defensiveButton = defend;
        component.stars = stars;
        // The stage's own timer label; no stage has a timer, so it stays hidden.
        var remain = Note(Words("")).Named("RemainTime").Hidden();
        Make.Adopt(row, remain);
        remain.AddComponent<Floating>();
        component.reaminTime = remain.GetComponent<Label>();
        var item = drop.AddComponent<ItemIcon>();
        item.portrait = dropIcon;
        component.item = item;
        name.Overflow = LabelOverflow.ClampContent;
        name.MaxLineCount = 1;
        name.Alignment = TextAlignment.Left;
        name.SetSize(NameWidth, KitFonts.Body + 6);
        redAp.Color = KitColors.Refusal;
        redAp.SceneObject.SetActive(false);
        foreach (var face in new[] { back, sweep.SceneObject, defend.SceneObject, drop })
            face.AddComponent<UIGrayView>();
        component.wipeOutGrayView = sweep.GetComponent<UIGrayView>();
        // A dark button's grey twin looks much like it; its word fades too, so a stage short of three stars shows it.
        component.wipeOutGrayView!.fading = [.. sweep.SceneObject.GetComponentsInChildren<Label>()];
        return row;
    }

    static SceneObject Star(out SceneObject lit)
    {
        var star = Pages(Picture(RankingSprites.StarEmpty, 22), Picture(RankingSprites.Star, 22).Bind(out lit).Hidden());
        return star;
    }
}
