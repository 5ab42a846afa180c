using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Guild.Tech;

/// <summary>Pieces the technology and help panels share: an owned amount as a counting number over a filling bar.</summary>
internal static class TechPieces
{
    public static SceneObject Owned(string icon, Color color, out TweenValue number, out TweenSlider bar)
    {
        var amount = Title(default, KitFonts.Body);
        number = amount.GetComponentInChildren<Label>()!.SceneObject.AddComponent<TweenValue>();
        number.Duration = 0.4f;
        var fill = ProgressBar(0, color).Size(120);
        bar = fill.AddComponent<TweenSlider>();
        bar.Duration = 0.4f;
        return Row(Picture(icon, Spacing.Icon), Column(amount, fill).Arrange(MainAlign.Center, CrossAlign.Start).Gap(2)).Gap(Spacing.Gap);
    }

    /// <summary>A line of words at a place inside a piece laid out by hand.</summary>
    public static Label At(SceneObject parent, string name, Vector3 place, int size, Color color, int width = 160, Caption text = default)
    {
        var obj = Make.Child(parent, name);
        obj.Transform.LocalPosition = place;
        var label = Make.Words(obj, text, size, color, bold: true);
        label.Overflow = LabelOverflow.ShrinkContent;
        label.MaxLineCount = 1;
        label.SetSize(width, size + 8);
        label.Depth = 3;
        return label;
    }
}
