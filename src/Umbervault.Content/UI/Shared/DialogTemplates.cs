/*
 * Builds two dialog windows, each from a method whose Template attribute ties it to a path
 * constant of the matching game class. Window runs a layout callback that binds controls straight
 * into the view's fields; the list's grid and scroll view, which come out as one KitList, are
 * handed to the view once the window exists. The reward window also gets a component that fits its
 * height to the list, while the speed-up window keeps a fixed size and carries a time bar
 * assembled by hand from sprites.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.UI.Dialogs;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>The shared dialogs: what the player just received, and hurrying a timer with speed-up items.</summary>
public static class DialogTemplates
{
    /// <summary>What the reward window holds besides its list's well: header, padding and the confirm button under it.</summary>
    const int RewardAround = Spacing.WindowHeader + Spacing.Padding + Spacing.Gap + Spacing.Control;

    /// <summary>The reward window's height with three rows of spoils; more scroll.</summary>
    public const int RewardHeight = RewardAround + 2 * Spacing.Unit + 3 * (Spacing.Slot + Spacing.Gap);

    /// <summary>
    /// The window is built without a close button, so confirm is the one button the player gets
    /// here.
    /// </summary>
    [Template(VM_GetReward.PrefabPath)]
    static SceneObject Reward()
    {
        // Filled by the Bind inside the callback, which has run by the time Window returns;
        // reading it any earlier would find null.
        KitList? list = null;
        var window = Window<GetRewardView>(Text.RewardTitle, view =>
            Column(
                ScrollGrid(5, Text.RewardNothing).Bind(out list).Grow(),
                Row(Spacer(), PrimaryButton(Text.Confirm).Bind(out view.confirmButton), Spacer())),
            width: 560, height: RewardHeight, closeButton: false);
        var reward = window.GetComponent<GetRewardView>()!;
        reward.itemGrid = list!.Content;
        reward.itemScrollView = list.Scroll;
        list.CentresShortRow = true;
        // A row of spoils stands in a short window, not in the middle of a well three rows deep.
        var fit = window.AddComponent<KitListFit>();
        (fit.List, fit.Frame, fit.Around, fit.Most) = (list, window.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>(),
            RewardAround, RewardHeight);
        return window;
    }

    /// <summary>
    /// The list's well is one row high by the same sum that gives the reward window three: 2 * Unit
    /// + n * (Slot + Gap) with n = 1. Grow(0) keeps it at that height, so further rows scroll.
    /// </summary>
    [Template(VM_SpeedUp.PrefabPath)]
    static SceneObject SpeedUp()
    {
        KitList? list = null;
        var window = Window<SpeedUpView>(Text.SpeedUpTitle, view =>
            Column(
                Paragraph(Text.SpeedUpPick, TextAlignment.Center),
                ScrollGrid(6).Bind(out list).Size(height: 2 * Spacing.Unit + Spacing.Slot + Spacing.Gap).Grow(0),
                Row(
                    Note(Text.HintTimeLeft), Title(Words(""), KitFonts.Heading).Bind(out view.remainTime),
                    Spacer(),
                    Note(Text.SpeedUpSaves), Title(Words(""), KitFonts.Heading).Bind(out view.itemSpeedUpTime)),
                TimeBars(out view.remainSlider, out view.speedUpSlider),
                Row(
                    IconButton(OverheadSprites.Minus).Bind(out view.reduceItem),
                    Slider(0).Bind(out view.itemQuantitySlider).Grow(),
                    IconButton(Kit.Theme.KitSprites.Plus).Bind(out view.addItem),
                    Title(Words("1"), KitFonts.Heading).Bind(out view.itemQuantityNumber).Size(48)),
                Row(Spacer(), PrimaryButton(Text.SpeedUpUse).Bind(out view.useItem), Spacer()))
                .Arrange(MainAlign.Start, CrossAlign.Stretch),
            width: 640, height: 384);
        var speedUp = window.GetComponent<SpeedUpView>()!;
        speedUp.itemGrid = list!.Content;
        speedUp.itemScrollView = list.Scroll;
        // Window makes this button itself, so the callback has nothing to bind and it is found by
        // path; renaming Frame or Close in the kit would break the lookup.
        speedUp.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        return window;
    }

    // One track with two fills: what the chosen items would finish, in green, under what is done already.
    static SceneObject TimeBars(out ProgressBar remain, out ProgressBar saved)
    {
        // C# forbids a lambda to capture out parameters, so the bars are built inside the callback
        // and fetched by name afterwards. The names given to Bar must match the two Find calls.
        var obj = Overhead.Build2D(() =>
        {
            var root = Make.Object("TimeBars");
            Make.Sprite(root, KitSprites.BarTrack, 40 * Spacing.Unit, 22, sliced: true);
            Make.Flex(root).Fill = true;
            // Remain has the higher depth and covers Saved where both are filled. With remain at
            // 0.4 and saved at 0.6, green shows just in the stretch between them.
            Bar(root, "Saved", KitColors.Health, 1);
            Bar(root, "Remain", KitColors.Progress, 2);
            return root;
        });
        saved = obj.Transform.Find("Saved")!.SceneObject.GetComponent<ProgressBar>()!;
        remain = obj.Transform.Find("Remain")!.SceneObject.GetComponent<ProgressBar>()!;
        return obj;
    }

    /// <summary>
    /// The fill is inset by 3 on every side of the track, which is why its height is 16 in a track
    /// of 22 (22 - 2 * 3). It starts empty until the view sets a value.
    /// </summary>
    static void Bar(SceneObject track, string name, Engine.Rendering.Color color, int depth)
    {
        var fill = Make.Sprite(Make.Child(track, name), KitSprites.BarFill, 40 * Spacing.Unit, 16, sliced: true);
        fill.Color = color;
        fill.Depth = depth;
        Make.Inside(fill, track, Insets.All(3));
        var bar = fill.SceneObject.AddComponent<ProgressBar>();
        bar.Foreground = fill;
        bar.Value = 0;
    }
}
