using Umbervault.Engine.Widgets;
using Umbervault.Game.Tutorial;

namespace Umbervault.Journeys.Tutorial;

/// <summary>The tutorial's last reward, handed over on the real dungeon.</summary>
public sealed class EpilogueRewardJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void The_reward_box_shows_what_the_tutorial_paid_over_its_frame_with_the_claimed_tip_gone(int width, int height) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(TeachProgressStep.TeachMission, name: $"Epilogue-reward-{width}x{height}");
        game.Resize(width, height);
        // Coming back in the middle of the epilogue is a new day's first visit, so the day's announcement comes first.
        game.Until(() => Journey.Announcement is not null, "the day's announcement").Choose("Close");
        game.Until(() => TutorialPlayer.Speaking && game.HomeUncovered, "the welcome on the real dungeon");
        var overlay = TutorialPlayer.Overlay!;
        game.PlayUntil(() => overlay.buttonGetClcik?.SceneObject.ActiveInHierarchy == true && !TutorialPlayer.Speaking, "the Get button");
        game.Settle().Frames(20).Snap("get");
        // The upward pointer's claw reaches the Get button, as it reaches every other button it points at from below.
        // Turned upward, a widget's own top corners are its lowest, so the highest and lowest of all four are taken.
        float clawTop = overlay.gbFinger!.GetComponentsInChildren<Widget>().SelectMany(w => w.WorldCorners).Max(c => c.Y);
        float buttonBottom = overlay.buttonGetClcik!.SceneObject.GetComponentsInChildren<Widget>().SelectMany(w => w.WorldCorners).Min(c => c.Y);
        Assert.True(clawTop >= buttonBottom, $"the pointer's top {clawTop} stands below the Get button's bottom {buttonBottom}");
        // ... and stops short of the button's word, which stays whole to read.
        float wordBottom = overlay.buttonGetClcik!.GetComponentInChildren<Label>()!.WorldCorners.Min(c => c.Y);
        Assert.True(clawTop < wordBottom, $"the pointer's top {clawTop} covers the Get button's word, whose bottom is {wordBottom}");
        // The hint beside the pointer stands clear of the tip box, not over its corner.
        var hint = UiTools.ScreenRect(overlay.gbHitWithFinger!);
        var tip = UiTools.ScreenRect(overlay.gbHit!);
        Assert.False(hint.X < tip.XMax && tip.X < hint.XMax && hint.Y < tip.YMax && tip.Y < hint.YMax, $"the hint {hint} lies over the tip box {tip}");
        game.Tap(overlay.buttonGetClcik!.SceneObject);
        var box = overlay.MsgController!;
        game.Until(() => box.msgDBtn?.SceneObject.ActiveInHierarchy == true, "the reward box").Settle().Frames(20).Snap("reward");

        Assert.False(overlay.gbHit?.ActiveInHierarchy);
        var frame = box.SceneObject.GetComponent<Sprite>()!;
        var icons = box.itemGrid!.Transform.Children.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(overlay.missiongItemList.Count, icons.Count);
        Assert.NotEmpty(icons);
        // Every piece of every icon comes after the frame in the drawing order, so none is hidden under it.
        foreach (var widget in icons.SelectMany(icon => icon.SceneObject.GetComponentsInChildren<Widget>()))
            Assert.True(DrawKey(widget).CompareTo(DrawKey(frame)) > 0, $"{widget.SceneObject.Name} is drawn under the box");

        game.Tap(box.msgDBtn!.SceneObject).Until(() => TutorialPlayer.Overlay is null && game.HomeReady, "the dungeon without the tutorial");
    }, width, height);

    static (int Panel, int Widget) DrawKey(Widget widget) => (widget.Panel?.Depth ?? int.MinValue, widget.Depth);
}
