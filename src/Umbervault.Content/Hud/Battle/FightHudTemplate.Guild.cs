using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.Hud.Battle.BattlePieces;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Hud.Battle;

// The guild war's layer: the attacks left on their card, the fight button and the way back at the bottom right, the
// targets' arrows at the sides' middles and the guild-battle chat line at the top right, where a raid shows the
// attacker's stores, which a guild war hides with the scouting controls it does not use.
public static partial class FightHudTemplate
{
    internal const string GuildLeaveName = "Leave", GuildReturnName = "Return", GuildGiveUpName = "GiveUp";

    /// <summary>The targets' arrows stand above the sides' middles, clear of the tools and the destruction.</summary>
    const int ArrowLift = 18 * Spacing.Unit;

    static SceneObject GuildLayer(out GuildFightUIView? guild, DetectAndBattleUIView fight, Dictionary<string, Transform> slides)
    {
        var layer = Make.Object("Guild");
        var view = layer.AddComponent<GuildFightUIView>();
        guild = view;

        // On a card of its own, as the opponent's name is, so the figure reads as the screen's and not the dungeon's.
        var count = Card(Column(
                CaptionLabel(Text.GuildAttacksLeft, KitFonts.Small - 2),
                Figure(Words("0"), KitFonts.Title, KitColors.TitleGold).Bind(out view.labelFightCount))
            .Gap(0)).Named("Attacks");
        var fightButton = PrimaryButton(Text.GuildAttack, BattleHudSprites.Swords).Bind(out view.buttonFight).Named("Fight");
        view.grayView = fightButton.GetComponent<UIGrayView>() ?? fightButton.AddComponent<UIGrayView>();
        // Back while scouting, give up once the battle runs: one place, one of the two at a time.
        var leave = Pages(
                SecondaryButton(Text.GuildBack, KitSprites.Back).Bind(out view.buttonReturn).Named(GuildReturnName),
                DangerButton(Text.BattleGiveUp, BattleHudSprites.GiveUp).Bind(out view.buttonGiveUp).Named(GuildGiveUpName))
            .Named(GuildLeaveName);
        Make.Adopt(layer, Row(count, fightButton, leave).Gap(Spacing.Wide).Arrange(MainAlign.End, CrossAlign.Center).Named("FightGroup")
            .Pinned(UiPivot.BottomRight, slides["Bottom"]));
        var previous = IconButton(BattleHudSprites.Next, 8 * Spacing.Unit).Bind(out view.buttonPre).Named("Previous");
        previous.Transform.Find("Icon")!.LocalScale = new Vector3(-1, 1, 1);
        previous.Transform.LocalPosition = new Vector3(0, ArrowLift, 0);
        Make.Adopt(layer, previous.Pinned(UiPivot.Left, slides["Left"]));
        var next = IconButton(BattleHudSprites.Next, 8 * Spacing.Unit).Bind(out view.buttonNext).Named("Next");
        next.Transform.LocalPosition = new Vector3(0, ArrowLift, 0);
        Make.Adopt(layer, next.Pinned(UiPivot.Right, slides["Right"]));
        // In the corner, level with the clock, clear of the dungeon the fight is framed on and of a full army's cards
        // along the foot; the maintenance notice hangs under the clock's height, between the upper corners' pieces.
        Make.Adopt(layer, ChatLine(view).Pinned(UiPivot.TopRight, slides["Top"]));

        // Nothing is plundered in a guild war, so the resource blocks go with the scouting controls.
        var battle = fight.battleView!;
        view.noShow = [fight.detectView!.SceneObject, battle.defenderResourceInfoView!.SceneObject, battle.attackerResourceInfoView!.SceneObject];
        layer.SetActive(false);
        return layer;
    }

    static SceneObject ChatLine(GuildFightUIView view) => HudPieces.ChatLine(out view.labelChat).Bind(out view.buttonChat);
}
