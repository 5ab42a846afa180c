using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The tip panel: normal tips stack under the top bar and float away, battle tips punch in at the middle of the
/// screen, system tips stay at the top. Each tip's animation reaches its end state by itself, which removes it.
/// </summary>
public static class TipTemplates
{
    public const string ShowState = "Show";
    public const string EndState = "End";
    public const string IdleState = "Idle";
    public const int NormalTipHeight = 8 * Spacing.Unit;

    /// <summary>The height of a tip of one line.</summary>
    const int PillHeight = 6 * Spacing.Unit;

    /// <summary>The narrowest a tip's pill stands, however short its words.</summary>
    public const int PillLeast = 24 * Spacing.Unit;

    /// <summary>
    /// The height of the first normal tip's middle above the screen's, with no window in the way: its top a step
    /// under the quest bar's foot (<see cref="Game.Quests.UIQuestHint.Place"/>), so the tip stands over the far rooms of the home rather than over its throne room,
    /// which the opening view stands in the middle of the screen.
    /// </summary>
    public const int NormalTipRest = 212;

    /// <summary>The widest line of a normal tip: half of it either side of the middle clears the home screen's corners at 16:9.</summary>
    public const int NormalTipWrap = 44 * Spacing.Unit;

    /// <summary>
    /// The widest line of a normal tip on a screen of the given width in design pixels: what stands between the
    /// player's card and the stores at the upper corners, less a step each side, at least <see cref="NormalTipWrap"/>.
    /// A wide screen so keeps a tip to fewer lines, hanging less far down over the dungeon.
    /// </summary>
    public static int NormalTipWrapFor(float width) =>
        Math.Max(NormalTipWrap, (int)(width - 2 * (Game.Dungeon.Camera.DungeonFraming.PlayerCard.Across + 2 * Spacing.Unit)) / Spacing.Unit * Spacing.Unit);

    /// <summary>How far a normal tip's pill rises as it fades.</summary>
    public const int NormalTipRise = 2 * Spacing.Unit;

    static readonly AnimatorController NormalTipMotion = Motion("NormalTip", 2.2f, 1.7f, punch: 1.12f, rise: NormalTipRise);
    static readonly AnimatorController BattleTipMotion = Motion("BattleTip", 1.1f, 0.7f, punch: 1.5f, rise: 0);

    [Template(MessageService.PanelPath)]
    static SceneObject Panel_Tip()
    {
        var root = Make.Object("Panel_Tip");
        root.AddComponent<Panel>().Depth = SharedDepths.Tips;
        var handler = root.AddComponent<MessageTipHandler>();

        var normal = Make.Child(root, "NormalTips");
        // Between the player's card and the stores down the right and under the bar across the top, which a long tip
        // would otherwise cross as it rises and fades: its words wrap to stay in that gap.
        normal.Transform.LocalPosition = new Vector3(0, NormalTipRest, 0);
        var grid = normal.AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        grid.CellHeight = NormalTipHeight;
        grid.Pivot = UiPivot.Top;
        handler.normalTipGrid = grid;
        var band = normal.AddComponent<TipBand>();
        band.tipHeight = PillHeight;
        handler.normalTipTemplate = NormalTip(root);
        // Beside the tips, not among them, and drawn under their backs.
        var cover = Make.Sprite(Make.Child(root, "TipCover"), KitSprites.TipSolid, 0, 0, sliced: true);
        cover.Depth = -1;
        cover.SceneObject.SetActive(false);
        band.cover = cover;

        var battle = Make.Child(root, "BattleTips");
        battle.Transform.LocalPosition = new Vector3(0, -20, 0);
        handler.battleTipParent = battle.Transform;
        handler.battleTipTemplate = BattleTip(root);

        var system = Make.Child(root, "SystemTips");
        system.Transform.LocalPosition = new Vector3(0, SystemTipPlace.Top, 0);
        system.AddComponent<SystemTipPlace>();
        var table = system.AddComponent<Table>();
        table.Columns = 1;
        table.Pivot = UiPivot.Top;
        table.CellAlignment = UiPivot.Top;
        handler.systemTipTable = table;
        band.ceiling = system.Transform;
        handler.systemTipTemplate = SystemTip(root);
        return root;
    }

    static SceneObject NormalTip(SceneObject root)
    {
        var tip = Template(root, "NormalTip");
        var controller = tip.AddComponent<NormalMessageTipController>();
        var view = tip.AddComponent<NormalMessageTipUIView>();
        controller.view = view;
        var (body, label) = Pill(tip, KitFonts.Body, KitColors.Parchment);
        Animate(tip, view, NormalTipMotion, body);
        view.label = label;
        view.wrapWidth = NormalTipWrap;
        return tip;
    }

    static SceneObject BattleTip(SceneObject root)
    {
        var tip = Template(root, "BattleTip");
        var controller = tip.AddComponent<BattleMessageTipController>();
        var view = tip.AddComponent<BattleMessageTipUIView>();
        controller.view = view;
        var body = Make.Child(tip, "Body");
        Make.Box(body);
        Make.Stack(body, StackAxis.Horizontal, 0);
        var label = Make.Words(Make.Child(body, "Text"), Ui.Words(""), 44, KitColors.TitleGold, bold: true);
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Ink;
        label.EffectDistance = new Vector2(2, 2);
        Animate(tip, view, BattleTipMotion, body.GetComponent<Widget>()!);
        view.label = label;
        return tip;
    }

    static SceneObject SystemTip(SceneObject root)
    {
        var tip = Template(root, "SystemTip");
        var controller = tip.AddComponent<SystemMessageTipController>();
        var view = tip.AddComponent<SystemMessageTipUIView>();
        controller.view = view;
        var (_, label) = Pill(tip, KitFonts.Body, KitColors.TitleGold);
        view.label = label;
        return tip;
    }

    /// <summary>A tip's template: a hidden child of the panel that the handler copies for every tip.</summary>
    static SceneObject Template(SceneObject root, string name)
    {
        var tip = Make.Child(root, name);
        Make.Box(tip);
        tip.SetActive(false);
        return tip;
    }

    /// <summary>A dark band sized to its words, fading out at its ends, so a tip never reads as a button.</summary>
    static (Widget Body, Label Label) Pill(SceneObject tip, int size, Color color)
    {
        var body = Make.Child(tip, "Body");
        var pill = Make.Sprite(body, KitSprites.Tip, 0, 0, sliced: true);
        var stack = Make.Stack(body, StackAxis.Horizontal, 0);
        stack.Padding = Insets.Symmetric(Spacing.Padding, Spacing.Unit + 2);
        stack.MinSize = new Vector2(PillLeast, PillHeight);
        stack.Main = MainAlign.Center;
        // Outlined in ink like the battle tips, so the words still stand off a bright floor while the pill fades.
        var label = Make.Words(Make.Child(body, "Text"), Ui.Words(""), size, color, bold: true);
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Ink;
        label.EffectDistance = new Vector2(1.5f, 1.5f);
        label.Depth = 1;
        return (pill, label);
    }

    static void Animate(SceneObject tip, NormalMessageTipUIView view, AnimatorController motion, Widget body)
    {
        var animator = tip.AddComponent<Animator>();
        animator.Controller = motion;
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        view.animator = animator;
        view.playStateName = ShowState;
        view.endStateName = EndState;
        tip.AddComponent<TipFade>().body = body;
    }

    /// <summary>Hidden at rest; shown with a punch, held, then faded while rising, ending hidden in the end state.</summary>
    static AnimatorController Motion(string name, float length, float fadeAt, float punch, float rise)
    {
        var controller = new AnimatorController(name);
        var hidden = new Keyframe(0, Vector3.Zero);
        controller.AddState(IdleState, new AnimationClip(IdleState).Curve("Body", TransformProperty.Scale, hidden));
        var end = controller.AddState(EndState, new AnimationClip(EndState).Curve("Body", TransformProperty.Scale, hidden));
        var show = new AnimationClip(ShowState)
            .Curve("Body", TransformProperty.Scale,
                new Keyframe(0, new Vector3(0.5f, 0.5f, 1)),
                new Keyframe(0.1f, new Vector3(punch, punch, 1)),
                new Keyframe(0.2f, Vector3.One),
                new Keyframe(length, Vector3.One))
            .Curve("Body", TransformProperty.Position,
                new Keyframe(0, new Vector3(0, -10, 0)),
                new Keyframe(0.2f, Vector3.Zero),
                new Keyframe(fadeAt, Vector3.Zero),
                new Keyframe(length, new Vector3(0, rise, 0)))
            .Event(0, nameof(TipFade.FadeIn))
            .Event(fadeAt, nameof(TipFade.FadeOut), length - fadeAt);
        show.Length = length;
        controller.AddState(ShowState, show).Then(end);
        return controller;
    }
}
