/*
 * Assembles four groups of the home screen and wires their labels, buttons and badges into two
 * views as it goes: the EditorUIView it is given and the UserInfoUIView it creates. Each group is
 * built by nested calls whose Bind and out arguments fill the views' fields, then pinned to a
 * corner with a slide to follow, then adopted under one "UserInfo" object. The slides must
 * therefore exist before UserInfo runs. RaidButton supplies the glowing button for the last group.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Hints;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Hud;

// The block of bars: the player's card with trophies and shield, the stores, and the build and raid buttons.
public static partial class HomeHudTemplate
{
    /// <summary>Builds the bars; answers the player's card and the stores, under which the side columns stand.</summary>
    static (SceneObject Player, SceneObject Stores) UserInfo(SceneObject root, EditorUIView view, Dictionary<string, Transform> slides)
    {
        // The slides dictionary must already hold "Top" and "Bottom"; a missing key throws at the
        // indexer.
        var info = Make.Child(root, "UserInfo");
        var bars = info.AddComponent<UserInfoUIView>();
        view.userInfoView = bars;

        // The shield's time label is bound twice, so bars.labelTime and view.m_DungeonProtectLabel
        // are one label, and a text set through either field shows in both.
        var player = Column(
                PlayerBar.Build(out bars.basicUIView).Bind(out view.buttonPlayerInfo),
                Row(
                    Pill("Trophies", HudSprites.Trophy, 13 * Spacing.Unit, Figure(Words("0")).Bind(out bars.labelTrophy)),
                    Pill("Shield", HudSprites.Shield, 18 * Spacing.Unit,
                        Figure(Words(EditorUIView.ProtectZero), KitFonts.Small + 2).Bind(out bars.labelTime).Bind(out view.m_DungeonProtectLabel),
                        Spacer(),
                        AddButton().Bind(out view.buttonAddShield)).Bind(out view.m_DungeonProtect).Hinted<HintProtect>(side: HintBase.Side.BottomLeft))
                    .Gap(Spacing.Unit))
            .Arrange(MainAlign.Start, CrossAlign.Start).Named("Player")
            .Pinned(UiPivot.TopLeft, slides["Top"]);
        Make.Adopt(info, player);

        // Gold, stone and soul go through StoreBar, which gives each a ResourceValueView with a
        // counting amount and a filling bar. Jewels use the plain ResourceBar and bind only
        // labelJewel, so nothing here animates that number.
        var stores = Column(
                // The stores stand at the right edge, so their hints open to the left, from their right corner.
                StoreBar(ResourceType.Gold, out bars.goldView).Hinted<HintResources>(h => h.hintType = ResourceType.Gold, HintBase.Side.BottomRight),
                StoreBar(ResourceType.Stone, out bars.stoneView).Hinted<HintResources>(h => h.hintType = ResourceType.Stone, HintBase.Side.BottomRight),
                StoreBar(ResourceType.Soul, out bars.soulView).Hinted<HintResources>(h => h.hintType = ResourceType.Soul, HintBase.Side.BottomRight),
                ResourceBar(ResourceType.Jewel).Named("DemonStone").Bind(out bars.labelJewel).Hinted<HintJewels>(side: HintBase.Side.BottomRight),
                Pill("Workers", KitSprites.Worker, 17 * Spacing.Unit,
                    Figure(Words("0")).Bind(out bars.labelWorker),
                    Figure(Words("/"), KitFonts.Small, KitColors.ParchmentMuted),
                    Figure(Words("0"), KitFonts.Small, KitColors.ParchmentMuted).Bind(out bars.labelWorkerMax),
                    Spacer(),
                    AddButton().Bind(out view.buttonAddWorker)).Hinted<HintSlaves>(side: HintBase.Side.BottomRight))
            .Arrange(MainAlign.Start, CrossAlign.End).Named("Resource")
            .Pinned(UiPivot.TopRight, slides["Top"]);
        Make.Adopt(info, stores);

        // This row shares its corner with the raid group, so its marginX of 18 units keeps it to
        // the left of that 12-unit button. Greyable runs before the badge is attached, so the
        // guild badge gets no UIGrayView and keeps its colours when the button turns grey.
        var build = Row(
                Feature(Greyable(IconButton(HudSprites.GuildWar, 8 * Spacing.Unit)).With(Badge().Hidden().Bind(out view.guildWarNotifyObject)), Text.HudGuildWar)
                    .Bind(out view.buttonGuild),
                Feature(IconButton(HudSprites.Barracks, 8 * Spacing.Unit), Text.HudBarracks).Bind(out view.buttonBarracks),
                Feature(IconButton(HudSprites.Bag, 8 * Spacing.Unit).With(Badge().Hidden().Bind(out view.itemNotifyObject)), Text.HudBackpack)
                    .Bind(out view.buttonItem).Named("Button_Item"),
                Feature(IconButton(HudSprites.Build, 8 * Spacing.Unit).With(Badge().Hidden().Bind(out view.buildingNotifyObject)), Text.HudShop)
                    .Bind(out view.buttonBuilding))
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.End).Named("Button_Build").Bind(out bars.buildBtns)
            .Pinned(UiPivot.BottomRight, slides["Bottom"], marginX: 18 * Spacing.Unit, marginY: Spacing.Wide);
        Make.Adopt(info, build);

        // Built from a plain Column instead of Feature, so the caption carries no CaptionPress.
        // The button and the whole group are bound separately, to buttonBattle and battleBtns.
        var raid = Column(RaidButton().Bind(out view.buttonBattle), CaptionLabel(Text.HudBattle, KitFonts.Body)).Gap(0)
            .Named("Button_Battle").Bind(out bars.battleBtns)
            .Pinned(UiPivot.BottomRight, slides["Bottom"]);
        Make.Adopt(info, raid);
        // PinnedUnder reads the HudPin of these two objects, so they must be the pinned groups
        // themselves and not their parent.
        return (player, stores);
    }

    /// <summary>The one ember action of the screen: off to raid someone.</summary>
    static SceneObject RaidButton()
    {
        var button = IconButton(HudSprites.Raid, 12 * Spacing.Unit).Named("Raid");
        // Swaps the face on the button's own sprite, which must exist on that object.
        button.GetComponent<Sprite>()!.SpriteName = HudSprites.RaidFace;
        var glow = Make.Child(button, "Glow");
        // At 15 units behind a 12-unit button, the centred ring shows 1.5 units on each side.
        var ring = Make.Sprite(glow, KitSprites.Glow, 15 * Spacing.Unit, 15 * Spacing.Unit);
        ring.Color = KitColors.Progress with { A = 0.55f };
        ring.Depth = -1;
        glow.AddComponent<Floating>();
        Make.Pin(ring, button, new Vector2(0.5f, 0.5f), Vector2.Zero);
        return button;
    }
}
