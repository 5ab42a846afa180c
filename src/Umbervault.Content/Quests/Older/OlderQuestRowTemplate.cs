using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Quests.Older;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Quests.Older;

/// <summary>A row of the older quest window: the quest's words, its buttons by status, and a guild quest's timer.</summary>
internal static class OlderQuestRowTemplate
{
    public const int Width = 560, Height = 64;
    // The words run up to the buttons at the right end, so a quest's line keeps the row's size, not shrunk apart
    // from its neighbours.
    const int TitleWidth = 390;
    // Over a guild quest's time the words stand this far above the row's middle.
    const int TitleLift = 8;

    /// <summary>The running guild quest's time bar, which stands on a bed a little larger.</summary>
    public const int TimeBarWidth = 200, TimeBarHeight = 12;

    public static SceneObject Build()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("QuestRow");
        Make.Box(root, Width, Height);
        var row = root.AddComponent<QuestItem>();
        var back = Make.Child(root, "UnComplete");
        Make.Sprite(back, KitSprites.Card, Width, Height, sliced: true);
        row.UnCompleteBackground = back;
        var done = Make.Child(root, "Complete");
        Make.Sprite(done, KitSprites.Inset, Width, Height, sliced: true);
        done.SetActive(false);
        row.CompleteBackground = done;
        var tick = Make.Child(root, "Tick");
        Make.Sprite(tick, KitSprites.Check, 32, 32).Depth = 4;
        tick.Transform.LocalPosition = new Vector3(Width / 2 - 40, 0, 0);
        tick.SetActive(false);
        row.CompleteEffect = tick;
        var select = Make.Child(root, "Selected");
        Make.Sprite(select, KitSprites.SlotSelected, Width, Height, sliced: true).Depth = 3;
        select.SetActive(false);
        row.SelectEffect = select;
        row.SelectButton = Make.Pressable(root);
        root.AddComponent<WidgetCollider>();
        // A drag that starts on a row scrolls the list it stands in.
        root.AddComponent<DragScrollView>();

        var text = Make.Child(root, "Text");
        row.NormalMessageLabel = Make.Words(text, Words(""), KitFonts.Body, KitColors.Parchment, bold: true);
        row.NormalMessageLabel.Overflow = LabelOverflow.ShrinkContent;
        row.NormalMessageLabel.MaxLineCount = 1;
        row.NormalMessageLabel.Alignment = TextAlignment.Left;
        row.NormalMessageLabel.SetSize(TitleWidth, 28);
        row.NormalMessageLabel.Depth = 2;
        text.Transform.LocalPosition = new Vector3(-Width / 2 + 16 + TitleWidth / 2, TitleLift, 0);

        var timer = Make.Child(root, "TimeBarTop");
        // The time gone fills a bed as long as the quest, its round ends kept at any share.
        Make.Sprite(Make.Child(timer, "Bed"), KitSprites.BarTrack, TimeBarWidth + 4, TimeBarHeight + 4, sliced: true).Depth = 1;
        var bar = Make.Sprite(Make.Child(timer, "Bar"), KitSprites.BarFill, TimeBarWidth, TimeBarHeight, sliced: true);
        bar.Type = SpriteType.Filled;
        bar.SliceFill = true;
        bar.Color = KitColors.Progress;
        bar.Depth = 2;
        row.TimeBar = bar;
        var time = Make.Child(timer, "Time");
        row.TimeBarTime = Make.Words(time, Words(""), KitFonts.Small, KitColors.TitleGold, bold: true);
        row.TimeBarTime.Depth = 3;
        // The time left stands clear of the bed's right end.
        time.Transform.LocalPosition = new Vector3(TimeBarWidth / 2 + 60, 0, 0);
        // The bar starts right of the clock, not under it.
        timer.Transform.LocalPosition = new Vector3(-Width / 2 + 44 + 100, -16, 0);
        timer.SetActive(false);
        row.TimeBarTop = timer;
        var clock = Make.Child(root, "Clock");
        Make.Sprite(clock, "Item_13003", 20, 20).Depth = 2;
        clock.Transform.LocalPosition = new Vector3(-Width / 2 + 26, -16, 0);
        clock.SetActive(false);
        row.ClockIcon = clock;
        var spend = Make.Child(root, "Spend");
        row.SpendTime = Make.Words(spend, Words(""), KitFonts.Small, KitColors.ParchmentMuted);
        row.SpendTime.Depth = 2;
        spend.Transform.LocalPosition = new Vector3(-Width / 2 + 90, -16, 0);
        spend.SetActive(false);

        var title = root.AddComponent<TitleOverItsTime>();
        (title.Title, title.Under, title.Lift) = (text.Transform, [timer, clock, spend], TitleLift);

        row.ReceiveButton = Button(root, PrimaryButton(Text.QuestClaim));
        row.GoToButton = Button(root, SecondaryButton(Text.QuestGo));
        row.StartButton = Button(root, SecondaryButton(Text.QuestStart));
        row.SpeedUpButton = Button(root, IconButton(KitSprites.Plus, 40), Width / 2 - 40);
        return root;
    }

    static Button Button(SceneObject root, SceneObject piece, int x = Width / 2 - 80)
    {
        Make.Adopt(root, piece);
        piece.Transform.LocalPosition = new Vector3(x, 0, 0);
        piece.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        UiTools.AdjustDepth(piece, 5);
        piece.SetActive(false);
        return piece.GetComponent<Button>()!;
    }
}
