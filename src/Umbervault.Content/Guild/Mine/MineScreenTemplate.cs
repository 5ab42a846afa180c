using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.Shop;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Guild.Mine;
using Umbervault.Game.Shop;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Guild.Mine;

/// <summary>
/// The guild mine's screen: bars along the top edge (the way back with the mine's level and age, the treasure won
/// against its room, the player's honor and jewels) and, below, the foreman's line and the treasure house button.
/// The middle stays open, so taps there reach the bricks.
/// </summary>
public static class MineScreenTemplate
{
    const int BubbleWidth = 420, BubbleHeight = 64;

    [Template(GuildMinePanel.ScreenPath)]
    static SceneObject Screen()
    {
        var root = Make.Object("GuildMine");
        root.AddComponent<Panel>().Depth = WindowDepth;
        var view = root.AddComponent<GuildMineUIView>();

        var info = Card(
                IconButton(KitSprites.Back).Bind(out view.CloseViewBtn),
                Note(Text.GuildMineLevel, KitFonts.Body), Title(default, KitFonts.Heading).Bind(out view.lvLabel),
                Note(Text.GuildMineAge, KitFonts.Body), Note(default, KitFonts.Body).Bind(out view.timeLabel))
            .Gap(Spacing.Gap).Named("Info");
        Pin(info, UiPivot.TopLeft, Spacing.Wide);
        Make.Adopt(root, info);

        var treasure = Card(
                Picture("icon_guildbox", Spacing.Icon), Note(Text.GuildMineTreasure, KitFonts.Body),
                Title(default, KitFonts.Heading).Bind(out view.treasuryNumLabel), Note(default, KitFonts.Body).Bind(out view.treasuryLimitLabel))
            .Gap(Spacing.Gap).Named("Treasure");
        Pin(treasure, UiPivot.Top, Spacing.Wide);
        Make.Adopt(root, treasure);

        // The shop's resource bar of honor and jewels, so a dig's price is read where it is paid from.
        var wallet = Row(ShopBars.Counter(ResourceType.HonorPoint, out var honor), ShopBars.Counter(ResourceType.Jewel, out var jewels))
            .Gap(Spacing.Gap).Named("Wallet");
        var bar = wallet.AddComponent<Game.Shop.Store.ResourceInfoView>();
        (bar.tweenGuild, bar.tweenJewel) = (honor, jewels);
        view.resourceInfoView = bar;
        Pin(wallet, UiPivot.TopRight, Spacing.Wide);
        Make.Adopt(root, wallet);

        var toTreasury = PrimaryButton(Text.GuildMineToTreasury, "icon_guildbox").Bind(out view.treasuryViewBtn).Named("ToTreasury");
        Pin(toTreasury, UiPivot.BottomRight, Spacing.Padding);
        Make.Adopt(root, toTreasury);

        var speaker = Foreman(out view.speakerUI);
        Pin(speaker, UiPivot.BottomLeft, Spacing.Padding);
        Make.Adopt(root, speaker);
        return root;
    }

    // Held to the screen's edge once the screen is under the interface root.
    static void Pin(SceneObject piece, UiPivot corner, int margin)
    {
        var pin = piece.AddComponent<HudPin>();
        (pin.Corner, pin.MarginX, pin.MarginY) = (corner, margin, margin);
    }

    // The shop's goblin, here in charge of the pickaxes, with his line in a bubble beside him.
    static SceneObject Foreman(out SpeakUIView? speak)
    {
        var root = Make.Object("Foreman");
        Make.Sprite(root, KitSprites.Glow, BubbleWidth + 96, 96).Color = new Color(0, 0, 0, 0);
        var bubble = Make.Child(root, "Bubble");
        Make.Sprite(bubble, KitSprites.Tooltip, BubbleWidth, BubbleHeight, sliced: true).Depth = 2;
        bubble.Transform.LocalPosition = new Vector3(48, 0, 0);
        var line = Make.Child(bubble, "Line");
        var label = Make.Wrapping(line, Text.GuildMineSpeech, KitFonts.Small, KitColors.Parchment, BubbleWidth - 32, TextAlignment.Left);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 2;
        label.SetSize(BubbleWidth - 32, BubbleHeight - 12);
        label.Depth = 3;
        var typing = line.AddComponent<Typewriter>();
        typing.CharactersPerSecond = 60;
        var keeper = Make.Child(root, "Goblin");
        keeper.Transform.LocalPosition = new Vector3(-BubbleWidth / 2 - 8, 4, 0);
        var picture = keeper.AddComponent<ModelPicture>();
        picture.SetSize(96, 96);
        picture.viewAngles = new Vector3(-12, 210, 0);
        picture.startArt = SpeakerTemplate.Shopkeeper;
        speak = root.AddComponent<SpeakUIView>();
        speak.labelSpeak = label;
        speak.typeEffect = typing;
        return root;
    }
}
