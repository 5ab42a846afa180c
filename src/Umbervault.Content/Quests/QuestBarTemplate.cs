using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Quests;
using static Umbervault.Content.UI.Kit.Ui;
using EngineProgressBar = Umbervault.Engine.Widgets.ProgressBar;

namespace Umbervault.Content.Quests;

/// <summary>
/// One quest bar: a card with the quest's text over its progress, the reward icons, and a claim or a go-to button
/// at its right end. Drags on it scroll its list; a claim sends it off with a short animation.
/// </summary>
internal static class QuestBarTemplate
{
    public const int Width = 700, Height = 88;
    const int ButtonWidth = 120, TitleWidth = 290, RewardSlots = 4, RewardCell = ItemTemplates.SmallSize + 4, TitleLeft = -Width / 2 + 16;
    // The reward band ends a little short of the buttons at the bar's right end.
    const int RewardsRight = Width / 2 - 16 - ButtonWidth - 4;
    // The progress sits low on the card, leaving the title room for two lines.
    const int ProgressY = -24;
    // The count after it: its "/goal" begins at CountAt, the amount done ends just before.
    const int ProgressLeft = -Width / 2 + 16, ProgressWidth = 170, CountAt = -Width / 2 + 260, CountSplit = 2;

    public static SceneObject Build(string goCaption = Text.QuestGo)
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("QuestBar");
        Make.Box(root, Width, Height);
        root.AddComponent<WidgetCollider>();
        var ui = root.AddComponent<UIQuestBar>();
        root.AddComponent<QuestBarView>();
        ui.dragScrollView = root.AddComponent<DragScrollView>();

        var face = Make.Child(root, "Face");
        Make.Sprite(face, KitSprites.Card, Width, Height, sliced: true);

        var title = Make.Child(face, "Title");
        // Every bar's title keeps the one size, wrapping onto a second line over the progress and ending in an
        // ellipsis past that, rather than shrinking apart from its neighbours. It stops short of the rewards.
        ui.titleLabel = Make.Words(title, Words(""), KitFonts.Count, KitColors.Parchment, bold: true);
        ui.titleLabel.Overflow = LabelOverflow.ClampContent;
        ui.titleLabel.MaxLineCount = 2;
        ui.titleLabel.Alignment = TextAlignment.Left;
        ui.titleLabel.Pivot = UiPivot.Left;
        ui.titleLabel.SetSize(TitleWidth, 52);
        ui.titleLabel.Depth = 2;
        title.Transform.LocalPosition = new Vector3(TitleLeft, 16, 0);

        var bar = ProgressBar(0).Named("Progress");
        Make.Adopt(face, bar);
        bar.GetComponent<Widget>()!.SetSize(ProgressWidth, Spacing.Bar + 4);
        bar.Transform.LocalPosition = new Vector3(ProgressLeft + ProgressWidth / 2, ProgressY, 0);
        UiTools.AdjustDepth(bar, 2);
        ui.progressBarSlider = bar.GetComponent<EngineProgressBar>();

        var value = Make.Child(face, "Value");
        ui.progressValueLabel = Make.Words(value, Words(""), KitFonts.Small, KitColors.TitleGold, bold: true);
        ui.progressValueLabel.Pivot = UiPivot.Right;
        ui.progressValueLabel.Depth = 3;
        value.Transform.LocalPosition = new Vector3(CountAt, ProgressY, 0);
        var max = Make.Child(face, "Max");
        ui.progressMaxValueLabel = Make.Words(max, Words(""), KitFonts.Small, KitColors.ParchmentMuted);
        ui.progressMaxValueLabel.Pivot = UiPivot.Left;
        ui.progressMaxValueLabel.Depth = 3;
        max.Transform.LocalPosition = new Vector3(CountAt + CountSplit, ProgressY, 0);

        var rewards = Make.Child(face, "Rewards");
        var grid = rewards.AddComponent<Grid>();
        grid.CellWidth = RewardCell;
        grid.CellHeight = ItemTemplates.SmallSize;
        grid.Arrangement = GridArrangement.Horizontal;
        // A quest pays in up to four slots; fewer stand in the middle of the four's band, not against its left end.
        grid.Pivot = UiPivot.Center;
        rewards.Transform.LocalPosition = new Vector3(RewardsRight - RewardSlots * RewardCell / 2f, 0, 0);
        ui.rewardGrid = rewards.Transform;
        var fit = root.AddComponent<TitleBesideRewards>();
        (fit.Title, fit.Rewards, fit.Left, fit.Slot, fit.Gap) = (ui.titleLabel, rewards.Transform, TitleLeft, RewardCell, Spacing.Unit);
        fit.BandMiddle = rewards.Transform.LocalPosition.X;
        fit.Right = Width / 2 - 16 - ButtonWidth - 2 * Spacing.Unit;
        (fit.Done, fit.Goal, fit.CountAt, fit.CountSplit) = (ui.progressValueLabel, ui.progressMaxValueLabel, CountAt, CountSplit);
        (fit.Progress, fit.ProgressMost) = (bar.GetComponent<Widget>(), ProgressWidth);

        // Slate like the go-to button: the window's one ember action is claiming everything at once.
        var claim = SecondaryButton(Text.QuestClaim).Named("Claim");
        Make.Adopt(face, claim);
        claim.Transform.LocalPosition = new Vector3(Width / 2 - 16 - ButtonWidth / 2, 0, 0);
        UiTools.AdjustDepth(claim, 4);
        ui.rewardButton = claim.GetComponent<Button>();
        var go = SecondaryButton(goCaption).Named("GoTo");
        Make.Adopt(face, go);
        go.Transform.LocalPosition = new Vector3(Width / 2 - 16 - ButtonWidth / 2, 0, 0);
        UiTools.AdjustDepth(go, 4);
        ui.goToButton = go.GetComponent<Button>();

        ui.receiveAnimator = root.AddComponent<Animator>();
        ui.receiveAnimator.Controller = QuestClips.Receive("Face");
        return root;
    }
}
