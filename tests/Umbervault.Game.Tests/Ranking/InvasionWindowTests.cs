/*
 * Opens the invasion window from its template and checks the chapter and stage buttons, the
 * information card, and the sweep and defence actions. The constructor adds recovery time, unit
 * icons and attack waves to the tables of InvasionWorld. A test then sets the player and the
 * records, and calls Open last, because the window shows what it finds when it opens. Stages that
 * the window hands on through its event are collected in the defended list.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Ranking;
using Umbervault.Game.Ranking.Invasion;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Tables.General;
using Umbervault.Protocol.Tables.Invasion;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Game.Tests.Ranking.InvasionWorld;

namespace Umbervault.Game.Tests.Ranking;

/// <summary>The invasion window from its template, as the battle select window opens it.</summary>
public class InvasionWindowTests : UiTest
{
    /// <summary>
    /// Filled by the handler that Open attaches; it stays empty until the window hands a stage on.
    /// </summary>
    readonly List<ChallengerInvasionLevelSetting> defended = [];
    ChallengerInvasionUIController window = null!;

    protected override IReadOnlyDictionary<string, string> Texts => new Dictionary<string, string>
    {
        ["460017"] = "Three stars first",
        ["460018"] = "Too few points",
        ["50095"] = "Locked",
        ["460090"] = "Costs {AP}",
        ["918002"] = "Chapter I",
        ["918004"] = "Chapter II",
    };

    public InvasionWindowTests()
    {
        Tables();
        // The same interval that Player passes to the service, so both sources agree on 100.
        StaticTableData.instance.SetConstantSettingList([new ConstantSetting { key = "ActionPointRecoveryTime", value = Interval.ToString() }]);
        // Both challengers have a row for level 1 alone. Challenger 7 at level 2 therefore has no
        // icon, which the information card test relies on.
        StaticTableData.instance.SetHybridLevelSettingList([new HybridLevelSetting { id = 7, lv = 1, iconName = "Icon_7" }, new HybridLevelSetting { id = 8, lv = 1, iconName = "Icon_8" }]);
        // Stage 1-2 sends 8, 7, 7 at level 1 and 7 at level 2: 7 comes most often.
        StaticTableData.instance.SetChallengerInvasionAttackSettingList(
        [
            Wave(102, 8, 1), Wave(102, 7, 1), Wave(102, 7, 1), Wave(102, 7, 2),
        ]);
    }

    /// <summary>
    /// The id is the stage's attack id, chapter x 100 + stage, so rows with 102 form the waves of
    /// stage 1-2.
    /// </summary>
    static ChallengerInvasionAttackSetting Wave(long id, long challenger, int level) => new() { id = id, challengerID = challenger, challengerLevel = level, time = 5 };

    void Open()
    {
        var root = SceneObject.Find(UIMgr.UIRootName)!;
        var copy = SceneObject.Instantiate(TemplateAssets.Load(ChallengerInvasionUIController.PrefabPath)!);
        UIMgr.AddViewToUIChild(copy, root.Transform);
        window = copy.GetComponent<ChallengerInvasionUIController>()!;
        // Attached before any frame runs, so no selection can be missed.
        window.onSelectChallengerInvasionLevelSetting += defended.Add;
        // Gives the opening time and frames to finish, since the tests read labels and buttons
        // straight afterwards.
        Clock.Advance(TimeSpan.FromSeconds(0.2));
        Frames(8);
    }

    ChallengerInvasionUIView View => window.challengerInvasionUIView!;

    [Fact]
    public void The_last_reached_chapter_opens_and_a_locked_one_refuses_with_a_tip()
    {
        // A stamp 39 old leaves 100 - 39 = 61 seconds, shown as 01:01.
        Player(ap: 3, maxAp: 20, stampAgo: 39);
        Records((1, 1, 3), (1, 2, 2));
        Open();
        Assert.Equal("Chapter I", View.title!.Text);
        // Stage 3 has no record, yet it still gets its button.
        Assert.Equal([1, 2, 3], View.challengerInvasionLevelButton.Select(b => b.challengerInvasionLevelSetting!.stage));
        var second = View.challengerInvasionLevelButton[1];
        Assert.Equal([true, true, false], second.stars.Select(s => s.ActiveSelf));
        // Stage 1-2 sends challenger 7 three times over both levels and 8 once, so the portrait is
        // 7's even though 8 comes first.
        Assert.Equal("Icon_7", second.portrait!.SpriteName);
        Assert.Equal("3/20", View.apLabel!.Text);
        Assert.Equal("01:01", View.APRecoveryTimeLabel!.Text);

        var locked = View.challengerInvasionChapterButton[1];
        // Chapter 2 has no record. The toggle is switched on as a tap would do, and the window has
        // to switch it back besides showing the tip.
        locked.toggle!.Value = true;
        Assert.False(locked.toggle.Value);
        Assert.Equal(["Locked"], ShownTips.Normal);
    }

    /// <summary>
    /// Waves are grouped by challenger and level together and listed in the order they first
    /// appear: 8 at level 1 once, 7 at level 1 twice, 7 at level 2 once. The last has no icon row
    /// and shows a blank portrait. The cost is the stage's 6 points.
    /// </summary>
    [Fact]
    public void The_information_card_counts_each_challenger_at_each_level()
    {
        Player();
        Records((1, 1, 3), (1, 2, 2));
        Open();
        window.ShowLevelInfo(View.challengerInvasionLevelButton[1].challengerInvasionLevelSetting!);
        var info = window.challengerInvasionLevelInfoUIView!;
        Assert.True(info.SceneObject.ActiveSelf);
        Assert.Equal("Costs 6", info.spendAPLabel!.Text);
        Assert.Equal([("Icon_8", "x1"), ("Icon_7", "x2"), ("", "x1")], info.challengerAppears.Select(i => (i.portrait!.SpriteName, i.count!.Text)));
    }

    [Fact]
    public void A_sweep_needs_three_stars_and_the_points_and_a_defence_spends_them_and_hands_the_stage_on()
    {
        Player(ap: 8);
        Records((1, 1, 3), (1, 2, 2));
        Open();
        var stage2 = View.challengerInvasionLevelButton[1].challengerInvasionLevelSetting!;
        // Stage 1-2 has two stars, so the sweep is refused although 8 points would cover its cost
        // of 6.
        window.WipeOutLevel(stage2);
        Assert.Equal(["Three stars first"], ShownTips.Normal);
        Assert.Equal(8, UserData.instance.userOwnedResources!.ap!.value);

        // Stage 1-3 has no record and is locked; the refusal must come before any points are
        // taken.
        window.DefensiveLevel(View.challengerInvasionLevelButton[2].challengerInvasionLevelSetting!);
        Assert.Equal(8, UserData.instance.userOwnedResources.ap.value);
        // An open stage pays at once, 8 - 6 = 2, while the stage itself is handed on later.
        window.DefensiveLevel(stage2);
        Assert.Equal(2, UserData.instance.userOwnedResources.ap.value);
        // Waits for the hand-over for at most ten rounds of one second, and stops as soon as the
        // stage arrives so that a failure ends in the assertion below and not in an endless loop.
        for (int i = 0; i < 10 && defended.Count == 0; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Frames(10);
        }
        Assert.Equal([stage2], defended);
        Assert.True(window.IsDestroyed);
    }
}
