using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;
using static Umbervault.Protocol.Messages.Player.Resource;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;

namespace Umbervault.Content.Hud;

/// <summary>The home screen's own pieces, built from the interface kit: captioned round buttons, bars and pills.</summary>
internal static class HudPieces
{
    public const int Round = 7 * Spacing.Unit;
    public const int PillHeight = 5 * Spacing.Unit;
    public const float CountSeconds = 0.8f;

    /// <summary>A round brass button with its picture, a caption under it that reads over the dungeon.</summary>
    /// <summary>A round button over its caption; a tap on the caption counts as one on the button.</summary>
    public static SceneObject Feature(SceneObject button, Caption caption)
    {
        var label = CaptionLabel(caption);
        UiTools.AddWidgetCollider(label);
        label.AddComponent<CaptionPress>().target = button;
        return Column(button, label).Gap(2).Named(Game.Hud.Battle.BraveFightUIView.FeatureName);
    }

    public static SceneObject CaptionLabel(Caption caption, int size = KitFonts.Small)
    {
        var obj = Make.Object("Caption");
        var label = Make.Words(obj, caption, size, KitColors.Parchment, bold: true);
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Shadow;
        return obj;
    }

    /// <summary>Bold light words with a dark outline, for figures over the dungeon.</summary>
    public static SceneObject Figure(Caption text, int size = KitFonts.Body, Color? color = null)
    {
        var obj = Make.Object("Figure");
        var label = Make.Words(obj, text, size, color ?? KitColors.Parchment, bold: true);
        label.Effect = LabelEffect.Outline;
        label.EffectColor = KitColors.Shadow;
        return obj;
    }

    /// <summary>Places a group at a screen corner or edge, carried in and out by the slide of its side.</summary>
    public static SceneObject Pinned(this SceneObject group, UiPivot corner, Transform slide, int marginX = Spacing.Wide, int? marginY = null)
    {
        var pin = group.AddComponent<HudPin>();
        pin.Corner = corner;
        pin.MarginX = marginX;
        pin.MarginY = marginY ?? marginX;
        pin.Slide = slide;
        return group;
    }

    /// <summary>Pins the group at a top corner, a gap below the group <paramref name="above"/> pinned at that edge.</summary>
    public static SceneObject PinnedUnder(this SceneObject group, UiPivot corner, Transform slide, SceneObject above, int gap = Spacing.Unit)
    {
        group.Pinned(corner, slide, marginY: gap);
        group.GetComponent<HudPin>()!.Under = above.GetComponent<HudPin>();
        return group;
    }

    /// <summary>A dark pill with an icon standing over its left end and what it holds beside it.</summary>
    public static SceneObject Pill(string name, string icon, int least, params SceneObject[] parts)
    {
        var obj = Make.Object(name);
        Make.Sprite(obj, KitSprites.Pill, least, PillHeight, sliced: true);
        var stack = Make.Stack(obj, StackAxis.Horizontal, Spacing.Unit / 2);
        stack.Padding = new Insets(6 * Spacing.Unit, 0, 2 * Spacing.Unit, 0);
        stack.MinSize = new Vector2(least, PillHeight);
        var picture = Make.Child(obj, "Icon");
        var sprite = Make.Sprite(picture, icon, 6 * Spacing.Unit, 6 * Spacing.Unit);
        sprite.Depth = 3;
        picture.AddComponent<Floating>();
        Make.Pin(sprite, obj, new Vector2(0, 0.5f), new Vector2(Spacing.Unit + 12, 0));
        foreach (var part in parts)
        {
            Make.Adopt(obj, part);
            UiTools.AdjustDepth(part, 1);
        }
        return obj;
    }

    /// <summary>
    /// A store's bar: the kit's resource bar with its amount counting and its fullness filling to each new value,
    /// and the icon hopping when it grows. The icon is where flying resources land.
    /// </summary>
    public static SceneObject StoreBar(ResourceType type, out ResourceValueView view) => StoreBar<ResourceValueView>(type, out view);

    /// <summary>The same bar with a view of a kind of its own (the shop's bars restart their counts).</summary>
    public static SceneObject StoreBar<TView>(ResourceType type, out TView view) where TView : ResourceValueView, new()
    {
        var bar = ResourceBar(type, 0, 1).Named(type + "Bar");
        view = bar.AddComponent<TView>();
        var amount = bar.Transform.Find("Amount")!.SceneObject;
        view.tweemValue = Count(amount);
        var fullness = bar.GetComponentInChildren<EngineProgressBar>(includeInactive: true)!.SceneObject;
        fullness.GetComponent<EngineProgressBar>()!.Value = 0;
        view.tweenSlider = Fill(fullness);
        view.tweenSlider2 = Fill(Sheen(fullness, CurrencyLook.Tint(type)));
        view.flyTraget = bar.Transform.Find("Icon");
        view.ani = bar.AddComponent<Animator>();
        view.ani.Controller = HudClips.Gain("Icon");
        return bar;
    }

    /// <summary>A lighter strip along the top of a bar's fill, filling with it: the fill reads as rounded glass.</summary>
    static SceneObject Sheen(SceneObject bar, Color tint)
    {
        var obj = Make.Child(bar, "Sheen");
        var fill = Make.Sprite(obj, KitSprites.BarFill, 30 * Spacing.Unit, 2, sliced: true);
        fill.Color = Color.Lerp(tint, Color.White, 0.6f) with { A = 0.8f };
        fill.Depth = 3;
        fill.SetAnchor(bar.Transform, 2, 0, -2, -2);
        fill.BottomAnchor = new WidgetAnchor(bar.Transform, 1, -4);
        var sheen = obj.AddComponent<EngineProgressBar>();
        sheen.Foreground = fill;
        sheen.Value = 0;
        return obj;
    }

    /// <summary>A number that counts to each new value, with thousands marks.</summary>
    public static TweenValue Count(SceneObject label, float seconds = CountSeconds, string format = Amounts.Format)
    {
        var tween = label.AddComponent<TweenValue>();
        tween.Duration = seconds;
        tween.Method = Engine.Widgets.Tweens.TweenMethod.EaseOut;
        tween.format = format;
        tween.Enabled = false;
        return tween;
    }

    public static TweenSlider Fill(SceneObject bar, float seconds = CountSeconds)
    {
        var tween = bar.AddComponent<TweenSlider>();
        tween.Duration = seconds;
        tween.Method = Engine.Widgets.Tweens.TweenMethod.EaseOut;
        tween.Enabled = false;
        return tween;
    }

    /// <summary>
    /// An owned resource as a window's top shows it, its number counting and, for a resource with stores, its bar
    /// filling toward each new amount.
    /// </summary>
    public static SceneObject CountedStore(ResourceType type, out TweenValue number, out TweenSlider? fill, long capacity = 1)
    {
        var bar = ResourceBar(type, 0, capacity).Named(type + "Bar");
        number = Count(bar.Transform.Find("Amount")!.SceneObject);
        fill = null;
        if (capacity <= 0) return bar;
        var fullness = bar.GetComponentInChildren<EngineProgressBar>(includeInactive: true)!;
        fullness.Value = 0;
        fill = Fill(fullness.SceneObject);
        return bar;
    }

    /// <summary>Gives every picture of a button a grey look to switch to, for what cannot be done now.</summary>
    public static SceneObject Greyable(SceneObject button)
    {
        foreach (var sprite in button.GetComponentsInChildren<Sprite>(includeInactive: true))
            if (sprite.GetComponent<UIGrayView>() is null) sprite.SceneObject.AddComponent<UIGrayView>();
        return button;
    }

    /// <summary>Models lean back this far so their floor shows, and turn to show a corner, as the dungeon's camera sees them.</summary>
    public const float StageTilt = -42, StageTurn = 45;

    /// <summary>A unit's figure leans back only a little and turns its face to the viewer, as the army's stages stand them.</summary>
    public const float FigureTilt = -12, FigureTurn = 200;

    /// <summary>
    /// A clipping panel over a stage's well, above its window, so a model and its fire stay inside the frame, with
    /// the model's holder in it: leaning back, and turned about its own height inside the lean.
    /// </summary>
    public static Transform ModelStand(SceneObject stage, int width, int height, int lift, out Panel clip,
        float tilt = StageTilt, float turn = StageTurn)
    {
        var window = Make.Child(stage, "Clip");
        window.AddComponent<Floating>();
        clip = window.AddComponent<Panel>();
        clip.Clipping = PanelClipping.Clip;
        clip.BaseClipRegion = new Vector4(0, 0, width, height);
        clip.Depth = Ui.WindowDepth + 1;
        var lean = Make.Child(window, "Lean");
        lean.Transform.LocalPosition = new Vector3(0, lift, -200);
        lean.Transform.LocalRotation = Engine.Maths.Rotations.Euler(tilt, 0, 0);
        var turning = Make.Child(lean, "Turn");
        turning.Transform.LocalRotation = Engine.Maths.Rotations.Euler(0, turn, 0);
        return turning.Transform;
    }

    /// <summary>A small round button with a plus, on a pill's right end.</summary>
    public static SceneObject AddButton() => IconButton(KitSprites.Plus, 4 * Spacing.Unit).Named("Add");

    /// <summary>The chat line at the foot of the home and battle screens: the newest message beside a bobbing chat icon.</summary>
    public static SceneObject ChatLine(out Label message)
    {
        var line = Make.Object("Chat");
        Make.Sprite(line, KitSprites.Pill, 46 * Spacing.Unit, PillHeight, sliced: true);
        var stack = Make.Stack(line, StackAxis.Horizontal, Spacing.Unit);
        stack.Padding = new Insets(6 * Spacing.Unit, 0, Spacing.Wide, 0);
        stack.MinSize = new Vector2(46 * Spacing.Unit, PillHeight);
        var icon = Make.Child(line, "Icon");
        icon.AddComponent<Floating>();
        var sprite = Make.Sprite(icon, HudSprites.Chat, 5 * Spacing.Unit, 5 * Spacing.Unit);
        sprite.Depth = 2;
        Make.Pin(sprite, line, new Vector2(0, 0.5f), new Vector2(Spacing.Unit + 16, 0));
        var text = Make.Child(line, "Message");
        var label = text.AddComponent<Label>();
        label.FontSize = KitFonts.Small;
        label.Color = KitColors.Parchment;
        label.Overflow = LabelOverflow.ClampContent;
        label.MaxLineCount = 1;
        label.Alignment = TextAlignment.Left;
        label.SetSize(38 * Spacing.Unit, KitFonts.Small + 6);
        label.Depth = 1;
        Make.Pressable(line, hoverScale: 1.01f);
        message = label;
        return line;
    }
}
