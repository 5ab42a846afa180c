using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.DevTools.CoreTools;

/// <summary>The core-tools window: how the demon faces, the object cache's buttons and counts with the pool-model switch, the safe-area switch, the log relay.</summary>
public static class CoreToolsWindow
{
    public const string Path = "DevTools/CoreTools/Panel_CoreTools";
    public const int Width = 456;
    public const int Height = 568;
    public const int Margin = 24;
    public const int TopClearance = 64;

    // The actions stand down the right edge, two of them side by side, as wide as the longest of them needs.
    const int ButtonWidth = 24 * Spacing.Unit;

    [Template(Path)]
    static SceneObject Window() => Window<CoreToolsView>(Words("Core tools"), view =>
        Column(
            Title(Words("Turn the demon"), 22).Align(CrossAlign.Start),
            Row(
                Note(Words("")).Bind(out view.facing),
                Spacer(),
                SecondaryButton(Words("Face front")).OnClick(view.FaceFront).Size(ButtonWidth)),
            Divider(),
            Row(
                Title(Words("Object cache"), 22),
                Spacer(),
                Switch(Words("Pool model"), on: false).Bind(out view.poolSwitch)),
            Row(
                PrimaryButton(Words("Take a grunt")).OnClick(view.Take).Size(ButtonWidth),
                Spacer(),
                SecondaryButton(Words("Put back")).OnClick(view.PutBack).Size(ButtonWidth)),
            Row(
                Note(Words("")).Bind(out view.counts),
                Spacer(),
                SecondaryButton(Words("All back")).OnClick(view.PutAllBack).Size(ButtonWidth)),
            Paragraph(Words("")).Bind(out view.lastAction),
            Divider(),
            Row(
                Title(Words("Safe area"), 22),
                Spacer(),
                Switch(Words("Notch push"), on: false).Bind(out view.notch)),
            Note(Words("Bars move 75 in from the sides, the hint 25 up.")).Align(CrossAlign.Start),
            Divider(),
            Row(
                Title(Words("Engine log"), 22),
                Spacer(),
                Switch(Words("Relay the log"), on: false).Bind(out view.relaySwitch)),
            Row(
                Note(Words("")).Bind(out view.relayed),
                Spacer(),
                SecondaryButton(Words("Throw one")).OnClick(view.ThrowAndCatch).Size(ButtonWidth)))
            // A notch under the kit's gap: the pool-model switch makes its title row taller than a title alone, and
            // a two-line report must still leave the relay row clear of the frame.
            .Gap(Spacing.Gap - 1)
            .Arrange(MainAlign.Start, CrossAlign.Stretch),
        width: Width, height: Height, modal: false, closeButton: false);
}
