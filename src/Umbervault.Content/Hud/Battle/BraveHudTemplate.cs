using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using static Umbervault.Content.Hud.Battle.BattlePieces;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

/// <summary>
/// The challenger invasion's screen over the player's own dungeon. The player's card holds the top left and the
/// throne's health with its stars the top right; the clock over the souls, and the skill badges beside them, run
/// along the bottom, with giving up at the bottom right. A dark curtain lifts as the fight begins.
/// </summary>
public static partial class BraveHudTemplate
{
    public const int SkillSize = 11 * Spacing.Unit;

    [Template(BraveUIView.PrefabPath)]
    static SceneObject FightBrave()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("FightBrave");
        root.AddComponent<Panel>().Depth = HomeHudTemplate.HudDepth;
        var view = root.AddComponent<BraveUIView>();
        var slides = FightHudTemplate.Slides(root);

        var card = PlayerBar.Build(out view.basicUI);
        // The invasion names the player but leaves the level alone, so the card shows no level of its own.
        card.Transform.Find("Level")!.SceneObject.SetActive(false);
        card.Transform.Find("Column/Experience")!.SceneObject.SetActive(false);
        Make.Adopt(root, card.Pinned(UiPivot.TopLeft, slides["Top"]));
        Make.Adopt(root, Fight(out view.fightUI, out view.switchView, slides, card));
        Make.Adopt(root, Result(out view.resultUI));
        var holder = Make.Child(root, "Templates");
        Make.Adopt(holder, Mask().Bind(out view.maskGb));
        holder.SetActive(false);
        root.AddComponent<Animator>().Controller = BattleClips.Phases("InvasionScreen", ["In"], [], []);
        return root;
    }

    static SceneObject Fight(out BraveFightUIView? fight, out SwitchViewModeView? switchView, Dictionary<string, Transform> slides, SceneObject card)
    {
        var layer = Make.Object("Fight");
        var view = layer.AddComponent<BraveFightUIView>();
        fight = view;
        Make.Adopt(layer, Destruction(out view.damageView, animated: false, caption: Text.BraveThrone).Pinned(UiPivot.TopRight, slides["Top"]));

        var souls = Pill("Souls", BattleHudSprites.BraveSoul, 15 * Spacing.Unit,
            Figure(Words("0"), KitFonts.Heading, KitColors.Soul).Bind(out view.labelSoulCount));
        var skills = Make.Object("Skills");
        Make.Box(skills, 6 * (SkillSize + Spacing.Unit), SkillSize + 3 * Spacing.Unit);
        var grid = Make.Child(skills, "Grid");
        grid.Transform.LocalPosition = new Vector3(SkillSize / 2, (SkillSize + 3 * Spacing.Unit) / 2, 0);
        view.gridSkill = grid.AddComponent<Grid>();
        (view.gridSkill.CellWidth, view.gridSkill.CellHeight, view.gridSkill.Pivot) = (SkillSize + Spacing.Unit, SkillSize, UiPivot.Left);
        // The souls to spend stand beside the skills rather than over them: the tutorial's pointer comes down onto a
        // skill from above, and the dungeon over the skills is left open to the cast. The clock stands over the souls:
        // the heroes come out of mines all round the dungeon, those at its far end down through the top's middle, and
        // no view that shows the rooms whole brings those mines below a clock there, while none walks in at the lower
        // left corner. The skills stand far enough along for the clock's caption, as wide as the window prints it, to
        // keep clear of the first badge and the pointer coming down onto it.
        var soulCount = Column(CaptionLabel(Text.BraveSouls, KitFonts.Small - 2), souls).Gap(2).Arrange(MainAlign.Start, CrossAlign.Start).Named("SoulCount");
        Make.Adopt(layer, Column(Clock(Text.BattleEndsIn, out view.fightCountDownTimeView), soulCount).Gap(2 * Spacing.Unit)
            .Arrange(MainAlign.Start, CrossAlign.Start).Named("ClockAndSouls").Pinned(UiPivot.BottomLeft, slides["Bottom"], marginY: 3 * Spacing.Unit));
        Make.Adopt(layer, skills.Pinned(UiPivot.BottomLeft, slides["Bottom"], marginX: Spacing.Wide + 19 * Spacing.Unit, marginY: Spacing.Wide));

        Make.Adopt(layer, DangerButton(Text.BattleGiveUp, BattleHudSprites.GiveUp).Bind(out view.buttonGiveup).Named("GiveUp")
            .Pinned(UiPivot.BottomRight, slides["Bottom"]));
        // The view tools stand under the player's card, over the rock beside the dungeon's far end: at the left edge's
        // middle they stood over the rooms on that side of a 4:3 screen.
        Make.Adopt(layer, Column(ViewSwitch(out switchView), RoundAction(HudSprites.Follow, Text.BattleFollow, out view.btnActorView))
            .Gap(4).Named("Tools").PinnedUnder(UiPivot.TopLeft, slides["Left"], card, gap: 3 * Spacing.Unit));

        var templates = Make.Child(layer, "Templates");
        Make.Adopt(templates, SkillButton().Bind(out view.skillButtonTemplate));
        templates.SetActive(false);
        return layer;
    }

    /// <summary>A demon's skill: its glowing badge, the soul cost beneath, a brass frame while chosen.</summary>
    static SceneObject SkillButton()
    {
        var button = Make.Object("SkillButton");
        Make.Sprite(button, KitSprites.RoundButton, SkillSize, SkillSize);
        var item = button.AddComponent<BraveSkillItem>();
        item.buttonClick = Make.Pressable(button, hoverScale: 1.06f);
        item.tipsListenter = button.AddComponent<UiEventListener>();
        var picture = Make.Child(button, "Icon");
        item.spriteIcon = Make.Sprite(picture, UiSprites.NoneName, SkillSize - 2 * Spacing.Unit, SkillSize - 2 * Spacing.Unit);
        item.spriteIcon.Depth = 2;
        Make.Inside(item.spriteIcon, button, Insets.All(Spacing.Unit));
        Greyable(button);

        // The cost in teal while the souls pay for it, the same figure in red while they fall short, as every
        // price the player cannot pay reads.
        var amounts = Make.Object("Amounts");
        Make.Stack(amounts, StackAxis.Layered, 0);
        Make.Adopt(amounts, Figure(Words("0"), KitFonts.Small, KitColors.Soul).Named("Price").Bind(out item.labelCount));
        Make.Adopt(amounts, Figure(Words("0"), KitFonts.Small, KitColors.Refusal).Named("ShortPrice").Bind(out item.labelShortCount));
        var cost = Pill("Cost", BattleHudSprites.BraveSoul, 8 * Spacing.Unit, amounts).Named("Cost");
        button.With(cost, UiPivot.Bottom, -Spacing.Unit);

        var frame = Make.Child(button, "Select");
        frame.AddComponent<Floating>();
        var ring = Make.Sprite(frame, KitSprites.Glow, SkillSize + 3 * Spacing.Unit, SkillSize + 3 * Spacing.Unit);
        ring.Color = KitColors.TitleGold;
        ring.Depth = -1;
        Make.Pin(ring, button, new Vector2(0.5f, 0.5f), Vector2.Zero);
        frame.SetActive(false);
        item.gbSelect = frame;
        return button;
    }

    /// <summary>The dark curtain over the dungeon as the invasion loads; it lifts away when the fight starts.</summary>
    static SceneObject Mask()
    {
        var mask = Make.Object("Mask");
        var dim = mask.AddComponent<ColorRect>();
        dim.Color = KitColors.Ink;
        dim.SetSize(8000, 8000);
        var ani = mask.AddComponent<Animator>();
        ani.Controller = BattleClips.Curtain(BraveUIView.MaskUpState);
        return mask;
    }
}
