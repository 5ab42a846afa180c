/*
 * Checks three pieces of the screen through what they raise and what they leave behind. Each test
 * builds its object under the root from the base class, acts on it, then reads Actions or Raised,
 * which the base class's main handler fills in order. Since making a view can itself raise
 * something, tests that count exactly clear Raised between setup and act. Back key entries sit in
 * a list on the BackButtonManager instance, so the tests also check that a closed frame has taken
 * its own entry out.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Hud;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Hud;

/// <summary>The upgrade notice, the announcement frame and the view switch: how each closes and what each reports.</summary>
public sealed class FramesTests : HudTest
{
    /// <summary>
    /// The notice looks up the throne and its unlocks in the building tables, so these are loaded
    /// before any test makes one.
    /// </summary>
    public FramesTests() => BuildingFixture.Load();

    static List<System.Action> BackActions => BackButtonManager.Instance!.backActions;

    /// <summary>
    /// Returns the notice one frame after it was shown for the level 4 throne; that level is where
    /// the "Lv.4" and the two unlock entries checked below come from.
    /// </summary>
    LevelUpNotifyView Notice()
    {
        var notice = UiTools.AddChild(Root.SceneObject, Templates.Get(LevelUpNotifyView.PrefabPath)!).GetComponent<LevelUpNotifyView>()!;
        notice.ShowView(BuildingFixture.At(BuildingFixture.Throne, 4));
        Frames(1);
        return notice;
    }

    public static TheoryData<string> NoticeWaysOut => ["button", "back key", "after a frame"];

    [Theory]
    [MemberData(nameof(NoticeWaysOut))]
    public void The_notice_closes_the_same_every_way_and_leaves_no_back_key(string way)
    {
        var notice = Notice();
        Assert.Single(BackActions);
        Raised.Clear();

        switch (way)
        {
            case "button": notice.closeBtn!.OnClick.Invoke(); break;
            case "back key": BackButtonManager.Instance!.ShowQuitMsg(); break;
            case "after a frame":
                // The routine must not close the notice in the call that starts it, which is why
                // it is checked before any frame runs; two frames later it has to be gone.
                notice.StartRoutine(notice.autoCloseView());
                Assert.False(notice.IsDestroyed);
                Frames(2);
                break;
        }

        // The whole list is compared, so a way out that raised the close twice, or raised anything
        // else, would fail too.
        Assert.Equal([Action.CloseLevelUpNotifyView], Actions);
        Assert.True(notice.IsDestroyed);
        Assert.Empty(BackActions);
    }

    [Fact]
    public void The_notice_names_the_level_reached_and_lists_each_unlock_with_its_kind()
    {
        var view = Notice().unLockView!;

        Assert.Equal("Lv.4", view.lvLabel!.Text);
        // Inactive children are left out, and the suffix that copying a template adds to the name
        // is cut off so entries compare by template name.
        var entries = view.unLockGrid!.Transform.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.SceneObject.Name.Replace("(Clone)", ""));
        Assert.Equal(["BuildingUnlock", "TroopUnlock"], entries);
    }

    [Fact]
    public void The_announcement_frame_closes_by_button_or_back_key_alike_even_without_a_callback()
    {
        var frame = UiTools.AddChild(Root.SceneObject, Templates.Get(PostView.PrefabPath)!).GetComponent<PostView>()!;
        int closed = 0;
        // The frame's own title is the text the daily announcement titles it with, not a key of its own.
        Assert.Equal(Text.AnnouncementTitle, Game.Flow.Editing.AnnouncementPage.TitleKey);
        frame.SetTitleText("Gazette");
        Assert.Equal("Gazette", frame.titleText!.Text);
        Assert.Single(BackActions);

        BackButtonManager.Instance!.ShowQuitMsg();
        Assert.Empty(BackActions);
        // The callback is set after the back key has already closed the frame once with none in
        // place. The second close goes through the button's path, so two CloseClick actions stand
        // against one run of the callback.
        frame.SetCloseAction(() => closed++);
        frame.Close();

        Assert.Equal([Action.CloseClick, Action.CloseClick], Actions);
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_view_switch_reports_the_stored_mode_once_and_a_tap_asks_for_the_other(int stored, bool startsOn)
    {
        // The mode is stored before the screen is made, because the switch reads it while
        // starting. Stored 1 gives a toggle that is off and a report of true; stored 0 gives a
        // toggle that is on and a report of false. The tap then reports the opposite, so the
        // toggle's value and the reported flag run in opposite directions.
        LocalDataService.SaveIntData(Game.Core.Shared.Constants.Key.ViewMode, stored);
        var hud = MakeHud();
        var toggle = hud.switchView!.toggleCamera!;
        Assert.Equal(startsOn, toggle.Value);
        Assert.Equal([stored == 1], Raised.Where(r => r.Action == Action.RotateCameraClick).Select(r => (bool)r.Data!));
        Frames(20);
        Raised.Clear();

        Tap(toggle.SceneObject);

        Assert.Equal([stored == 0], Raised.Where(r => r.Action == Action.RotateCameraClick).Select(r => (bool)r.Data!));
    }

    [Fact]
    public void A_locked_view_switch_takes_no_taps()
    {
        var hud = MakeHud();
        Frames(20);
        hud.EnableViewModeChange(false);
        Raised.Clear();

        Tap(hud.switchView!.SceneObject);

        Assert.DoesNotContain(Action.RotateCameraClick, Actions);
    }

    [Fact]
    public void A_button_carrying_a_check_runs_it_each_time_it_shows()
    {
        var button = new SceneObject("Ok");
        int checks = 0;
        // The object is inactive while the component and its callback are added, so the first show
        // already finds the callback. Of the three SetActive calls after that two are shows, hence
        // 2.
        button.SetActive(false);
        button.AddComponent<CheckButtonItem>().callBack = () => checks++;

        button.SetActive(true);
        button.SetActive(false);
        button.SetActive(true);

        Assert.Equal(2, checks);
    }
}
