/*
 * Builds the replay screen: a playback layer and a result layer under one root, each with its own
 * view component. ReplayUI makes the slides through FightHudTemplate, hands them to Replaying for
 * pinning, then adopts what Replaying and Result return. Both layers come back inactive, so they
 * appear once other code switches them on. The opponent card, the slides and most of the result
 * panel are shared with the live fight, and a change to those helpers shows on both screens. The
 * root and the result each carry an animator.
 */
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
/// The screen over a replayed battle. The defender holds the top left with the loot it had, the attacker's stores
/// the top right, the clock the top's middle, the destruction the right edge; the playback controls sit at the
/// bottom right. The result panel shows what each side gained and lost. It all runs on real time, so a paused
/// replay still answers.
/// </summary>
public static class ReplayHudTemplate
{
    /// <summary>
    /// Each list pairs the ordinary state with its guild-war twin, and a state left out of both
    /// gets no phase in the screen's controller.
    /// </summary>
    static readonly string[] In = [ReplayUIView.NormalState, ReplayUIView.GuildNormalState];
    static readonly string[] Out = [ReplayUIView.ResultState, ReplayUIView.GuildResultState];

    [Template(ReplayUIView.PrefabPath)]
    static SceneObject ReplayUI()
    {
        // The scope lasts until the method returns, so both layers are built inside it.
        using var scope = TemplateScope.Begin();
        var root = Make.Object("ReplayUI");
        root.AddComponent<Panel>().Depth = HomeHudTemplate.HudDepth;
        var view = root.AddComponent<ReplayUIView>();
        // The slides must exist before Replaying runs, since its pieces look them up by name while
        // being pinned.
        var slides = FightHudTemplate.Slides(root);
        Make.Adopt(root, Replaying(out view.replayingView, out view.switchView, slides));
        Make.Adopt(root, Result(out view.resultView));
        var ani = root.AddComponent<Animator>();
        // The middle list is empty because a replay has no scouting phase to hand over to a
        // battle, where the live fight passes its two battle states.
        ani.Controller = BattleClips.Phases("ReplayScreen", In, [], Out);
        // Set separately on this animator and on the result's, because each has its own update
        // mode.
        ani.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return root;
    }

    /// <summary>
    /// Most references go to the ReplayingUIView made here, but the view switch belongs to the
    /// root's view and so leaves through its own parameter.
    /// </summary>
    static SceneObject Replaying(out ReplayingUIView? replaying, out SwitchViewModeView? switchView, Dictionary<string, Transform> slides)
    {
        var layer = Make.Object("Replaying");
        var view = layer.AddComponent<ReplayingUIView>();
        replaying = view;
        // The defender's bar is filled for the record's sake; the card beside the loot is what shows it.
        Make.Adopt(layer, PlayerBar.Build(out view.basicView).Hidden());

        var info = Make.Child(layer, "Battle");
        var battle = info.AddComponent<BattleUIView>();
        view.battleView = battle;
        var card = FightHudTemplate.OpponentCard(out battle.rankIcon, out battle.labelName, out battle.leaguenPortrait, out battle.leaguenName);
        battle.opponentCard = card;
        var caption = CaptionLabel(Text.ReplayDefender, KitFonts.Small - 2);
        // Caption and card are listed together so they can be switched as one, leaving the loot
        // below them in the same column alone.
        view.defenderCard = [caption, card];
        Make.Adopt(info, Column(caption, card, Counters(Text.BattleLootOnOffer, out battle.defenderResourceInfoView))
            .Gap(4).Arrange(MainAlign.Start, CrossAlign.Start).Named("Defender").Pinned(UiPivot.TopLeft, slides["Top"]));
        var attacker = Column(CaptionLabel(Text.ReplayAttacker, KitFonts.Small - 2), Stores(out battle.attackerResourceInfoView))
            .Gap(4).Arrange(MainAlign.Start, CrossAlign.End).Named("Attacker").Pinned(UiPivot.TopRight, slides["Top"]);
        Make.Adopt(info, attacker);
        // Groups the loot counters and the whole attacker column, the two pieces that show
        // resources. Counters fills defenderResourceInfoView while the defender's column is built
        // above, so this line has to stay below that step or the reference is still null.
        view.noShowGuild = [battle.defenderResourceInfoView!.SceneObject, attacker];

        Make.Adopt(layer, Clock(Text.BattleEndsIn, out view.fightCountDownTimeView).Pinned(UiPivot.Top, slides["Top"]));
        Make.Adopt(layer, Destruction(out view.damageView).Pinned(UiPivot.Right, slides["Right"], marginX: Spacing.Wide + Spacing.Unit));
        Make.Adopt(layer, Column(ViewSwitch(out switchView)).Named("Tools").Pinned(UiPivot.Left, slides["Left"]));

        // The button and the "1x" under it are bound separately; the text is a starting value that
        // has to be rewritten when the speed changes.
        var speed = Column(IconButton(BattleHudSprites.Speed, 8 * Spacing.Unit).Bind(out view.buttonSpeed),
                Figure(Words("1x"), KitFonts.Heading, KitColors.TitleGold).Bind(out view.labelSpeed)).Gap(0).Named("Speed");
        // The pause and follow buttons are given the speed button's 8 units so the round controls
        // match in size.
        var controls = Row(
                speed,
                RoundAction(BattleHudSprites.Pause, Text.ReplayPause, out view.buttonStop, 8 * Spacing.Unit),
                CameraToggle(out view.toggleCameraView),
                RoundAction(HudSprites.Follow, Text.BattleFollow, out view.btnActorView, 8 * Spacing.Unit),
                SecondaryButton(Text.ReplayBackHome, KitSprites.Back).Bind(out view.buttonBack))
            .Gap(Spacing.Wide).Arrange(MainAlign.End, CrossAlign.End).Named("Controls")
            .Pinned(UiPivot.BottomRight, slides["Bottom"]);
        Make.Adopt(layer, controls);
        // Switched off last, after the children and references are in place.
        layer.SetActive(false);
        return layer;
    }

    /// <summary>The camera that follows units by itself: lit while on.</summary>
    static SceneObject CameraToggle(out Toggle? toggle)
    {
        // The Toggle and its mark go on this inner object, while the name "AutoCamera" goes on the
        // captioned piece that Feature returns around it.
        var button = IconButton(BattleHudSprites.Target, 8 * Spacing.Unit).Named("Button");
        var mark = Make.Child(button, "Mark");
        mark.AddComponent<Floating>();
        var glow = Make.Sprite(mark, KitSprites.Glow, 8 * Spacing.Unit, 8 * Spacing.Unit);
        glow.Depth = 4;
        Make.Pin(glow, button, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var t = button.AddComponent<Toggle>();
        t.ActiveObject = mark;
        t.Value = false;
        // The mark is switched off explicitly as well, so the template's look agrees with the
        // toggle's false value from the start.
        mark.SetActive(false);
        toggle = t;
        return Feature(button, Text.ReplayAutoCamera).Named("AutoCamera");
    }

    /// <summary>
    /// There are two ways home, the curtain and the button, and each has its own field, so both
    /// need a handler.
    /// </summary>
    static SceneObject Result(out ReplayResultUIView? result)
    {
        var root = Make.Object("Result");
        var view = root.AddComponent<ReplayResultUIView>();
        result = view;
        Make.Adopt(root, ResultTemplate.Curtain().Bind(out view.backToMainBackgroundBtn));
        var back = PrimaryButton(Text.ReplayBackHome, KitSprites.Back).Bind(out view.backToMainButton).Named("Back");
        // Relies on the button having a child named "Caption"; without one, the lookup fails while
        // the template is being built. The label is kept so the wording can change later.
        view.backToMainButtonLabel = back.Transform.Find("Caption")!.SceneObject.GetComponent<Label>();
        // The parts stack in the order given here. Frame names its object "Panel", and the star
        // and title paths handed to the animator below start with that name.
        var panel = ResultTemplate.Frame(
            ResultTemplate.Head(out view.winTitleObj, out view.loseTitleObj),
            ResultTemplate.Percent(out view.damageView),
            Counters(Text.ReplayAttacker, out view.atkResultInfoView, trophies: true, row: true).Named("AttackerGains"),
            Counters(Text.ReplayDefender, out view.defResultInfoView, trophies: true, row: true).Named("DefenderLosses"),
            ResultTemplate.Troops(out view.troopsLostGridList, out view.noTroopsNote, out view.devilButtonTemplate, out view.hybridButtonTemplate),
            back);
        Make.Adopt(root, panel);
        var ani = root.AddComponent<Animator>();
        // No bonus row is built here, so the no-bonus states are left out: two losing states plus
        // an ordinary and a guild win for each of three star counts make 8. Two stars, for
        // example, give "Win2" ending in EndState and "GuildWin2" ending in GuildEndState.
        ani.Controller = BattleClips.Result("ReplayResult", "Panel", ResultTemplate.StarPaths, ResultTemplate.Titles,
            [.. ResultTemplate.States(ReplayResultUIView.EndState, ReplayResultUIView.GuildEndState, noBonus: false)]);
        ani.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        root.SetActive(false);
        return root;
    }
}
