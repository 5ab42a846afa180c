using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.Hud.HudPieces;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Content.Hud.Battle;

/// <summary>The battle screens' shared pieces: the clock, the destruction view with its stars, and counters of resources.</summary>
internal static class BattlePieces
{
    public const int StarSize = 5 * Spacing.Unit;

    /// <summary>An hourglass and the time left, with its caption; the warning pulses the time.</summary>
    public static SceneObject Clock(Caption caption, out CountDownTimeUIView view)
    {
        var clock = Row(
                Picture(BattleHudSprites.Clock, 5 * Spacing.Unit),
                Column(
                    CaptionLabel(caption, KitFonts.Small - 2),
                    Figure(Words("0:00"), KitFonts.Heading, KitColors.TitleGold).Named("Time").Bind(out Label time))
                .Gap(0).Arrange(MainAlign.Center, CrossAlign.Start))
            .Gap(Spacing.Unit).Named("Clock");
        view = clock.AddComponent<CountDownTimeUIView>();
        view.labelTime = time;
        clock.AddComponent<Animator>().Controller = BattleClips.Warning("Column/Time");
        return clock;
    }

    /// <summary>The destruction percentage counting up, over a row of three stars that light as they are earned.</summary>
    public static SceneObject Destruction(out DamageUIView view, int starSize = StarSize, bool animated = true, string? caption = null)
    {
        var percent = Row(
                Figure(Words("0"), KitFonts.Title, KitColors.TitleGold).Bind(out Label rate),
                Figure(Words("%"), KitFonts.Heading, KitColors.TitleGold))
            // The figure stands in the middle under its caption and over the stars, however many digits it has.
            .Gap(2).Arrange(MainAlign.Center).Named("Percent");
        var stars = new List<SceneObject>();
        var lit = new List<Sprite>();
        var animators = new List<Animator>();
        for (int i = 0; i < 3; i++)
        {
            var star = Star(starSize, out var litSprite);
            // Without animators the lit stars show by their sprites' alpha alone.
            if (!animated) (litSprite.Transform.LocalScale, litSprite.Alpha) = (Vector3.One, 0);
            lit.Add(litSprite);
            if (animated)
            {
                var ani = star.AddComponent<Animator>();
                ani.Controller = BattleClips.Star();
                animators.Add(ani);
            }
            stars.Add(star);
        }
        var block = Column(
                CaptionLabel(caption ?? Game.Text.BattleDestruction, KitFonts.Small - 2),
                percent,
                Row([.. stars]).Gap(2).Named("Stars"))
            .Gap(0).Named("Destruction");
        Shaded(block);
        view = block.AddComponent<DamageUIView>();
        view.destructionRate = rate;
        view.destoryRate = Count(rate.SceneObject, 1, format: "");
        view.destoryRate.Method = Engine.Widgets.Tweens.TweenMethod.Linear;
        view.starsAnim = [.. animators];
        view.stars = [.. lit];
        return block;
    }

    /// <summary>
    /// Lays a soft dark oval under a group that stands over the dungeon, reaching well past its edges, so its gold
    /// figures and stars read over a vault's gold as over the rock.
    /// </summary>
    public static void Shaded(SceneObject group)
    {
        var shade = Make.Child(group, "Shade");
        shade.AddComponent<Floating>();
        shade.Transform.SetSiblingIndex(0);
        var sprite = Make.Sprite(shade, BattleHudSprites.Shade, 0, 0);
        sprite.Depth = -1;
        Make.Inside(sprite, group, Insets.Symmetric(-ShadeReach.X, -ShadeReach.Y));
    }

    /// <summary>How far the shade reaches past its group's sides and past its top and foot, in design pixels.</summary>
    static readonly (int X, int Y) ShadeReach = (5 * Spacing.Unit, 4 * Spacing.Unit);

    /// <summary>An empty star socket with the lit star over it; the lit one shows at full size once earned.</summary>
    public static SceneObject Star(int size, out Sprite lit)
    {
        var star = Make.Object("Star");
        Make.Sprite(star, BattleHudSprites.StarEmpty, size, size);
        var litObj = Make.Child(star, "Lit");
        litObj.AddComponent<Floating>();
        lit = Make.Sprite(litObj, BattleHudSprites.Star, size, size);
        lit.Depth = 2;
        Make.Pin(lit, star, new Vector2(0.5f, 0.5f), Vector2.Zero);
        litObj.Transform.LocalScale = new Vector3(0.001f, 0.001f, 1);
        return star;
    }

    /// <summary>A counter without a fill: a pill with the currency's icon and a number that counts to each value.</summary>
    public static SceneObject Counter(ResourceType type, out ResourceValueView view, int least = 14 * Spacing.Unit) =>
        Counter(type.ToString(), CurrencyLook.Icon(type), CurrencyLook.Tint(type), out view, least);

    public static SceneObject Counter(string name, string icon, Engine.Rendering.Color tint, out ResourceValueView view, int least = 14 * Spacing.Unit)
    {
        var number = Figure(Words("0"), KitFonts.Body, tint);
        var pill = Pill(name, icon, least, number);
        view = pill.AddComponent<ResourceValueView>();
        view.tweemValue = Count(number);
        view.flyTraget = pill.Transform.Find("Icon");
        // Counted without a maximum, so the fill has nothing to show; it is kept, out of sight, for the view's parts.
        var fill = ProgressBar(0).Named("Fill");
        fill.AddComponent<Floating>();
        Make.Adopt(pill, fill.Hidden());
        view.tweenSlider = view.tweenSlider2 = Fill(fill);
        view.ani = pill.AddComponent<Animator>();
        view.ani.Controller = HudClips.Gain("Icon");
        return pill;
    }

    /// <summary>The player's own stores: bars with their fullness, as the home screen shows them, stacked or side by side.</summary>
    public static SceneObject Stores(out ResourceInfoView view, bool row = false)
    {
        SceneObject[] bars = [StoreBar(ResourceType.Gold, out var gold), StoreBar(ResourceType.Stone, out var stone), StoreBar(ResourceType.Soul, out var soul)];
        var block = (row ? Row(bars).Gap(Spacing.Gap) : Column(bars).Gap(4).Arrange(MainAlign.Start, CrossAlign.End)).Named("Stores");
        view = block.AddComponent<ResourceInfoView>();
        (view.goldValueView, view.stonesValueView, view.soulsValueView) = (gold, stone, soul);
        view.trophyValueView = UnusedTrophies(block);
        return block;
    }

    /// <summary>Gold, stones and souls (and trophies when asked) as plain counters, under a caption.</summary>
    public static SceneObject Counters(Caption caption, out ResourceInfoView view, bool trophies = false, bool row = false)
    {
        ResourceValueView? trophy = null;
        var parts = new List<SceneObject>
        {
            Counter(ResourceType.Gold, out var gold),
            Counter(ResourceType.Stone, out var stone),
            Counter(ResourceType.Soul, out var soul),
        };
        var trophyCounter = Counter("Trophies", HudSprites.Trophy, KitColors.TitleGold, out trophy);
        if (trophies) parts.Add(trophyCounter);
        // Stacked, the pills take the widest one's width, so a short figure does not leave a ragged edge down the column.
        var counters = (row ? Row([.. parts]) : Column([.. parts])).Gap(4).Arrange(row ? MainAlign.Center : MainAlign.Start, row ? CrossAlign.Center : CrossAlign.Stretch);
        var block = Column(CaptionLabel(caption, KitFonts.Small - 2), counters).Gap(2).Arrange(MainAlign.Start, row ? CrossAlign.Center : CrossAlign.Start)
            .Named("Counters");
        view = block.AddComponent<ResourceInfoView>();
        (view.goldValueView, view.stonesValueView, view.soulsValueView, view.trophyValueView) = (gold, stone, soul, trophy);
        if (!trophies) Make.Adopt(block, trophyCounter.Hidden());
        return block;
    }

    // A block whose screen shows no trophies keeps a counter out of sight, so every block has the same parts.
    static ResourceValueView UnusedTrophies(SceneObject block)
    {
        var counter = Counter("Trophies", HudSprites.Trophy, KitColors.TitleGold, out var trophy);
        counter.AddComponent<Floating>();
        Make.Adopt(block, counter.Hidden());
        return trophy;
    }

    /// <summary>A round button over its caption, for the sides of the battle screens.</summary>
    public static SceneObject RoundAction(string icon, Caption caption, out Button button, int size = 13 * Spacing.Unit / 2)
    {
        var round = IconButton(icon, size).Bind(out button);
        return Feature(round, caption);
    }

    /// <summary>The view-angle switch: its rim lights in the second angle; the flow turns the camera.</summary>
    public static SceneObject ViewSwitch(out SwitchViewModeView view)
    {
        int size = 13 * Spacing.Unit / 2;
        var button = IconButton(HudSprites.Turn, size).Named("Button");
        var feature = Feature(button, Game.Text.HudViewAngle).Named("ViewMode");
        var mark = Make.Child(button, "Mark");
        mark.AddComponent<Floating>();
        var glow = Make.Sprite(mark, KitSprites.Glow, size, size);
        glow.Depth = 4;
        Make.Pin(glow, button, new Vector2(0.5f, 0.5f), Vector2.Zero);
        var toggle = button.AddComponent<Toggle>();
        toggle.ActiveObject = mark;
        toggle.Value = false;
        mark.SetActive(false);
        view = button.AddComponent<SwitchViewModeView>();
        return feature;
    }

    /// <summary>A target marker that floats over a building for a moment when attackers set off for it.</summary>
    public static SceneObject TargetMarker(out Game.Battle.FightTargetView view)
    {
        var marker = Make.Object("FightTarget");
        var ring = Make.Sprite(marker, BattleHudSprites.Target, 9 * Spacing.Unit, 9 * Spacing.Unit);
        ring.Depth = 1;
        marker.AddComponent<Floating>();
        marker.AddComponent<Engine.Widgets.FollowTarget>();
        view = marker.AddComponent<Game.Battle.FightTargetView>();
        return marker;
    }
}
