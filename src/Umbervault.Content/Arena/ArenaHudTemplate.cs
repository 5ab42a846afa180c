/*
 * Builds the widget tree of the arena battle screen and hands its pieces to GuildArenaMainUIView.
 * Hud hangs the pieces on one root and stores the widgets in the view's fields, so the view can
 * change them without searching the tree. At places an empty holder, and Bar and Round dress such
 * a holder as a gauge or a button. Texts start empty, and the cooldown and the sticker choice
 * start out of sight.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.Hud.Battle;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Arena.Battle;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Arena;

/// <summary>
/// The arena battle screen: the two guilds' flags and team totals across the top with the battle time between,
/// six health markers that follow the players, the demon's icon and skill, the sticker choice in the corner, and
/// the way home at the top left.
/// </summary>
public static class ArenaHudTemplate
{
    /// <summary>
    /// The totals' holders stand at x = ±(260 / 2 + 30) = ±160, so two bars 260 wide leave 60 units
    /// between them for the time. The flags at ±320 stand just past the bars' outer ends at ±290. A
    /// change of TotalWidth moves flags, bars and guild names together.
    /// </summary>
    const int BarWidth = 72, BarHeight = 10, TotalWidth = 260, Top = 270;
    static readonly string[] Stickers = ["bhud_skull", "bhud_star", "bhud_swords"];

    [Template(GuildArenaMainUIView.PrefabPath)]
    static SceneObject Hud()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("Panel_ArenaMainUI");
        root.AddComponent<Panel>().Depth = 20;
        var view = root.AddComponent<GuildArenaMainUIView>();
        var slides = FightHudTemplate.Slides(root);
        var leave = IconButton(KitSprites.Back, 12 * Spacing.Unit).Named("Leave");
        // Only the icon is bound as leaveButton; the caption is a separate label beneath it. The
        // column is pinned within the "Top" slide instead of being placed on the root by
        // coordinates.
        Make.Adopt(root, Column(leave.Bind(out view.leaveButton), CaptionLabel(Text.VisitHome, KitFonts.Body)).Gap(0).Named("Button_Leave")
            .Pinned(UiPivot.TopLeft, slides["Top"]));
        view.ourFlagSprite = Make.Sprite(At(root, "OurFlag", -TotalWidth - 60, Top), GuildArenaMainUIView.FlagName(1), 48, 48);
        view.enemyFlagSprite = Make.Sprite(At(root, "EnemyFlag", TotalWidth + 60, Top), GuildArenaMainUIView.FlagName(2), 48, 48);
        view.ourTotalBloodBarSprite = Bar(At(root, "OurTotal", -TotalWidth / 2 - 30, Top), TotalWidth, 16, KitColors.Health);
        view.enemyTotalBloodBarSprite = Bar(At(root, "EnemyTotal", TotalWidth / 2 + 30, Top), TotalWidth, 16, KitColors.Refusal);
        view.timeLabel = Make.Words(At(root, "Time", 0, Top), "", KitFonts.Heading, KitColors.TitleGold, bold: true);
        view.ourGuildNameLabel = Make.Words(At(root, "OurGuild", -TotalWidth / 2 - 30, Top - 28), "", KitFonts.Small, KitColors.Parchment);
        view.enemyGuildNameLabel = Make.Words(At(root, "EnemyGuild", TotalWidth / 2 + 30, Top - 28), "", KitFonts.Small, KitColors.Parchment);
        for (int i = 0; i < GuildArenaMainUIView.Players; i++)
        {
            // The markers start at y = -1000, far below the other pieces, so they are out of the
            // way until they are given a position.
            var marker = At(root, "BloodBar" + i, 0, -1000);
            // Both lists grow once per pass, so index i means the same player in each. Indices 0
            // to 2 take the colour of our total bar and the later ones that of the enemy's, so
            // players must be numbered with our side first.
            view.bloodBarObjectList.Add(marker);
            view.bloodBarSpriteList.Add(Bar(marker, BarWidth, BarHeight, i < 3 ? KitColors.Health : KitColors.Refusal));
        }
        // Raised from the figure's feet to stand just over its head at the arena's zoom.
        view.offsetValue = new Vector3(0, 0.2f, 0);
        view.devilIconSprite = Make.Sprite(At(root, "DevilIcon", -400, -250), "Icon_De003", 72, 72);
        var skill = At(root, "Skill", -310, -250);
        view.useSkillBtn = Round(skill, "hud_burst");
        view.skillCDSprite = Make.Sprite(Make.Child(skill, "CoolDown"), KitSprites.Glow, 64, 64);
        // FillAmount crops a sprite of the Filled type, so at 0 the glow over the skill button is
        // invisible until a cooldown raises it.
        view.skillCDSprite.Type = SpriteType.Filled;
        view.skillCDSprite.FillAmount = 0;
        var voice = At(root, "Voice", 310, -250);
        Round(voice, "hud_chat");
        // The toggle shares its holder with the Button that Round has just added; the view is
        // given the toggle.
        view.voiceToggle = voice.AddComponent<Toggle>();
        view.emoOpenBtn = Round(At(root, "Stickers", 400, -250), "bhud_star");
        var choice = At(root, "StickerChoice", 400, -170);
        view.emoCloseBtn = choice.AddComponent<Button>();
        Make.Sprite(choice, KitSprites.Panel, 200, 72, sliced: true);
        for (int i = 0; i < Stickers.Length; i++)
        {
            // Positions are relative to the choice panel: -64, 0 and 64 for the three stickers,
            // which fills 192 of its 200 units. A fourth would land at 128, outside the panel.
            var sticker = Round(At(choice, "Sticker" + i, -64 + i * 64, 0), Stickers[i]);
            sticker.NormalSprite = Stickers[i];
            view.useEmoBtnList.Add(sticker);
        }
        // Hidden once its stickers are in place, so the screen opens with the choice closed.
        choice.SetActive(false);
        view.emoCloneObject = At(root, "StickerShown", 0, 120);
        // The way home eases in from its edge, as on every other screen over the dungeon.
        root.AddComponent<Animator>().Controller = BattleClips.Phases("ArenaScreen", ["In"], [], []);
        return root;
    }

    static SceneObject At(SceneObject parent, string name, float x, float y)
    {
        var child = Make.Child(parent, name);
        child.Transform.LocalPosition = new Vector3(x, y, 0);
        return child;
    }

    /// <summary>
    /// Returns the fill and not the track, so a caller changes the gauge through FillAmount, from 0
    /// for empty to 1 for full. The track is 4 units larger each way, which leaves a rim of 2
    /// around the fill, and the fill's depth keeps it in front.
    /// </summary>
    static Sprite Bar(SceneObject holder, int width, int height, Umbervault.Engine.Rendering.Color color)
    {
        Make.Sprite(holder, KitSprites.BarTrack, width + 4, height + 4, sliced: true);
        var fill = Make.Sprite(Make.Child(holder, "Fill"), KitSprites.BarFill, width, height);
        fill.Type = SpriteType.Filled;
        fill.FillAmount = 1;
        fill.Color = color;
        fill.Depth = 2;
        return fill;
    }

    /// <summary>
    /// The collider and the button sit on the holder with the 64-unit disc, so the whole disc takes
    /// taps and not just the 32-unit icon.
    /// </summary>
    static Button Round(SceneObject holder, string icon)
    {
        Make.Sprite(holder, KitSprites.RoundButton, 64, 64);
        var glyph = Make.Sprite(Make.Child(holder, "Icon"), icon, 32, 32);
        glyph.Depth = 2;
        holder.AddComponent<WidgetCollider>();
        return holder.AddComponent<Button>();
    }
}
