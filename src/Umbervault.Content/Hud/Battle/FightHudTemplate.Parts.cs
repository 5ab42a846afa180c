/*
 * Builds three groups of the fight screen and stores references to their widgets in the views that
 * drive them. The FightScenes_2 template makes the slides first, then calls Opponent, Scouting and
 * Battle with the same layer, DetectAndBattleUIView and slides dictionary. Each method adopts its
 * pieces into the layer or a child of it and pins nearly all of them to a slide, so they move when
 * the screen's animator moves that slide. Nothing here decides which phase shows. A slide name
 * missing from the dictionary throws while the template is being built.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using static Umbervault.Content.Hud.Battle.BattlePieces;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

// The fight screen's groups: the opponent and the stores, the scouting controls, and the battle's cards and clock.
public static partial class FightHudTemplate
{
    /// <summary>
    /// ReplayHudTemplate fills the same BattleUIView component in its own way, so a field added
    /// there for the card, loot or stores has to be set in both places.
    /// </summary>
    static void Opponent(SceneObject layer, DetectAndBattleUIView fight, Dictionary<string, Transform> slides)
    {
        var info = Make.Child(layer, "Battle");
        var battle = info.AddComponent<BattleUIView>();
        fight.battleView = battle;
        var card = OpponentCard(out battle.rankIcon, out battle.labelName, out battle.leaguenPortrait, out battle.leaguenName);
        battle.opponentCard = card;
        // Card and loot share one pinned column, so a taller card pushes the loot down and both
        // ride the same slide.
        var opponent = Column(card, Counters(Text.BattleLootOnOffer, out battle.defenderResourceInfoView))
            .Gap(Spacing.Unit).Arrange(MainAlign.Start, CrossAlign.Start).Named("Opponent")
            .Pinned(UiPivot.TopLeft, slides["Top"]);
        Make.Adopt(info, opponent);
        Make.Adopt(info, Stores(out battle.attackerResourceInfoView).Pinned(UiPivot.TopRight, slides["Top"]));
    }

    /// <summary>A player's card: league rank, name, guild flag and guild name.</summary>
    internal static SceneObject OpponentCard(out Sprite? rank, out Label? name, out Sprite? flag, out Label? guild) =>
        Card(
                Picture(UiSprites.NoneName, 6 * Spacing.Unit).Bind(out rank),
                Column(
                    Figure(Words(""), KitFonts.Body).Bind(out name),
                    Row(Picture(UiSprites.NoneName, 3 * Spacing.Unit).Bind(out flag), Note(Words("")).Bind(out guild)).Gap(6))
                .Gap(2).Arrange(MainAlign.Center, CrossAlign.Start))
            .Gap(Spacing.Unit).Padded(new Insets(Spacing.Unit, Spacing.Unit, Spacing.Wide, Spacing.Unit)).Named("PlayerCard");

    /// <summary>
    /// The scouting pieces hang under their own "Detect" child, which lets them be switched as a
    /// set without touching the battle's pieces beside it.
    /// </summary>
    static void Scouting(SceneObject layer, DetectAndBattleUIView fight, Dictionary<string, Transform> slides)
    {
        var controls = Make.Child(layer, "Detect");
        var detect = controls.AddComponent<DetectUIView>();
        fight.detectView = detect;
        Make.Adopt(controls, Clock(Text.BattleScoutingEnds, out var clock).Pinned(UiPivot.Top, slides["Top"]));
        fight.detectCountDownTimeView = clock;

        var fee = Row(
                Picture(Umbervault.Content.UI.Kit.Theme.CurrencyLook.Icon(Protocol.Messages.Player.Resource.ResourceType.Gold), 4 * Spacing.Unit),
                Figure(Words("0"), KitFonts.Body, KitColors.Gold).Named("Fee").Bind(out detect.searchOpponentCostLabel))
            .Gap(4).Named("Price");
        // This is a second label, not a recolouring of the first, so a new price has to be written
        // to whichever of the two will show.
        var red = Figure(Words("0"), KitFonts.Body, KitColors.Refusal).Named("RedFee").Bind(out detect.redSearchOpponentCostLabel);
        // The red figure lies over the normal one, so whichever shows sits in the same place.
        fee.With(red, UiPivot.Right, 0);
        // The whole column is bound as detect.rematch, so the button and its price can be shown or
        // hidden through one reference.
        var next = Column(PrimaryButton(Text.BattleNextTarget, BattleHudSprites.Next).Bind(out detect.buttonRematch), fee).Gap(4).Named("Rematch")
            .Bind(out detect.rematch);
        var buttons = Row(SecondaryButton(Text.BattleRetreat, KitSprites.Back).Bind(out detect.buttonRetreat), next)
            .Gap(Spacing.Wide).Arrange(MainAlign.End, CrossAlign.End).Named("Controls")
            .Pinned(UiPivot.BottomRight, slides["Bottom"]);
        Make.Adopt(controls, buttons);
    }

    /// <summary>
    /// The view switch goes out through a parameter because the root's FightUIView holds it, while
    /// the other references here land on the fight view.
    /// </summary>
    static void Battle(SceneObject layer, DetectAndBattleUIView fight, Dictionary<string, Transform> slides, out SwitchViewModeView? switchView)
    {
        var clock = Clock(Text.BattleEndsIn, out fight.fightCountDownTimeView).Pinned(UiPivot.Top, slides["Top"]);
        Make.Adopt(layer, clock);
        Make.Adopt(layer, Destruction(out fight.damageView).Pinned(UiPivot.Right, slides["Right"], marginX: Spacing.Wide + Spacing.Unit));
        Make.Adopt(layer, Cards(fight).Pinned(UiPivot.BottomLeft, slides["Bottom"]));
        // Above the card row, which a full army stretches across the whole screen.
        var giveUp = DangerButton(Text.BattleGiveUp, BattleHudSprites.GiveUp).Bind(out fight.giveUpBattleButton).Named("GiveUp")
            .Pinned(UiPivot.BottomRight, slides["Bottom"], marginY: TroopButtons.DevilCard + Spacing.Wide).Hidden();
        // Adopted while hidden, so the button stays out of sight until something shows it through
        // fight.giveUpBattleButton.
        Make.Adopt(layer, giveUp);
        var tools = Column(ViewSwitch(out var view), RoundAction(HudSprites.Follow, Text.BattleFollow, out fight.btnActorView))
            .Gap(4).Named("Tools").Pinned(UiPivot.Left, slides["Left"]);
        switchView = view;
        Make.Adopt(layer, tools);
        // The target marker gets no pin, unlike the other battle pieces, so no slide carries it.
        Make.Adopt(layer, TargetMarker(out fight.fightTarget));
    }

    /// <summary>The deployment cards: the demon's round card, then the troops' in a line.</summary>
    static SceneObject Cards(DetectAndBattleUIView fight)
    {
        // The height is the demon's 12 units plus one, 13 in all, and half of it centres both
        // kinds of card on one line.
        const int width = 92 * Spacing.Unit, height = TroopButtons.DevilCard + Spacing.Unit;
        // Pinned by its bottom left corner, which is where its children are measured from.
        var bar = Make.Object("Troops");
        Make.Box(bar, width, height);
        var devil = Make.Child(bar, "Devil");
        // Positions are centres: half of the 12 unit card puts its left edge exactly on the bar's
        // left edge.
        devil.Transform.LocalPosition = new Vector3(TroopButtons.DevilCard / 2, height / 2, 0);
        fight.devilView = devil.AddComponent<DevilUIView>();
        var grid = Make.Child(bar, "Grid");
        // Two starting points for the troop line. Beside the demon the first card's centre is 12
        // units, the wide gap and half a card (5 units) along, so its left edge clears the demon
        // by the gap; alone it is 5 units along, flush with the bar's edge.
        fight.troopsBesideDemon = new Vector3(TroopButtons.DevilCard + Spacing.Wide + TroopButtons.Card / 2, height / 2, 0);
        fight.troopsAlone = new Vector3(TroopButtons.Card / 2, height / 2, 0);
        grid.Transform.LocalPosition = fight.troopsBesideDemon;
        // Cells are 11 units apart for cards 10 wide, which leaves one unit between neighbours.
        fight.gridList = grid.AddComponent<Grid>();
        (fight.gridList.CellWidth, fight.gridList.CellHeight, fight.gridList.Pivot) = (TroopButtons.Card + Spacing.Unit, TroopButtons.Card, UiPivot.Left);

        // The patterns for both cards live under a holder that is switched off below, so they
        // don't show in the bar although neither is itself inactive.
        var templates = Make.Child(bar, "Templates");
        Make.Adopt(templates, TroopButtons.Devil().Bind(out fight.devilButtonTemplate));
        Make.Adopt(templates, TroopButtons.Troop().Bind(out fight.hybridButtonTemplate));
        templates.SetActive(false);
        return bar;
    }
}
