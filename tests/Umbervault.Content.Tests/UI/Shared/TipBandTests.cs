using System.Numerics;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Lobby;
using Umbervault.Game.Dungeon;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.UI.Tips;
using static Umbervault.Content.UI.Kit.Ui;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

[Collection(nameof(Check.CleanEngine))]
public sealed class TipBandTests : KitScene
{
    [Fact]
    public void Tips_over_a_window_stand_above_its_title_while_they_fit_and_a_taller_stack_keeps_every_tip_on_screen()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var window = Show(Window<KitView>(Words("Title"), _ => Paragraph(Words("Words")), width: 400, height: 440));
        var frame = window.GetComponent<KitWindow>()!.Frame!;
        float windowTop = Math.Max(RectOf(frame.SceneObject).YMax, RectOf(frame.Find(KitWindow.TitlePlateName)!.SceneObject).YMax);
        float screenTop = Root.ActiveHeight / 2f;

        handler.AddNormalTip(new TipData { text = "The first" });
        var one = Assert.Single(Bodies(handler));
        Assert.True(one.Y >= windowTop, $"the tip at {one} stands above the window's top at {windowTop}");

        for (int i = 0; i < 3; i++) handler.AddNormalTip(new TipData { text = $"Another, number {i + 2}" });
        var stack = Bodies(handler);
        Assert.Equal(4, stack.Count);
        Assert.All(stack, tip => Assert.True(tip.YMax <= screenTop, $"the tip at {tip} stays under the screen's top at {screenTop}"));
        // Oldest on top, the newest lowest, none over another.
        for (int i = 1; i < stack.Count; i++) Assert.True(stack[i - 1].Y >= stack[i].YMax, $"{stack[i - 1]} stands over {stack[i]}");
    }

    [Fact]
    public void Over_a_window_that_fills_the_screen_tips_stand_under_its_title_and_under_a_smaller_window_in_front_clear_of_both_titles()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var hall = Show(Window<KitView>(Words("Hall"), _ => Paragraph(Words("Words")), width: 1000, height: 600));
        var hallTitle = RectOf(hall.GetComponent<KitWindow>()!.Frame!.Find(KitWindow.TitlePlateName)!.SceneObject);
        handler.AddNormalTip(new TipData { text = "Win the stage before it first." });
        var onTitle = Assert.Single(Bodies(handler));
        Assert.True(onTitle.YMax <= hallTitle.Y, $"the tip at {onTitle} stands under the hall's title at {hallTitle}");

        var notice = Show(Window<KitView>(Words("Notice"), _ => Paragraph(Words("Words")), width: 400, height: 300));
        UiTools.AdjustDepth(notice, 100);
        var frame = notice.GetComponent<KitWindow>()!.Frame!;
        var noticeRect = RectOf(frame.SceneObject);
        var noticeTitle = RectOf(frame.Find(KitWindow.TitlePlateName)!.SceneObject);

        // Over the notice the tips would hide the hall's title; under it they hide neither title, and hang low
        // enough that, rising as they fade, they still stand clear of the notice's edge.
        handler.AddNormalTip(new TipData { text = "Out of the egg" });
        Assert.All(Bodies(handler), tip => Assert.True(tip.YMax <= noticeRect.Y - TipBand.Gap - TipTemplates.NormalTipRise + 0.5f && tip.Y >= -Root.ActiveHeight / 2f
            && !tip.Overlaps(hallTitle) && !tip.Overlaps(noticeTitle), $"the tip at {tip} stands under the notice at {noticeRect}, on screen"));

        SceneObject.Destroy(notice);
        Assert.Equal(onTitle.Center.Y, Bodies(handler)[0].Center.Y, 1f);
    }

    [Theory]
    // The hatchery's refusal of an hourglass, then the level its jewels bought, under a level-up notice.
    [InlineData("You have no speed-up items. The minions will work at their own pace.", "Grimmaw is now level 2.")]
    [InlineData("Out of the egg", "Grimmaw is now level 2.")]
    public void Tips_too_tall_for_the_room_under_a_notice_stand_side_by_side_there_clear_of_its_title_and_on_screen(params string[] texts)
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        Show(Window<KitView>(Words("Hatchery"), _ => Paragraph(Words("Words")), width: 1080, height: 620));
        var notice = Show(Window<KitView>(Words("Level Up!"), _ => Paragraph(Words("Words")), width: 440, height: 440));
        UiTools.AdjustDepth(notice, 100);
        var frame = notice.GetComponent<KitWindow>()!.Frame!;
        var noticeRect = RectOf(frame.SceneObject);
        var noticeTitle = RectOf(frame.Find(KitWindow.TitlePlateName)!.SceneObject);

        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        Assert.All(tips, tip => Assert.True(tip.YMax <= noticeRect.Y - TipBand.Gap - TipTemplates.NormalTipRise + 0.5f && tip.Y >= -Root.ActiveHeight / 2f + TipBand.Gap - 0.5f
            && !tip.Overlaps(noticeTitle) && Math.Abs(tip.X) <= Root.ViewSize.X / 2f && Math.Abs(tip.XMax) <= Root.ViewSize.X / 2f,
            $"the tip at {tip} stands under the notice at {noticeRect}, clear of its title at {noticeTitle}, on screen"));
        Assert.False(tips[0].Overlaps(tips[1]), $"{tips[0]} lies over {tips[1]}");
        Assert.True(tips[0].XMax <= tips[1].X, $"the older tip at {tips[0]} stands left of the newer at {tips[1]}");
    }

    [Fact]
    public void A_long_tip_inside_a_full_window_takes_its_width_and_wraps_again_once_the_window_goes()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var room = Show(Window<KitView>(Words("Team"), _ => Paragraph(Words("Words")), width: 1040, height: 584));
        const string Long = "Not now: the search for an opponent runs or was turned down.";
        handler.AddNormalTip(new TipData { text = Long });
        var inside = Assert.Single(Bodies(handler));
        Assert.True(inside.Height < 64, $"the tip at {inside} takes one line across the window");

        SceneObject.Destroy(room);
        handler.AddNormalTip(new TipData { text = Long });
        Assert.All(Bodies(handler), tip => Assert.True(tip.Width <= TipTemplates.NormalTipWrap + 2 * Spacing.Padding + 1, $"the tip at {tip} wraps to clear the home screen's corners"));
    }

    [Theory]
    [InlineData(1040, 584, "That team is full")]
    [InlineData(1040, 584, "No opponent dared to show up. Try again.")]
    // Two, as a team's room shows them when a full team refuses a seat and its search a start.
    [InlineData(1040, 584, "That team is full", "The team needs every seat filled before it can look for a fight.")]
    [InlineData(1040, 584, "The team needs every seat filled before it can look for a fight.", "Not now: the search for an opponent runs or was turned down.")]
    [InlineData(1000, 600, "Vesper is hatching.", "A demon is already hatching. One egg at a time.", "Out of the egg")]
    // A war team's attackers, narrower than the screen.
    [InlineData(696, 584, "That team is full.")]
    public void Tips_over_a_window_that_fills_the_screen_stand_inside_it_under_its_title_clear_of_the_plate_the_frame_and_each_other(int width, int height, params string[] texts)
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var room = Show(Window<KitView>(Words("Team"), _ => Paragraph(Words("Words")), width: width, height: height));
        var window = room.GetComponent<KitWindow>()!.Frame!;
        var frame = RectOf(window.SceneObject);
        var plate = RectOf(window.Find(KitWindow.TitlePlateName)!.SceneObject);
        var close = RectOf(window.Find("Close")!.SceneObject);
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        // Inside the frame's gold border, under the title plate and the close button, and no deeper in than a row of
        // tips of two lines under the title.
        const float Border = Spacing.Unit;
        Assert.All(tips, tip => Assert.True(tip.X >= frame.X + Border && tip.XMax <= frame.XMax - Border && tip.YMax <= frame.YMax - Border
            && tip.YMax <= plate.Y - TipBand.Gap + 0.5f && tip.YMax <= close.Y - TipBand.Gap + 0.5f && tip.Y >= plate.Y - 2 * 64,
            $"the tip at {tip} stands inside the window at {frame} clear of its title at {plate} and its close button at {close}"));
        for (int i = 0; i < tips.Count; i++)
            for (int j = i + 1; j < tips.Count; j++) Assert.False(tips[i].Overlaps(tips[j]), $"{tips[i]} lies over {tips[j]}");
    }

    /// <summary>
    /// Tips over a window that keeps a band for them under its title stand in that band, or risen from it beside the
    /// title plate, in whichever order they came: none comes down over what the window holds under the band (the
    /// hatchery's cards, the lobby's ways, an editor's lists), nor over the plate or each other, nor within a clear gap
    /// of the close button.
    /// </summary>
    [Theory]
    // The hatchery's notice that an egg warms and its refusal of a second, the answer that brings the notice before
    // the refusal or after it.
    [InlineData(1024, 768, MainGameView.HatcheryPath, "Grimmaw is hatching.", "A demon is already hatching. One egg at a time.")]
    [InlineData(1024, 768, MainGameView.HatcheryPath, "A demon is already hatching. One egg at a time.", "Grimmaw is hatching.")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "A demon is already hatching. One egg at a time.", "Grimmaw is hatching.")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "已經有惡魔在孵化了。一次一顆蛋。", "格林莫正在孵化。")]
    // Two that both wrap, in the lobby's band and in a war team's defenders' editor, one each side of the title.
    [InlineData(1280, 720, ArenaRoomListView.PrefabPath, "The team needs every seat filled before it can look for a fight.", "The leader walked out and the team broke up.")]
    [InlineData(1024, 768, ArenaRoomListView.PrefabPath, "The leader walked out and the team broke up.", "A demon is already hatching. One egg at a time.")]
    [InlineData(1280, 720, GuildWarView.DefenderEditPath, "The team needs every seat filled before it can look for a fight.", "The leader walked out and the team broke up.")]
    // The egg's notice and the refusal twice, as a player who taps two more demons while the egg warms is told.
    [InlineData(1024, 768, MainGameView.HatcheryPath, "Grimmaw is hatching.", "A demon is already hatching. One egg at a time.", "A demon is already hatching. One egg at a time.")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "Grimmaw is hatching.", "A demon is already hatching. One egg at a time.", "A demon is already hatching. One egg at a time.")]
    [InlineData(2520, 1080, MainGameView.HatcheryPath, "Grimmaw is hatching.", "A demon is already hatching. One egg at a time.", "A demon is already hatching. One egg at a time.")]
    [InlineData(1024, 768, MainGameView.HatcheryPath, "格林莫正在孵化。", "已經有惡魔在孵化了。一次一顆蛋。", "已經有惡魔在孵化了。一次一顆蛋。")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "格林莫正在孵化。", "已經有惡魔在孵化了。一次一顆蛋。", "已經有惡魔在孵化了。一次一顆蛋。")]
    [InlineData(2520, 1080, MainGameView.HatcheryPath, "格林莫正在孵化。", "已經有惡魔在孵化了。一次一顆蛋。", "已經有惡魔在孵化了。一次一顆蛋。")]
    // The guard's notice with the refusal twice: in Chinese the three fit the band on one line no more than the two do.
    [InlineData(1280, 720, MainGameView.HatcheryPath, "薇絲珀卸下了守衛之職。", "已經有惡魔在孵化了。一次一顆蛋。", "已經有惡魔在孵化了。一次一顆蛋。")]
    [InlineData(1024, 768, MainGameView.HatcheryPath, "Vesper has stood down.", "A demon is already hatching. One egg at a time.", "A demon is already hatching. One egg at a time.")]
    // A notice as long as the refusal's two lines leaves it no room there: the refusal rises on three.
    [InlineData(1024, 768, MainGameView.HatcheryPath, "Grimmaw is growing stronger.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "Vesper now guards your dungeon.", "A demon is already hatching. One egg at a time.", "A demon is already hatching. One egg at a time.")]
    [InlineData(2520, 1080, MainGameView.HatcheryPath, "Grimmaw is growing stronger.", "A demon is already upgrading. One monster at a time.")]
    // Two tips of two lines each at the home screen's wrap, with no room for both beside the title: side by side under its foot.
    [InlineData(1024, 768, MainGameView.HatcheryPath, "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "A demon is already upgrading. One monster at a time.", "Grimmaw has crawled out of the egg.")]
    [InlineData(2520, 1080, MainGameView.HatcheryPath, "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.", "A demon is already upgrading. One monster at a time.")]
    // Three different tips, short in Chinese, that share the band on the lines they take.
    [InlineData(1024, 768, MainGameView.HatcheryPath, "格林莫從蛋裡爬出來了。", "已經有惡魔在孵化了。一次一顆蛋。", "薇絲珀卸下了守衛之職。")]
    [InlineData(1280, 720, MainGameView.HatcheryPath, "格林莫從蛋裡爬出來了。", "已經有惡魔在孵化了。一次一顆蛋。", "已經有惡魔在升級了。一次一隻怪物。")]
    public void Tips_in_the_band_a_window_keeps_stand_in_it_or_beside_its_title_whatever_their_order(int screenWidth, int screenHeight, string path, params string[] texts)
    {
        Engine.Rendering.Screen.SetSize(screenWidth, screenHeight);
        GameLoop.Tick();
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var window = Show(ContentTemplates.Get(path)!).GetComponent<KitWindow>()!;
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        StandInBand(window, tips, texts);
    }

    /// <summary>
    /// Three or four different tips, one or more of them of two lines at the home screen's wrap, are more than the
    /// hatchery's band holds at the words' own size: all share it in smaller words, clear of the cards, the plate, the close
    /// button and each other, and each stands where it was laid out until its own animation ends it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "Vesper has stood down.")]
    [InlineData(1024, 768, "A demon is already hatching. One egg at a time.", "Vesper now guards your dungeon.", "Grimmaw has crawled out of the egg.")]
    [InlineData(1280, 720, "A demon is already hatching. One egg at a time.", "Grimmaw has crawled out of the egg.", "Vesper now guards your dungeon.")]
    [InlineData(1280, 720, "Vesper has stood down.", "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(2520, 1080, "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.", "Vesper has stood down.")]
    [InlineData(1024, 768, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(1280, 720, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(2520, 1080, "A demon is already hatching. One egg at a time.", "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.")]
    [InlineData(1024, 768, "Grimmaw is hatching.", "A demon is already hatching. One egg at a time.", "Vesper has stood down.")]
    // Four, as many as it holds so.
    [InlineData(1024, 768, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "Vesper has stood down.", "Vesper now guards your dungeon.")]
    [InlineData(2520, 1080, "Grimmaw is hatching.", "Vesper has stood down.", "Vesper now guards your dungeon.", "A demon is already hatching. One egg at a time.")]
    // A second tap's refusal stands on the first, in the same smaller words.
    [InlineData(1280, 720, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "Vesper has stood down.", "A demon is already hatching. One egg at a time.")]
    public void Tips_the_band_holds_only_in_smaller_words_share_it_each_for_its_whole_time(int screenWidth, int screenHeight, params string[] texts)
    {
        var (handler, window) = HatcheryAt(screenWidth, screenHeight);
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        StandInBand(window, tips, texts);
        var cards = RectOf(window.Frame!.SceneObject.GetComponentInChildren<KitList>()!.SceneObject);
        Assert.All(tips, tip => Assert.True(tip.Y >= cards.YMax, $"the tip at {tip} comes down over the cards at {cards}"));
        var grid = handler.normalTipGrid!.Transform;
        var shown = Enumerable.Range(0, grid.ChildCount).Select(grid.GetChild).Select(t => t!).ToList();
        var at = shown.Select(t => t.LocalPosition).ToList();
        var reached = new float[shown.Count];
        for (int frame = 0; frame < 4000 && shown.Any(t => !t.IsDestroyed); frame++)
        {
            bool all = shown.All(t => !t.IsDestroyed);
            for (int k = 0; k < shown.Count; k++)
            {
                if (shown[k].IsDestroyed) continue;
                if (all) Assert.Equal(at[k], shown[k].LocalPosition);
                var state = shown[k].SceneObject.GetComponent<NormalMessageTipUIView>()!.animator!.GetCurrentStateInfo(0);
                if (state.IsName(TipTemplates.ShowState)) reached[k] = state.NormalizedTime;
            }
            GameLoop.Tick();
        }
        Assert.All(shown, t => Assert.True(t.IsDestroyed, "a tip never went"));
        // Ended by its animation, not cut short: each played its showing to the end.
        for (int k = 0; k < shown.Count; k++) Assert.True(reached[k] >= 0.95f, $"\"{texts[k]}\" went at {reached[k]:0.00} of its time");
    }

    /// <summary>
    /// The oldest of more different tips than the band holds even in smaller words (five) fades where it stood when
    /// the last came, not back in the grid's stack over the window's title, and is gone once faded.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Grimmaw is hatching.", "Vesper has stood down.", "Vesper now guards your dungeon.", "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.")]
    [InlineData(1280, 720, "格林莫從蛋裡爬出來了。", "已經有惡魔在孵化了。一次一顆蛋。", "薇絲珀卸下了守衛之職。", "薇絲珀現在守衛你的地城。", "格林莫正在孵化。")]
    public void A_tip_that_yields_its_place_fades_where_it_stood(int screenWidth, int screenHeight, params string[] texts)
    {
        var (handler, window) = HatcheryAt(screenWidth, screenHeight);
        var plate = RectOf(window.Frame!.Find(KitWindow.TitlePlateName)!.SceneObject);
        var grid = handler.normalTipGrid!.Transform;
        Transform TipOf(string text) => Enumerable.Range(0, grid.ChildCount).Select(grid.GetChild)
            .First(t => t!.SceneObject.GetComponent<NormalMessageTipUIView>()!.label!.Text == text)!;
        var stood = new List<(string Text, Vector3 At)>();
        foreach (var text in texts)
        {
            for (int k = 0; k < stood.Count; k++) stood[k] = (stood[k].Text, TipOf(stood[k].Text).LocalPosition);
            handler.AddNormalTip(new TipData { text = text });
            stood.Add((text, default));
            // Each tip punches in before the next comes, by which time the band has laid out the ones before it.
            for (int i = 0; i < 3; i++) GameLoop.Tick();
            if (stood.Count <= BandHolds) continue;
            var oldest = TipOf(stood[0].Text);
            Assert.Equal(stood[0].At, oldest.LocalPosition);
            Assert.False(RectOf(oldest.Find(TipBand.BodyName)!.SceneObject).Overlaps(plate), $"the fading tip stands over the title plate at {plate}");
            stood.RemoveAt(0);
        }
        for (int i = 0; i < 20; i++) GameLoop.Tick();
        Assert.Equal(texts[^BandHolds..], Enumerable.Range(0, grid.ChildCount).Select(grid.GetChild).Select(t => t!.SceneObject.GetComponent<NormalMessageTipUIView>()!.label!.Text));
    }

    [Fact]
    public void Tips_crowded_into_the_band_print_at_their_own_size_again_once_the_window_goes()
    {
        var (handler, window) = HatcheryAt(1024, 768);
        string[] texts = ["Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "Vesper has stood down."];
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        Bodies(handler);
        var grid = handler.normalTipGrid!.Transform;
        var labels = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<NormalMessageTipUIView>()!.label!).ToList();
        Assert.All(labels, label => Assert.True(label.FontSize < KitFonts.Body, $"\"{label.Text}\" stands in the crowded band at its own size"));
        window.Close();
        var atRest = Bodies(handler);
        Assert.All(labels, label => Assert.Equal(KitFonts.Body, label.FontSize));
        Assert.All(atRest, tip => Assert.True(tip.Width >= TipTemplates.PillLeast, $"the tip at {tip} at rest is narrower than a pill stands"));
    }

    /// <summary>
    /// Tips tapped out one after another, crowded into the band in smaller words once the third comes: as the older
    /// ones end, the ones left keep the size they print at to the end of their time rather than grow back mid-read.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, "Grimmaw has crawled out of the egg.", "A demon is already hatching. One egg at a time.", "Vesper has stood down.")]
    [InlineData(1280, 720, "A demon is already hatching. One egg at a time.", "Grimmaw has crawled out of the egg.", "Vesper now guards your dungeon.")]
    [InlineData(2520, 1080, "Grimmaw has crawled out of the egg.", "A demon is already upgrading. One monster at a time.", "Vesper has stood down.")]
    public void Tips_left_of_a_crowd_keep_their_size_as_the_others_end(int screenWidth, int screenHeight, params string[] texts)
    {
        var (handler, _) = HatcheryAt(screenWidth, screenHeight);
        var grid = handler.normalTipGrid!.Transform;
        foreach (var text in texts)
        {
            handler.AddNormalTip(new TipData { text = text });
            for (int i = 0; i < 20; i++) GameLoop.Tick();
        }
        var labels = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<NormalMessageTipUIView>()!.label!).ToList();
        Assert.All(labels, label => Assert.True(label.FontSize < KitFonts.Body, $"\"{label.Text}\" stands in the crowded band at its own size"));
        int size = labels[0].FontSize;
        for (int frame = 0; frame < 4000 && labels.Any(l => !l.SceneObject.IsDestroyed); frame++)
        {
            foreach (var label in labels.Where(l => !l.SceneObject.IsDestroyed))
                Assert.True(label.FontSize == size, $"\"{label.Text}\" went from {size} to {label.FontSize} as {labels.Count(l => l.SceneObject.IsDestroyed)} of the others had gone");
            GameLoop.Tick();
        }
        Assert.All(labels, label => Assert.True(label.SceneObject.IsDestroyed, $"\"{label.Text}\" never went"));
    }

    /// <summary>How many different tips the hatchery's band holds at most, in smaller words.</summary>
    const int BandHolds = 4;

    /// <summary>The tip panel over the hatchery on a screen of the given size.</summary>
    (MessageTipHandler Handler, KitWindow Window) HatcheryAt(int screenWidth, int screenHeight)
    {
        Engine.Rendering.Screen.SetSize(screenWidth, screenHeight);
        GameLoop.Tick();
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        return (handler, Show(ContentTemplates.Get(MainGameView.HatcheryPath)!).GetComponent<KitWindow>()!);
    }

    /// <summary>
    /// The tips stand in the band the window keeps, or risen from it beside the title plate: none comes down over
    /// what the window holds under the band, nor over the plate or each other, nor within a clear gap of the close
    /// button; a tip that repeats the words of an older one stands on it.
    /// </summary>
    static void StandInBand(KitWindow window, List<Engine.Maths.Rect> tips, string[] texts)
    {
        var frame = RectOf(window.Frame!.SceneObject);
        var band = RectOf(window.TipPlace!.SceneObject);
        var plate = RectOf(window.Frame.Find(KitWindow.TitlePlateName)!.SceneObject);
        var close = window.Frame.Find("Close") is { } button ? RectOf(button.SceneObject) : default;
        var nearClose = close with { X = close.X - TipBand.BesideClose + 0.5f, Width = close.Width + TipBand.BesideClose - 0.5f };
        const float Border = Spacing.Unit;
        Assert.All(tips, tip => Assert.True(tip.Y >= band.Y - TipBand.Gap - 0.5f && tip.X >= band.X - 0.5f && tip.XMax <= band.XMax + 0.5f
            && tip.YMax <= frame.YMax - Border && !tip.Overlaps(plate) && (close.Width == 0 || !tip.Overlaps(nearClose)),
            $"the tip at {tip} stands out of the band at {band}, over the title at {plate} or the close button at {close}"));
        // A tip that repeats the words of an older one stands on it; the others lie over none.
        for (int i = 0; i < tips.Count; i++)
            for (int j = i + 1; j < tips.Count; j++)
                if (texts[i] == texts[j]) Assert.True(Vector2.Distance(tips[i].Center, tips[j].Center) < 0.5f && Math.Abs(tips[i].Width - tips[j].Width) < 0.5f, $"the repeat at {tips[j]} does not stand on {tips[i]}");
                else Assert.False(tips[i].Overlaps(tips[j]), $"{tips[i]} lies over {tips[j]}");
    }

    /// <summary>
    /// A tip too long for two lines beside the title plate, with another, leaves the band for the lobby's empty list:
    /// the two stand inside the frame clear of the title and the close button, over none of the lobby's ways, wholly
    /// inside the list's well or wholly out of it, and apart.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "The leader walked out and the team broke up.", "Choose an attack demon in the hatchery first. Minions won't fight without a boss.")]
    [InlineData(1024, 768, "Choose an attack demon in the hatchery first. Minions won't fight without a boss.", "Not now: the search for an opponent runs or was turned down.")]
    [InlineData(2520, 1080, "請先在孵化室選一隻出戰惡魔。沒有頭目，爪牙們不肯上場。", "現在不行：對手搜尋正在進行或被拒絕了。")]
    [InlineData(1280, 720, "隊長離開了，隊伍就此解散。", "請先在孵化室選一隻出戰惡魔。沒有頭目，爪牙們不肯上場。")]
    public void Long_tips_the_band_cannot_hold_stand_in_the_lobby_clear_of_its_ways_and_its_well_edge(int screenWidth, int screenHeight, params string[] texts)
    {
        Engine.Rendering.Screen.SetSize(screenWidth, screenHeight);
        GameLoop.Tick();
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var window = Show(ContentTemplates.Get(ArenaRoomListView.PrefabPath)!).GetComponent<KitWindow>()!;
        var frame = RectOf(window.Frame!.SceneObject);
        var plate = RectOf(window.Frame.Find(KitWindow.TitlePlateName)!.SceneObject);
        var close = RectOf(window.Frame.Find("Close")!.SceneObject);
        var buttons = window.Frame.SceneObject.GetComponentsInChildren<Button>().Where(b => b.SceneObject.ActiveInHierarchy).Select(b => RectOf(b.SceneObject))
            .Where(b => b.Width < frame.Width / 2).ToList();
        var wells = window.Frame.SceneObject.GetComponentsInChildren<Sprite>().Where(w => w.IsActiveAndEnabled && w.SpriteName == KitSprites.Inset).Select(w => RectOf(w.SceneObject)).ToList();
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        const float Border = Spacing.Unit;
        foreach (var tip in tips)
        {
            Assert.True(tip.X >= frame.X + Border && tip.XMax <= frame.XMax - Border && tip.Y >= frame.Y + Border && tip.YMax <= frame.YMax - Border
                && !tip.Overlaps(plate) && !tip.Overlaps(close), $"the tip at {tip} stands out of the window at {frame}, over its title at {plate} or its close button at {close}");
            foreach (var button in buttons) Assert.False(Within(tip, button), $"the tip at {tip} lies over the button at {button}");
            foreach (var well in wells)
                Assert.True(!Within(tip, well) || (tip.X >= well.X - 1 && tip.XMax <= well.XMax + 1 && tip.Y >= well.Y - 1 && tip.YMax <= well.YMax + 1),
                    $"the tip at {tip} lies across the edge of the well at {well}");
        }
        Assert.False(tips[0].Overlaps(tips[1]), $"{tips[0]} lies over {tips[1]}");

        static bool Within(Engine.Maths.Rect a, Engine.Maths.Rect b) => Math.Min(a.XMax, b.XMax) - Math.Max(a.X, b.X) > 1 && Math.Min(a.YMax, b.YMax) - Math.Max(a.Y, b.Y) > 1;
    }

    /// <summary>
    /// A team's room and a war team's attackers stand two lists' wells side by side up under the title: a tip stands
    /// wholly in one well or wholly beside them, never over a well's side nor across the gap between the two.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1040, 0.5f, "That team is full")]
    [InlineData(1280, 720, 1040, 0.5f, "隊伍已滿")]
    [InlineData(2520, 1080, 1040, 0.5f, "The team needs every seat filled before it can look for a fight.")]
    // The right well begins a little right of the title's middle, where a tip centred on it would reach over its side.
    [InlineData(1280, 720, 1040, 0.54f, "That team is full")]
    [InlineData(1024, 768, 1040, 0.54f, "隊伍已滿", "隊伍必須滿員才能尋找對手。")]
    [InlineData(2520, 1080, 696, 0.5f, "That team is full.")]
    public void Tips_inside_a_window_stand_wholly_in_a_well_or_wholly_beside_it(int screenWidth, int screenHeight, int width, float split, params string[] texts)
    {
        Engine.Rendering.Screen.SetSize(screenWidth, screenHeight);
        GameLoop.Tick();
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        // As tall as the screen leaves the room, so that at 4:3 too the band over it holds no tip and they stand inside.
        var room = Show(Window<KitView>(Words("Team"), _ => Paragraph(Words("Words")), width: width, height: (int)Root.ActiveHeight - 136));
        var frame = room.GetComponent<KitWindow>()!.Frame!;
        var edges = RectOf(frame.SceneObject);
        // Two wells from just under the frame's border to its foot, a grid step apart at the split.
        float top = edges.YMax - 3 * Spacing.Unit, bottom = edges.Y + 3 * Spacing.Unit, middle = edges.X + split * edges.Width;
        var wells = new[] { (edges.X + 2 * Spacing.Unit, middle - Spacing.Unit), (middle + Spacing.Unit, edges.XMax - 2 * Spacing.Unit) }
            .Select(span => Well(frame.SceneObject, span.Item1, span.Item2, bottom, top)).ToList();
        GameLoop.Tick();
        foreach (var text in texts) handler.AddNormalTip(new TipData { text = text });
        var tips = Bodies(handler);
        Assert.Equal(texts.Length, tips.Count);
        Assert.All(tips, tip => Assert.True(tip.YMax <= edges.YMax, $"the tip at {tip} stands over the window's top at {edges.YMax}"));
        foreach (var tip in tips)
            foreach (var well in wells.Select(RectOf))
            {
                bool overlaps = tip.X < well.XMax - 1 && well.X < tip.XMax - 1 && tip.Y < well.YMax - 1 && well.Y < tip.YMax - 1;
                bool inside = tip.X >= well.X - 1 && tip.XMax <= well.XMax + 1 && tip.Y >= well.Y - 1 && tip.YMax <= well.YMax + 1;
                Assert.True(!overlaps || inside, $"the tip at {tip} lies across the edge of the well at {well}");
            }
    }

    /// <summary>A list's well on the window's frame between these edges, in the root's design pixels.</summary>
    SceneObject Well(SceneObject frame, float left, float right, float bottom, float top)
    {
        var well = new SceneObject("Well");
        well.Transform.SetParent(frame.Transform, false);
        var sprite = well.AddComponent<Engine.Widgets.Sprite>();
        sprite.SpriteName = KitSprites.Inset;
        sprite.Width = (int)(right - left);
        sprite.Height = (int)(top - bottom);
        well.Transform.Position = Root.Transform.TransformPoint(new Vector3((left + right) / 2, (bottom + top) / 2, 0));
        return well;
    }

    [Fact]
    public void A_tip_of_several_lines_stays_on_show_after_a_one_line_tip_shown_with_it_has_gone()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        handler.AddNormalTip(new TipData { text = "Walls off." });
        handler.AddNormalTip(new TipData { text = "Wall editing on. Tap rock to dig it out, or drag to raise new walls, as many as the stone allows." });
        var tips = handler.normalTipGrid!.Transform;
        Assert.Equal(2, tips.ChildCount);
        var (brief, long_) = (tips.GetChild(0).SceneObject, tips.GetChild(1).SceneObject);
        for (int frame = 0; frame < 2000 && !brief.IsDestroyed; frame++) GameLoop.Tick();
        Assert.True(brief.IsDestroyed, "the one-line tip never went");
        Assert.False(long_.IsDestroyed, "the long tip went with the short one, before it could be read");
    }

    [Fact]
    public void Tips_rise_off_a_pointer_that_must_stay_in_view_and_go_back_to_their_place_once_it_hides()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        handler.AddNormalTip(new TipData { text = "Wall editing on. Tap rock to dig it out, or drag to raise new walls." });
        var resting = Assert.Single(Bodies(handler));
        // A pointer reaching up into the lower half of the resting tip, as the lesson's does at its first wall.
        var pointer = Engine.Maths.Rect.MinMax(resting.X + 60, resting.Y - 80, resting.X + 160, resting.Center.Y);
        bool shown = true;
        Func<(Vector3 Low, Vector3 High)?> area = () => shown
            ? (Root.Transform.TransformPoint(new Vector3(pointer.X, pointer.Y, 0)), Root.Transform.TransformPoint(new Vector3(pointer.XMax, pointer.YMax, 0)))
            : null;
        TipClearance.Add(area);
        try
        {
            var clear = Assert.Single(Bodies(handler));
            Assert.True(!clear.Overlaps(pointer) && clear.YMax <= Root.ActiveHeight / 2f, $"the tip at {clear} leaves the pointer at {pointer} in view, on screen");
            shown = false;
            Assert.Equal(resting.Center.Y, Assert.Single(Bodies(handler)).Center.Y, 1f);
        }
        finally
        {
            TipClearance.Remove(area);
        }
    }

    [Fact]
    public void A_tip_hanging_at_rest_over_the_throne_stands_beside_it_while_the_first_keeps_its_place_and_each_plays_its_own_time()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        handler.AddNormalTip(new TipData { text = "Wall editing off. Your tunnels are safe from your own claws." });
        var first = Assert.Single(Bodies(handler));
        // The throne a little right of the screen's middle, just under the first tip, as the home's opening view shows it.
        var throne = Engine.Maths.Rect.MinMax(-40, first.Y - 200, 200, first.Y - 12);
        Func<(Vector2 Low, Vector2 High)?> area = () => (OnScreen(throne.X, throne.Y), OnScreen(throne.XMax, throne.YMax));
        TipClearance.AddAside(area);
        try
        {
            handler.AddNormalTip(new TipData { text = "Wall editing on. Tap rock to dig it out, or drag to raise new walls." });
            var pair = Bodies(handler);
            Assert.Equal(2, pair.Count);
            Assert.Equal(first.Center, pair[0].Center);
            Assert.False(pair[1].Overlaps(throne), $"the second tip at {pair[1]} hangs over the throne at {throne}");
            Assert.False(pair[1].Overlaps(pair[0]), $"the second tip at {pair[1]} lies over the first at {pair[0]}");
            Assert.True(pair[1].XMax <= throne.X, $"the second tip at {pair[1]} stands on the left, the shorter way off the throne at {throne}");
            Assert.True(pair[1].X >= -Root.ViewSize.X / 2, $"the second tip at {pair[1]} stays on screen");

            // Neither goes for the other: the short one ends at the end of its own time, the long one after.
            var tips = handler.normalTipGrid!.Transform;
            var (older, newer) = (tips.GetChild(0).SceneObject, tips.GetChild(1).SceneObject);
            int frames = 0;
            for (; frames < 2000 && !older.IsDestroyed; frames++) GameLoop.Tick();
            Assert.True(older.IsDestroyed && !newer.IsDestroyed, "the tips did not each keep their own time");
        }
        finally
        {
            TipClearance.RemoveAside(area);
        }
    }

    [Fact]
    public void A_tip_over_the_throne_with_a_bubble_on_its_near_side_and_no_room_on_the_far_one_steps_past_the_bubble()
    {
        // The throne reaching into the right margin, a work bubble hanging just left of it across the same band.
        float margin = Game.Dungeon.Camera.DungeonFraming.SideShare * Root.ViewSize.X;
        var (first, pair, parts) = SecondTipAside(first =>
        [
            ("throne", Engine.Maths.Rect.MinMax(0, first.Y - 200, Root.ViewSize.X / 2 - margin - 20, first.Y - 12)),
            ("bubble", Engine.Maths.Rect.MinMax(-60, first.Y - 160, -10, first.Y - 12)),
        ]);
        var bubble = parts[1].Part;
        Assert.True(pair[1].XMax <= bubble.X && pair[1].X >= -Root.ViewSize.X / 2 + margin, $"the second tip at {pair[1]} does not stand on screen left of the bubble at {bubble}");
    }

    [Fact]
    public void A_tip_with_no_room_beside_the_throne_room_at_its_height_takes_more_lines_under_a_bubble_on_the_narrow_side()
    {
        // The throne room from a little left of the middle into the right margin and far down the screen, a work
        // bubble hanging left of it: only the strip on the left, under the bubble, is left, narrower than a tip at rest.
        float margin = Game.Dungeon.Camera.DungeonFraming.SideShare * Root.ViewSize.X;
        var (first, pair, parts) = SecondTipAside(first =>
        [
            ("throne room", Engine.Maths.Rect.MinMax(-180, -Root.ViewSize.Y / 2 + 40, Root.ViewSize.X / 2 - margin - 20, first.Y - 12)),
            ("bubble", Engine.Maths.Rect.MinMax(-300, first.Y - 60, -190, first.Y - 12)),
        ], handler =>
        {
            // Standing aside wrapped, frame after frame while the first tip shows, its words are laid out once.
            var tips = handler.normalTipGrid!.Transform;
            var (older, label) = (tips.GetChild(0).SceneObject, tips.GetChild(1).SceneObject.GetComponentInChildren<Engine.Widgets.Label>()!);
            var lines = string.Join("|", label.Block.Lines.Select(l => l.Text));
            int changes = label.ChangeCount, frames = 0;
            for (; frames < 120 && !older.IsDestroyed; frames++) GameLoop.Tick();
            Assert.True(frames >= 30, $"the first tip went after {frames} frames");
            Assert.Equal(lines, string.Join("|", label.Block.Lines.Select(l => l.Text)));
            Assert.True(label.ChangeCount == changes, $"the tip standing aside was laid out anew {label.ChangeCount - changes} times in {frames} frames");
        });
        var bubble = parts[1].Part;
        Assert.True(pair[1].X >= -Root.ViewSize.X / 2 + margin - 1 && pair[1].YMax <= bubble.Y, $"the second tip at {pair[1]} does not stand on screen under the bubble at {bubble}");
        Assert.True(pair[1].Width < first.Width, $"the second tip at {pair[1]} kept the width of one at rest");
    }

    /// <summary>
    /// The wall tips shown one after the other at rest, the parts kept clear laid out round where the first hangs; the
    /// first keeps its place and the second lies over none of them nor over the first.
    /// </summary>
    (Engine.Maths.Rect First, List<Engine.Maths.Rect> Pair, (string Name, Engine.Maths.Rect Part)[] Parts) SecondTipAside(
        Func<Engine.Maths.Rect, (string Name, Engine.Maths.Rect Part)[]> partsFor, Action<MessageTipHandler>? whileShown = null)
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        handler.AddNormalTip(new TipData { text = "Wall editing off. Your tunnels are safe from your own claws." });
        var first = Assert.Single(Bodies(handler));
        var parts = partsFor(first);
        var areas = parts.Select(p => (Func<(Vector2 Low, Vector2 High)?>)(() => (OnScreen(p.Part.X, p.Part.Y), OnScreen(p.Part.XMax, p.Part.YMax)))).ToList();
        foreach (var area in areas) TipClearance.AddAside(area);
        try
        {
            handler.AddNormalTip(new TipData { text = "Wall editing on. Tap rock to dig it out, or drag to raise new walls." });
            var pair = Bodies(handler);
            Assert.Equal(2, pair.Count);
            Assert.Equal(first.Center, pair[0].Center);
            foreach (var (name, part) in parts.Append(("first tip", pair[0])))
                Assert.False(pair[1].Overlaps(part), $"the second tip at {pair[1]} lies over the {name} at {part}");
            whileShown?.Invoke(handler);
            return (first, pair, parts);
        }
        finally
        {
            foreach (var area in areas) TipClearance.RemoveAside(area);
        }
    }

    [Theory]
    // Each wraps with a last word alone at the widest line a tip may take there.
    [InlineData(2520, 1080, "Wall editing on. Tap rock to dig it out, or drag to raise new walls of stone.")]
    [InlineData(1136, 640, "Not now: the search for an opponent runs or was turned down.")]
    [InlineData(1024, 768, "Wall editing on. Tap rock to dig it out, or drag to raise new walls, keeper.")]
    public void A_wrapped_tip_shares_its_words_evenly_between_its_lines(int width, int height, string text)
    {
        Engine.Rendering.Screen.SetSize(width, height);
        GameLoop.Tick();
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        handler.AddNormalTip(new TipData { text = text });
        var pill = Assert.Single(Bodies(handler));
        var label = handler.normalTipGrid!.Transform.GetChild(0).SceneObject.GetComponentInChildren<Label>()!;
        var lines = label.Block.Lines;
        Assert.True(lines.Count >= 2, $"\"{text}\" fits one line at {width} x {height}");
        Assert.All(lines, line => Assert.True(line.Text.Trim().Contains(' '), $"the line \"{line.Text}\" holds a single word"));
        Assert.True(lines.Min(l => l.Width) >= lines.Max(l => l.Width) / 2, $"the lines of \"{text}\" are far from even");
        // Still within the width a tip at rest may take there.
        Assert.True(pill.Width <= TipTemplates.NormalTipWrapFor(Root.ViewSize.X) + 2 * Spacing.Padding + 1, $"the tip at {pill} is wider than a tip at rest may be");
    }

    [Fact]
    public void A_tip_plays_its_whole_time_whether_the_window_it_was_raised_over_stays_or_goes()
    {
        var handler = Show(ContentTemplates.Get(MessageService.PanelPath)!).GetComponent<MessageTipHandler>()!;
        var tips = handler.normalTipGrid!.Transform;
        // A tip's whole time, shown over a window that stays.
        var hall = Show(Window<KitView>(Words("Hall"), _ => Paragraph(Words("Words")), width: 600, height: 400));
        handler.AddNormalTip(new TipData { text = "Not now." });
        int whole = FramesUntilGone(tips.GetChild(0).SceneObject);
        SceneObject.Destroy(hall);

        // Half a second over the room, then the room goes, as when a match takes the team to the arena: tips keep
        // no tie to the windows, so it plays on to its own end.
        var room = Show(Window<KitView>(Words("Team"), _ => Paragraph(Words("Words")), width: 1040, height: 584));
        handler.AddNormalTip(new TipData { text = "Not now." });
        var overRoom = tips.GetChild(tips.ChildCount - 1).SceneObject;
        for (int i = 0; i < 15; i++) GameLoop.Tick();
        room.GetComponent<KitWindow>()!.Close();
        Assert.Equal(whole, 15 + FramesUntilGone(overRoom), 2f);
    }

    static int FramesUntilGone(SceneObject tip)
    {
        int frames = 0;
        for (; frames < 2000 && !tip.IsDestroyed; frames++) GameLoop.Tick();
        Assert.True(tip.IsDestroyed, "the tip never went");
        return frames;
    }

    /// <summary>A point of the root's design pixels on the screen, in pixels from its foot.</summary>
    Vector2 OnScreen(float x, float y)
    {
        var seen = Root.Camera!.WorldToScreenPoint(Root.Transform.TransformPoint(new Vector3(x, y, 0)));
        return new Vector2(seen.X, seen.Y);
    }

    /// <summary>The shown tips' pills, oldest first, once they have punched in.</summary>
    static List<Engine.Maths.Rect> Bodies(MessageTipHandler handler)
    {
        for (int i = 0; i < 20; i++) GameLoop.Tick();
        var tips = handler.normalTipGrid!.Transform;
        return [.. Enumerable.Range(0, tips.ChildCount).Select(tips.GetChild)
            .Where(t => t is { SceneObject.ActiveSelf: true })
            .Select(t => RectOf(t!.Find("Body")!.SceneObject))];
    }
}
