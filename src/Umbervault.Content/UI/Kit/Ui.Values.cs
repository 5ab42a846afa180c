using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Protocol.Messages.Player.Resource;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A cost: the currency's icon and the amount in its colour (red when the player is short).</summary>
    public static SceneObject PriceTag(ResourceType currency, long amount = 0, int size = KitFonts.Body) => Built(() =>
    {
        var obj = Make.Object("PriceTag");
        Make.Box(obj);
        Make.Stack(obj, StackAxis.Horizontal, 6);
        var price = obj.AddComponent<KitPrice>();
        int icon = size + Spacing.Unit;
        price.Icon = Make.Sprite(Make.Child(obj, "Icon"), CurrencyLook.Icon(currency), icon, icon);
        price.Amount = Make.Words(Make.Child(obj, "Amount"), Words(""), size, CurrencyLook.Tint(currency), bold: true).Shadowed(1.5f);
        price.Currency = currency;
        price.Value = amount;
        return obj;
    });

    /// <summary>The player's stock of a currency, as the top of the screen shows it: icon, amount and store fullness.</summary>
    public static SceneObject ResourceBar(ResourceType currency, long amount = 0, long capacity = 0) => Built(() =>
    {
        var obj = Make.Object("ResourceBar");
        // Stores with a limit show how full they are, so their bars are longer.
        Make.Sprite(obj, KitSprites.Pill, (capacity > 0 ? 22 : 17) * Spacing.Unit, 5 * Spacing.Unit, sliced: true);
        var bar = obj.AddComponent<KitResourceBar>();

        var icon = Make.Sprite(Make.Child(obj, "Icon"), CurrencyLook.Icon(currency), 6 * Spacing.Unit, 6 * Spacing.Unit);
        // The icon stands on the pill's left end, inside the bar, so no row or column lets it hang past its edge.
        Make.Pin(icon, obj, new Vector2(0, 0.5f), new Vector2(3 * Spacing.Unit, 0));
        icon.Depth = 2;

        var amountObj = Make.Child(obj, "Amount");
        var label = Make.Words(amountObj, Words(""), KitFonts.Body, KitColors.Parchment, bold: true).Shadowed(1.5f);
        // A long amount shrinks its type to stay on the pill.
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.Alignment = TextAlignment.Left;
        label.SetAnchor(obj.Transform, 7 * Spacing.Unit, 4, -2 * Spacing.Unit, -4);
        // Above the fullness bar when there is one, else in the middle.
        if (capacity > 0) label.SetAnchor(obj.Transform, 7 * Spacing.Unit, 13, -2 * Spacing.Unit, -3);
        label.Depth = 1;

        var fullness = Bar(CurrencyLook.Tint(currency), 6);
        Make.Adopt(obj, fullness);
        var track = fullness.GetComponent<Widget>()!;
        track.SetAnchor(obj.Transform, 7 * Spacing.Unit, 7, -2 * Spacing.Unit, 0);
        track.TopAnchor = new WidgetAnchor(obj.Transform, 0, 13);
        UiTools.AdjustDepth(fullness, 1);

        bar.Amount = label;
        bar.Fullness = fullness.GetComponent<EngineProgressBar>();
        bar.Capacity = capacity;
        bar.Value = amount;
        return obj;
    });

    /// <summary>A bar filled to a share from 0 to 1, in the given colour (progress ember by default).</summary>
    public static SceneObject ProgressBar(float value = 0, Color? color = null) => Built(() =>
    {
        var obj = Bar(color ?? KitColors.Progress, Spacing.Bar + 4);
        obj.GetComponent<EngineProgressBar>()!.Value = value;
        return obj;
    });

    /// <summary>A countdown bar with the time left written on it; bind <see cref="KitTimer"/> and call its Run.</summary>
    public static SceneObject TimerBar(Caption finished, Color? color = null) => Built(() =>
    {
        var obj = Bar(color ?? KitColors.Progress, Spacing.Padding + 4);
        obj.Name = "TimerBar";
        var timer = obj.AddComponent<KitTimer>();
        timer.Bar = obj.GetComponent<EngineProgressBar>();
        timer.Finished = finished;
        var text = Make.Child(obj, "TimeLeft");
        timer.TimeLeft = Make.Words(text, finished, KitFonts.Small, KitColors.Parchment, bold: true);
        timer.TimeLeft.Effect = LabelEffect.Outline;
        timer.TimeLeft.EffectColor = KitColors.Shadow;
        timer.TimeLeft.Depth = 2;
        timer.Bar!.Value = 0;
        return obj;
    });

    static SceneObject Bar(Color color, int height)
    {
        var obj = Make.Object("ProgressBar");
        var track = Make.Sprite(obj, KitSprites.BarTrack, 30 * Spacing.Unit, height, sliced: true);
        Make.Flex(obj).Fill = true;
        var fill = Make.Sprite(Make.Child(obj, "Fill"), KitSprites.BarFill, 30 * Spacing.Unit, height, sliced: true);
        fill.Color = color;
        fill.Depth = track.Depth + 1;
        Make.Inside(fill, obj, Insets.All(height >= Spacing.Bar ? 3 : 1));
        var bar = obj.AddComponent<EngineProgressBar>();
        bar.Foreground = fill;
        bar.Background = track;
        return obj;
    }
}
