using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.UI.Shared;

/// <summary>The priced boxes: C asks whether to pay, C2 also offers a rewarded ad instead.</summary>
public static class PricedBoxTemplates
{
    public const string AdIcon = "icon_ad";
    const int ButtonWidth = MessageBoxTemplates.ButtonWidth;

    /// <summary>How far the refused price's pill reaches past its figures at the sides; half that above and below.</summary>
    const int RedPillReach = 10;

    [Template(MessageBox_PatternC.PrefabPath)]
    static SceneObject PatternC() => BoxFrame.Box<MessageBox_PatternCView>(view =>
        BoxFrame.Body(out view.content,
            Row(Cancel(view), PriceButton(view).Size(ButtonWidth)).Gap(Spacing.Padding).Arrange(MainAlign.Center)),
        width: 600, leastHeight: MessageBoxTemplates.LeastHeight, (view, title) => view.title = title);

    [Template(MessageBox_PatternC2.PrefabPath)]
    static SceneObject PatternC2() => BoxFrame.Box<MessageBox_PatternC2View>(view =>
        BoxFrame.Body(out view.content,
            Row(Cancel(view), AdButton(view).Size(ButtonWidth), PriceButton(view).Size(ButtonWidth)).Gap(Spacing.Wide).Arrange(MainAlign.Center)),
        width: 720, leastHeight: MessageBoxTemplates.LeastHeight, (view, title) => view.title = title);

    static SceneObject Cancel(MessageBox_PatternCView view) => SecondaryButton(Text.Cancel).Bind(out view.cancelButton).Size(ButtonWidth);

    /// <summary>The confirm button: the resource's icon and the price, in the normal label or in the red one.</summary>
    static SceneObject PriceButton(MessageBox_PatternCView view)
    {
        var button = PrimaryButton(Words(""), MessageShowService.JewelIcon);
        var red = Make.Words(Make.Child(button, "RedPrice"), Words(""), KitFonts.Button, KitColors.Refusal, bold: true);
        // A refused price stands on a dark pill of its own, shown and hidden with it: red straight on the ember face
        // reads as a smudge.
        var pill = Make.Sprite(Make.Child(red.SceneObject, "Pill"), KitSprites.Pill, 0, 0, sliced: true);
        pill.SceneObject.AddComponent<Floating>();
        Make.Inside(pill, red.SceneObject, Insets.Symmetric(-RedPillReach, -RedPillReach / 2));
        (pill.Depth, red.Depth) = (1, 2);
        red.Effect = LabelEffect.Outline;
        red.EffectColor = KitColors.Ink;
        view.redConfirmText = red;
        view.resourceTypeIcon = button.Transform.Find("Icon")!.SceneObject.GetComponent<Sprite>();
        return button.Bind(out view.confirmButton).Bind(out view.confirmButtonText);
    }

    /// <summary>The ad button: grey until an ad may be watched, the wait written on it, the ads left on its corner.</summary>
    static SceneObject AdButton(MessageBox_PatternC2View view)
    {
        var button = SecondaryButton(Text.WatchAd, AdIcon).Bind(out view.confirmAdButton).Bind(out view.confirmAdConfirmLabel);
        var time = Make.Words(Make.Child(button, "Wait"), Words(""), KitFonts.Button, KitColors.ParchmentMuted, bold: true).Shadowed(2);
        view.confirmAdTimeLabel = time;
        var count = Make.Object("AdsLeft");
        Make.Sprite(count, KitSprites.Badge, 26, 26, sliced: true);
        var left = Make.Words(Make.Child(count, "Count"), Words(""), 14, KitColors.Parchment, bold: true);
        left.Depth = 1;
        view.confirmAdCountParent = count;
        view.confirmAdCountLabel = left;
        view.confirmAdGrayViews = [button.AddComponent<UIGrayView>(), button.Transform.Find("Icon")!.SceneObject.AddComponent<UIGrayView>()];
        return button.With(count);
    }
}
