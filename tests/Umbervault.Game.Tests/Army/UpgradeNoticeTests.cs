/*
 * Exercises UpgradeNotifyView on hand-built widgets, with one troop and one demon in the static
 * tables. The constructor replaces the pool's resource loader with one that notes the requested
 * paths and hands out figures whose animator has a single trigger. Most tests build a notice, call
 * SetHybrid or SetDevil, step simulated time with Pass and read the trigger or the labels. The
 * last one goes through HatcheryController instead, which loads its notice through TemplateAssets.
 */
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Army;

/// <summary>
/// The notice of a troop kind or demon that reached a new level: its level, its model cheering 0.4 s after the
/// notice shows, and its close by the button or the back key.
/// </summary>
public sealed class UpgradeNoticeTests : GameTest
{
    const long Troop = 130101, Demon = 120003;

    readonly List<string> loaded = [];

    /// <summary>
    /// The tables lead from an id and level to a prefab name, and the loader recognises that name,
    /// so the two must agree: troop level 5 gives Hy101_5 and demon level 3 gives De003_3. No other
    /// level has a row here.
    /// </summary>
    public UpgradeNoticeTests()
    {
        StaticTableData.instance.SetHybridSettingList([new HybridSetting { id = Troop }]);
        StaticTableData.instance.SetHybridLevelSettingList([new HybridLevelSetting { id = Troop, lv = 5, prefab = "Hy101_5" }]);
        StaticTableData.instance.SetDevilSettingList([new DevilSetting { id = Demon }]);
        StaticTableData.instance.SetDevilLevelSettingList([new DevilLevelSetting { id = Demon, lv = 3, prefab = "De003_3" }]);
        SceneObject troop, demon;
        using (TemplateScope.Begin())
        {
            troop = Figure("Hy101_5", UpgradeNotifyView.HybridTrigger);
            demon = Figure("De003_3", UpgradeNotifyView.DevilTrigger);
        }
        // Matching by ending ignores the folder part of the path, which the tests check separately
        // through loaded; an unknown path yields null.
        PoolManager.Instance!.SetResourceLoadFun = path =>
        {
            loaded.Add(path);
            return path.EndsWith("Hy101_5", StringComparison.Ordinal) ? troop : path.EndsWith("De003_3", StringComparison.Ordinal) ? demon : null;
        };
    }

    /// <summary>
    /// The Animator sits on a child, so the view has to search below the figure's root to find it.
    /// The controller has no transition that would consume the trigger, so once set it stays set
    /// and GetBool can still read it frames later.
    /// </summary>
    static SceneObject Figure(string name, string trigger)
    {
        var figure = new SceneObject(name);
        var body = new SceneObject("Body");
        body.Transform.SetParent(figure.Transform, false);
        var controller = new AnimatorController(name);
        controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        controller.DefaultState = controller.AddState("Idle", new AnimationClip("Idle") { Loop = true, Length = 1 });
        body.AddComponent<Animator>().Controller = controller;
        return figure;
    }

    /// <summary>
    /// UIUpgradeNotify is filled before UpgradeNotifyView joins it on the same object, so the view
    /// finds its references complete. The two anchors are children of the root and hide with it,
    /// while the labels and the button stand on objects of their own.
    /// </summary>
    static UpgradeNotifyView Notice()
    {
        var root = new SceneObject("Panel_UpgradeNotify_Role");
        var ui = root.AddComponent<UIUpgradeNotify>();
        ui.hybridTrans = new SceneObject("Hybrid").Transform;
        ui.devilTrans = new SceneObject("Devil").Transform;
        ui.hybridTrans.SetParent(root.Transform, false);
        ui.devilTrans.SetParent(root.Transform, false);
        ui.reachLevelLabel = new SceneObject("Level").AddComponent<Label>();
        ui.titleLabel = new SceneObject("Title").AddComponent<Label>();
        ui.confirmButton = new SceneObject("Confirm").AddComponent<Button>();
        return root.AddComponent<UpgradeNotifyView>();
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the requested time passes and the overshoot stays
    /// within about a frame.
    /// </summary>
    static void Pass(double seconds) => Frames((int)Math.Ceiling(seconds / Engine.Runtime.Time.FrameSeconds));

    [Theory]
    [InlineData(false, "Role/Hy101/Hy101_5", "5", UpgradeNotifyView.HybridTrigger)]
    [InlineData(true, "Role/De003/De003_3", "3", UpgradeNotifyView.DevilTrigger)]
    public void The_model_cheers_only_0_4_s_after_the_notice_shows(bool devil, string path, string level, string trigger)
    {
        var notice = Notice();
        if (devil) notice.SetDevil(new UserDevil { devilId = Demon, level = 3 });
        else notice.SetHybrid(new UserUpgradingHybrid { hybridId = Troop, nextLevel = 5 });
        var anchor = devil ? notice.uI!.devilTrans! : notice.uI!.hybridTrans!;
        // The model is expected under its anchor as soon as SetHybrid or SetDevil returns, before
        // a frame has run.
        var animator = anchor.GetChild(0).SceneObject.GetComponentInChildren<Animator>(includeInactive: true)!;

        Assert.Contains(path, loaded);
        Assert.EndsWith(level, notice.uI.reachLevelLabel!.Text);
        // The two waits bracket the delay: nothing at about 0.3 s, triggered by about 0.5 s.
        Pass(0.3);
        Assert.False(animator.GetBool(trigger));
        Pass(0.2);
        Assert.True(animator.GetBool(trigger));
        // A plain copy the pool never lent: it is not in use there, and handing it back destroys it rather than keeping it for reuse.
        var model = anchor.GetChild(0).SceneObject;
        Assert.False(PoolManager.Instance!.usingGo.ContainsKey(model));
        PoolManager.Instance.Delete(model);
        Assert.False(EngineObject.IsAlive(model));
    }

    [Theory]
    [InlineData(1, Text.DevilSummonDone)]
    [InlineData(3, Text.NoticeLevelUp)]
    public void A_demon_just_summoned_is_announced_as_hatched_and_one_upgraded_as_levelled_up(int level, string title)
    {
        var notice = Notice();
        // Presetting the level-up key means the level 1 case passes only if SetDevil really
        // changes the title to the summoned one.
        notice.uI!.titleLabel!.Key = Text.NoticeLevelUp;
        notice.SetDevil(new UserDevil { devilId = Demon, level = level });

        Assert.Equal(title, notice.uI.titleLabel.Key);
        Assert.EndsWith(level.ToString(System.Globalization.CultureInfo.InvariantCulture), notice.uI.reachLevelLabel!.Text);
    }

    // The pause is made with the notice but counts from the moment it shows, however long it stood hidden.
    [Fact]
    public void A_notice_made_hidden_cheers_0_4_s_after_it_shows_not_after_it_was_made()
    {
        var notice = Notice();
        // Hidden before SetHybrid, so the model and its pause are made while the notice is
        // inactive; that is also why the animator lookup must include inactive objects.
        notice.SceneObject.SetActive(false);
        notice.SetHybrid(new UserUpgradingHybrid { hybridId = Troop, nextLevel = 5 });
        var animator = notice.uI!.hybridTrans!.GetChild(0).SceneObject.GetComponentInChildren<Animator>(includeInactive: true)!;
        Assert.Equal("Role/Hy101/Hy101_5", notice.pathStringBuilder.ToString());

        // One second is well past 0.4 s, so a pause counted from creation would have fired by now.
        // After showing, the same 0.3 s and 0.2 s steps must start the count afresh.
        Pass(1);
        Assert.False(animator.GetBool(UpgradeNotifyView.HybridTrigger));
        notice.SceneObject.SetActive(true);
        Pass(0.3);
        Assert.False(animator.GetBool(UpgradeNotifyView.HybridTrigger));
        Pass(0.2);
        Assert.True(animator.GetBool(UpgradeNotifyView.HybridTrigger));
    }

    [Fact]
    public void The_back_key_closes_it_as_the_button_does()
    {
        var notice = Notice();
        int closed = 0;
        // The action destroys the notice itself, as an owner closing it would, and the counter
        // reveals a second call.
        notice.SetConfirmAction(() =>
        {
            closed++;
            SceneObject.Destroy(notice.SceneObject);
        });
        notice.SetHybrid(new UserUpgradingHybrid { hybridId = Troop, nextLevel = 5 });

        // ShowQuitMsg plays the back key here: it has to reach the notice's registered action. The
        // frame after it lets the destruction take effect.
        BackButtonManager.Instance!.ShowQuitMsg();
        Frames(1);

        Assert.Equal(1, closed);
        // A handler left in backActions would let a later back key call into a destroyed notice.
        Assert.DoesNotContain(BackButtonManager.Instance.backActions, a => a.Equals((Action)notice.comfireBtnClick));
        Assert.False(EngineObject.IsAlive(notice));
        Assert.Empty(Warnings);
    }

    // The hatchery's views stand at different depths, and the notice of a demon's new level comes over the highest.
    [Fact]
    public void The_hatchery_s_notice_stands_over_the_window_however_high_its_views_reach()
    {
        // Top is given to both a panel and a sprite in the window, so the notice has to clear the
        // highest of either kind.
        const int Top = 150;
        SceneObject template;
        using (TemplateScope.Begin())
        {
            // Every depth in the template starts below 150. The lowest widget is at 0, so it must
            // rise by more than 150 to pass, while the panel at 10 would pass with 141.
            template = new SceneObject("Panel_UpgradeNotify_Role");
            template.AddComponent<Panel>().Depth = 10;
            foreach (int depth in new[] { 0, 5 })
            {
                var widget = new SceneObject("Widget" + depth);
                widget.Transform.SetParent(template.Transform, false);
                widget.AddComponent<Sprite>().Depth = depth;
            }
        }
        TemplateAssets.Loader = path => path == UpgradeNotifyView.PrefabPath ? template : null;
        var root = new SceneObject("UI Root");
        var window = new SceneObject("Hatchery");
        window.Transform.SetParent(root.Transform, false);
        var info = new SceneObject("InfoView");
        info.Transform.SetParent(window.Transform, false);
        info.AddComponent<Panel>().Depth = Top;
        info.AddComponent<Sprite>().Depth = Top;
        var hatchery = window.AddComponent<HatcheryController>();

        hatchery.ShowUpgradeNotify(new UserDevil { devilId = Demon, level = 3 });

        var notice = hatchery.upgradeNotifyView!.SceneObject;
        // The notice becomes a sibling of the window under the UI root, not a child of the
        // hatchery that opened it.
        Assert.Same(root.Transform, notice.Transform.Parent);
        Assert.True(UiTools.CalculateLowestDepth(notice) > Top, $"the notice's lowest widget stands at {UiTools.CalculateLowestDepth(notice)}, under the window's {Top}");
        Assert.True(notice.GetComponent<Panel>()!.Depth > Top);
    }
}
