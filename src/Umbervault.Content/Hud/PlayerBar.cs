/*
 * Builds the player's card and hands back both the scene object and the view that fills it. Build
 * lays out the badge, the name and guild rows and the experience bar, collecting the labels,
 * sprites, tweens and animator through out parameters, then stores them on a UserBasicUIView added
 * to the card. The texts and pictures made here are placeholders. The visit screen reuses the card
 * and hides parts of it by child name, so those names are part of the contract.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;

namespace Umbervault.Content.Hud;

/// <summary>
/// The player's card: the level on a brass badge (bursting out when it rises), name and league rank, guild flag and
/// name, and the experience bar with its percent. The whole card is a button to the player's information.
/// </summary>
internal static class PlayerBar
{
    const int BadgeSize = 9 * Spacing.Unit;

    public static SceneObject Build(out UserBasicUIView? view)
    {
        var card = Card(
                LevelBadge(out var level, out var burstLabel, out var burst),
                Column(
                    Row(Figure(Words(""), KitFonts.Body).Bind(out Label name), Picture("None", 4 * Spacing.Unit).Bind(out Sprite rank)).Gap(Spacing.Unit),
                    Row(Picture("None", 3 * Spacing.Unit).Bind(out Sprite flag), Note(Words("")).Bind(out Label guild)).Gap(6),
                    ExpBar(out var percent, out var bar))
                .Gap(4).Arrange(MainAlign.Center, CrossAlign.Start))
            .Gap(12).Padded(new Insets(Spacing.Unit, Spacing.Unit, Spacing.Wide, Spacing.Unit)).Named("PlayerCard");
        // The card itself takes the press, and callers bind their button from the returned object,
        // as the visit screen does.
        Make.Pressable(card, hoverScale: 1.02f);
        var basic = card.AddComponent<UserBasicUIView>();
        (basic.labelPlayer, basic.labelGroup, basic.rankIconSprite, basic.guildIconSprite) = (name, guild, rank, flag);
        (basic.tweenLevel, basic.tweenExp, basic.tweenExpSlider) = (level, percent, bar);
        basic.labelLevelUp = burstLabel;
        basic.aniLevelUp = burst;
        view = basic;
        return card;
    }

    static SceneObject LevelBadge(out Game.UI.Widgets.TweenValue level, out Label burstLabel, out Animator burst)
    {
        // The visit screen looks this child up as "Level" to hide it, so a rename here must be
        // made there too.
        var badge = Make.Object("Level");
        Make.Sprite(badge, HudSprites.LevelBadge, BadgeSize, BadgeSize);
        var number = Figure(Words("0"), KitFonts.Heading, KitColors.TitleGold).Named("Number");
        Make.Adopt(badge, number);
        number.AddComponent<Floating>();
        Make.Pin(number.GetComponent<Widget>()!, badge, new Vector2(0.5f, 0.5f), new Vector2(0, -1));
        number.GetComponent<Widget>()!.Depth = 2;
        level = Count(number, 0.6f, format: "");

        // The animator below is given this child's name, so the name here and the one passed to
        // HudClips.LevelUp must stay the same.
        var pop = Make.Child(badge, "Burst");
        pop.AddComponent<Floating>();
        var star = Make.Sprite(pop, HudSprites.Burst, 15 * Spacing.Unit, 15 * Spacing.Unit);
        star.Depth = 5;
        var words = Figure(Words(""), KitFonts.Title, KitColors.TitleGold);
        Make.Adopt(pop, words);
        burstLabel = words.GetComponent<Label>()!;
        // Depths stack the badge's parts: the number at 2, the star at 5 and the burst's words at
        // 6, so the burst covers the number and its words stay readable on the star.
        burstLabel.Depth = 6;
        // Shrunk to a thousandth, the burst is out of sight while its object stays active for the
        // animator to scale up.
        pop.Transform.LocalScale = new Vector3(0.001f, 0.001f, 1);
        burst = badge.AddComponent<Animator>();
        burst.Controller = HudClips.LevelUp("Burst");
        return badge;
    }

    static SceneObject ExpBar(out Game.UI.Widgets.TweenValue percent, out Game.UI.Widgets.TweenSlider fill)
    {
        var bar = ProgressBar(0, KitColors.Honor).Size(25 * Spacing.Unit, Spacing.Wide);
        var engineBar = bar.GetComponent<EngineProgressBar>()!;
        fill = Fill(bar, 1);
        // The bar and its percent both run linearly with the same duration argument of 1, so the
        // figure keeps step with the fill.
        fill.Method = Engine.Widgets.Tweens.TweenMethod.Linear;
        var value = Figure(Words("0"), 13);
        percent = Count(value, 1, format: "");
        percent.Method = Engine.Widgets.Tweens.TweenMethod.Linear;
        engineBar.Value = 0;
        // The percent sits at the end of a fixed width, so the row does not shift as the number
        // gains digits. "Experience" under "Column" is the path the visit screen uses to hide this
        // row.
        return Row(bar, Row(value, Figure(Words("%"), 13)).Gap(0).Size(width: 5 * Spacing.Unit).Arrange(MainAlign.End)).Gap(6).Named("Experience");
    }
}
