/*
 * Checks what is drawn on and above a building: fire, explosion, scaffolding, ball and rubble,
 * then the hit point bar, bubbles and timer. The constructor registers templates for the overhead
 * elements. Tests build rooms from records, reach the controller with At and its view with ViewOf,
 * then drive buildingEffect and buildingUIView directly or let frames do it. The global game state
 * must be set before Build, because it decides which bars and bubbles are made. Several objects
 * come from pools, so tests also look at the condition in which they are given back and taken
 * again.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.UI.Overhead;
using Umbervault.Game.UI.Overhead;
using Umbervault.Protocol.Messages.Player;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon.View;

public sealed class BuildingEffectTests : ViewTest
{
    public BuildingEffectTests()
    {
        string folder = Constants.UISpriteName.Get3DUIFilePath();
        // TimerPath is passed as it is, whereas the other names need the 3D UI folder in front.
        Overhead<TimeUIView>(UI3DManager.TimerPath);
        // The bar is built 124 wide, the number that the test of its drawn width multiplies by the
        // scale.
        using (TemplateScope.Begin()) Register(folder + UI3DManager.BuildingBlood, BarTemplate.Build(new SceneObject(UI3DManager.BuildingBlood), 124, 18).SceneObject);
        Overhead<ResBubbleView>(folder + UI3DManager.ResBubble);
        Overhead<FunBubbleView>(folder + UI3DManager.FunBubble);
    }

    [Theory]
    [InlineData(Hall, null, "2x2_vfx_Explosion", "2x2_Scaffolding")]
    [InlineData(GoldRoom, "Bu_3_fire", "3x3_vfx_Explosion", "3x3_Scaffolding")]
    [InlineData(WideHall, "Bu_4_fire", "4x4_vfx_Explosion", "4x4_Scaffolding")]
    public void Fire_explosion_and_scaffolding_are_those_of_the_footprint_width_and_fire_starts_at_width_3(long kind, string? fire, string explosion, string scaffolding)
    {
        Build(Record(kind, 10, 10));
        var effect = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingEffect!;

        // For the hall, 2 cells wide, both sides are null: no fire object is made at all.
        Assert.Equal(fire, effect.gbFire?.Name);
        Assert.False(effect.gbFire?.ActiveSelf ?? false);
        Assert.Equal(explosion, effect.gbExpolsion!.Name);
        // The explosion exists from the start but stays inactive, while the scaffolding is looked
        // at only after ShowCreating has asked for it.
        Assert.False(effect.gbExpolsion.ActiveSelf);
        effect.ShowCreating(true);
        Assert.Equal(scaffolding, effect.gbCreateing!.Name);
        Assert.True(effect.gbCreateing.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName("UpLeveling"));
    }

    [Fact]
    public void A_shown_explosion_plays_its_blast_and_a_cleared_building_loses_its_fire_and_explosion()
    {
        Build(Record(GoldRoom, 10, 10));
        var effect = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingEffect!;
        // Kept in locals so that both objects can still be examined after Clear.
        var (fire, blast) = (effect.gbFire!, effect.gbExpolsion!);

        effect.ShowFire(true);
        effect.ShowExpolsion(true);
        Assert.True(fire.ActiveSelf);
        Assert.True(blast.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName("Dead"));

        At<RoomController>(10, 10).Clear();
        Assert.True(fire.IsDestroyed && blast.IsDestroyed);
    }

    [Fact]
    public void A_scaffolding_goes_back_with_its_frame_shown_and_only_a_hidden_frame_is_reported()
    {
        Build(Record(GoldRoom, 10, 10));
        var effect = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingEffect!;

        effect.ShowCreated(true);
        var finished = effect.gbCreated!;
        Assert.True(finished.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName("UpLevelOver1"));
        // The finished scaffolding plays in two steps: ShowCreated starts UpLevelOver1, and this
        // call moves it on to UpLevelOver2.
        effect.PlayCreatedAnimation2();
        Assert.True(finished.GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName("UpLevelOver2"));
        effect.ShowCreated(false);
        Assert.DoesNotContain(Warnings, w => w.StartsWith("Hide Scaffolding", StringComparison.Ordinal));

        effect.ShowCreated(true);
        var again = effect.gbCreated!;
        // Hides the frame, the scaffolding's first child, as if an animation had left it so.
        // Giving the scaffolding back must then warn and switch the frame on again; otherwise the
        // next building to take it from the pool would show it incomplete.
        again.Transform.GetChild(0).SceneObject.SetActive(false);
        effect.ShowCreated(false);

        Assert.Contains("Hide Scaffolding Frame", Warnings);
        Assert.True(again.Transform.GetChild(0).SceneObject.ActiveSelf);
        // The root is inactive while its child is active again, so the scaffolding rests in the
        // pool ready for use.
        Assert.False(again.ActiveSelf);
    }

    [Fact]
    public void The_ball_hands_over_its_animator_faces_the_camera_and_once_returned_is_no_longer_the_buildings()
    {
        Build(Record(GoldRoom, 10, 10));
        var effect = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingEffect!;
        Animator? handed = null;

        effect.ShowBall(true, ani => handed = ani);
        var ball = effect.gbBall!;
        // The callback must receive the animator of this very ball, so that the caller can drive
        // it.
        Assert.Same(ball.GetComponent<Animator>(), handed);
        Assert.NotNull(ball.GetComponent<BallUIView>());
        effect.ShowBall(false, null);
        Assert.False(ball.ActiveSelf);
        // Other buildings take copies from the pool until one of them has this ball.
        SceneObject? taken = null;
        // The pool may hold other copies, so up to four are drawn, stopping as soon as the
        // returned ball comes out.
        for (int i = 0; i < 4 && taken != ball; i++)
            EffectManager.Instance.PlayEffect(Templates[BuildingEffect.BallPath], null, null, copy => taken = copy);
        // A second hide from the first building must do nothing: the ball now serves another
        // effect and has to stay active.
        effect.ShowBall(false, null);

        Assert.Same(ball, taken);
        Assert.True(ball.ActiveSelf);
    }

    [Fact]
    public void A_broken_wall_leaves_its_rubble_once_where_it_stood()
    {
        var target = new SceneObject("Rock");
        target.Transform.Position = new Vector3(3, 0, 4);
        BuildingEffect.PlayBroken(target.Transform);
        // Single fails on none as well as on two, so it also proves that the rubble was played
        // just once.
        var rubble = EffectManager.Instance.Transform.Children.Single(c => c.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 4), rubble.Position);
    }

    /// <summary>
    /// The flags after the state are, in order: bubbles, a bar on the mine, a bar on the plain
    /// room, and the enemy style of that bar. The mine gets no bar in any row, even in a fight.
    /// </summary>
    [Theory]
    [InlineData(GameState.Editoring, true, false, false, false)]
    [InlineData(GameState.Fighting, false, false, true, false)]
    [InlineData(GameState.RePlaying, false, false, true, true)]
    public void The_bar_is_made_only_for_fights_in_the_enemy_style_outside_attacks_and_bubbles_only_at_home(GameState state, bool bubbles, bool mineBar, bool roomBar, bool enemy)
    {
        MainGameModel.GlobalGameState = state;
        // Three kinds on one map: a barrack at 10 for the work bubble, a mine at 20 for the stock
        // bubble, and a plain room at 30, which never has a work bubble.
        Build([Record(Barrack, 10, 10), Record(GoldMine, 20, 20), Record(GoldRoom, 30, 30)]);
        BuildingUIView UI(int at) => ViewOf<RoomView>(At<RoomController>(at, at)).buildingUIView!;

        Assert.Equal(bubbles, UI(10).funBubble is not null);
        Assert.Equal(bubbles, UI(20).resBubble is not null);
        Assert.Null(UI(30).funBubble);
        Assert.Equal(mineBar, UI(20).hpUI is not null);
        Assert.Equal(roomBar, UI(30).hpUI is not null);
        if (roomBar) Assert.Equal(enemy, UI(30).hpUI!.isEnemy);
    }

    [Fact]
    public void A_building_only_being_placed_gets_neither_bar_nor_bubble()
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        var room = MapView.CreateBuild(Record(Barrack, 10, 10), false)!;
        var ui = ViewOf<RoomView>(room).buildingUIView!;
        // Whatever the first initialisation made is cleared, so that Init can run again with isAdd
        // set. A barrack at home would otherwise get its bubble, which makes the null below
        // meaningful.
        ui.Clear();
        room.isAdd = true;
        ui.Init(room);
        Assert.Null(ui.funBubble);
    }

    [Fact]
    public void The_work_bubble_shows_at_home_and_rests_while_the_room_is_being_upgraded()
    {
        Build(Record(Barrack, 10, 10));
        var room = At<RoomController>(10, 10);
        var ui = ViewOf<RoomView>(room).buildingUIView!;

        ui.UpdateFunView(room);
        Assert.True(ui.funBubble!.SceneObject.ActiveSelf);
        // Far enough ahead that the upgrade cannot end during the test, and halved so that sums
        // with it do not overflow.
        room.buildModel.buildingState!.EndTime = long.MaxValue / 2;
        Force(room, StateID.CreatingState);
        // The bubble does not follow the state by itself here; it is hidden by this update, called
        // by hand.
        ui.UpdateFunView(room);
        Assert.False(ui.funBubble.SceneObject.ActiveSelf);
    }

    // The bar's element stands at the building's pivot at the scale it was made with, never offset by the room's
    // size; what it draws stands over the room, most of its width across, but no wider than a bar ever is.
    [Fact]
    public void A_buildings_bar_stands_at_its_pivot_and_is_drawn_over_the_room()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        Build(Record(GoldRoom, 10, 10));
        var room = At<RoomController>(10, 10);
        var ui = ViewOf<RoomView>(room).buildingUIView!;
        var bar = ui.hpUI!;

        Assert.Same(ui.Transform, bar.target);
        Assert.Equal(ui.Transform.Position, bar.Transform.Position);
        Assert.Equal(UI3DManager.ElementScale, bar.Transform.LocalScale);
        var over = ui.Transform.Position + new Vector3(0, UI3DManager.BuildingBloodLift, 0);
        Assert.True(Vector3.Distance(over, bar.Drawn.Position) < 1e-4f, $"the bar is drawn at {bar.Drawn.Position}, not over the room at {over}");
        // The drawn width is the track's 124 units times its world scale. For this room, 3 cells
        // wide, that must be 0.8 × 3 = 2.4, or Widest if that is smaller.
        Assert.Equal(MathF.Min(0.8f * room.GetWidth(), SizedToOwner.Widest), 124 * bar.Track!.LossyScale.X, 3);
    }

    // A building's bar given back to the pool and taken again for another room stands over that room at the scale it is
    // made with, its body no longer sized to the room it stood over last.
    [Fact]
    public void A_pooled_bar_taken_again_is_made_anew_over_its_new_room()
    {
        var first = new SceneObject("Wide room").Transform;
        var bar = UI3DManager.CreateBuildingBlood(first, false)!;
        SizedToOwner.Fit(bar, 4, 0.8f);
        // Makes sure that fitting really changed the scale; without this the check for Vector3.One
        // after reuse would prove nothing.
        Assert.NotEqual(Vector3.One, bar.Drawn.LocalScale);
        UI3DManager.CloseUI(bar);

        var second = new SceneObject("Next room").Transform;
        second.Position = new Vector3(7, 0, 3);
        var again = UI3DManager.CreateBuildingBlood(second, true)!;

        // Both calls must yield the same object, or the checks below would pass on a new bar and
        // say nothing about reuse.
        Assert.Same(bar, again);
        Assert.Equal(UI3DManager.ElementScale, again.Transform.LocalScale);
        Assert.Equal(Vector3.One, again.Drawn.LocalScale);
        Assert.Equal(second.Position, again.Transform.Position);
        var over = second.Position + new Vector3(0, UI3DManager.BuildingBloodLift, 0);
        Assert.True(Vector3.Distance(over, again.Drawn.Position) < 1e-4f, $"the bar is drawn at {again.Drawn.Position}, not over the room at {over}");
    }

    [Fact]
    public void The_bar_shows_from_the_first_lost_hit_point_and_takes_buff_icons()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        Build(Record(GoldRoom, 10, 10));
        var ui = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingUIView!;

        // The argument is the share of hit points left: at 1 the bar stays hidden, and 0.99 is
        // enough to show it.
        ui.UpdateBloodView(1);
        Assert.False(ui.hpUI!.SceneObject.ActiveSelf);
        ui.UpdateBloodView(0.99f);
        Assert.True(ui.hpUI.SceneObject.ActiveSelf);
        ui.SetHpUIShow(false);
        Assert.False(ui.hpUI.SceneObject.ActiveSelf);
        ui.Clear();
        Assert.Null(ui.hpUI);
        // There is no bar after Clear, so this call passes simply by not throwing.
        ui.UpdateBloodView(0.5f);
    }

    // Every building under construction updates its timer each frame; those frames must not feed the collector.
    [Fact]
    public void A_building_under_construction_adds_nothing_to_what_a_standing_frame_allocates()
    {
        static long AllocatedOver(int frames)
        {
            // Counts the bytes allocated by the current thread alone, so work on other threads
            // does not blur the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(frames);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Build(Record(Hall, 4, 4));
        Frames(30);
        // The base line is the cost of 60 frames with a standing hall, taken after 30 frames of
        // settling so that start-up allocations are left out. The difference measured later may be
        // negative, hence the open lower bound.
        long floor = AllocatedOver(60);
        var working = Record(GoldRoom, 10, 10, status: BuildingStatus.Upgrade);
        // An hour ahead, so the countdown is still running through all the measured frames.
        working.EndTime = UserData.instance.ServerTime + 3600;
        Build(working);
        Frames(30);
        // Guards the measurement: without a timer the frames would be cheap for the wrong reason.
        Assert.True(ViewOf<RoomView>(At<RoomController>(10, 10)).buildingUIView!.HasTimerUI());

        // A second may turn while the frames run: one new text of the countdown's, no more.
        Assert.InRange(AllocatedOver(60) - floor, long.MinValue, 256);
    }

    [Fact]
    public void The_timer_shows_at_twelve_times_scale_counts_down_and_goes_back_when_hidden()
    {
        Build(Record(GoldRoom, 10, 10));
        var ui = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingUIView!;

        ui.ShowTimerUI(true);
        var timer = ui.GetTimeUIView()!;
        // Asking again while the timer is shown must keep the one that exists.
        ui.ShowTimerUI(true);
        Assert.Same(timer, ui.GetTimeUIView());
        Assert.Equal(new Vector3(12, 12, 12), timer.Transform.LocalScale);
        // At time 100 the end at 160 is still to come, so the timer shows. At 200 it has passed,
        // and the timer is hidden but not given up.
        ui.UpdateTimerUI(100, 160, 120);
        Assert.True(timer.SceneObject.ActiveSelf);
        ui.UpdateTimerUI(200, 160, 120);
        Assert.False(timer.SceneObject.ActiveSelf);
        ui.SetTimeUI("1m", 0.5f);
        Assert.True(timer.SceneObject.ActiveSelf);
        ui.ShowTimerUI(false);
        Assert.False(ui.HasTimerUI());
        // Unlike a countdown that has run out, ShowTimerUI(false) destroys the timer object.
        Assert.True(timer.IsDestroyed);
    }

    [Fact]
    public void A_mines_change_of_stock_refreshes_its_bubble_and_nothing_else_does()
    {
        Build(Record(GoldMine, 20, 20));
        var mine = At<ResourceController>(20, 20);
        var ui = ViewOf<RoomView>(mine).buildingUIView!;
        var far = new Vector3(100, 0, 100);
        // The bubble is moved away by hand as a probe: a refresh puts it back over the mine, so an
        // unchanged position means that none took place.
        ui.resBubble!.Transform.Position = far;

        mine.GetResourceModel()!.Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.OnTouchUp]));
        Assert.Equal(far, ui.resBubble.Transform.Position);
        mine.GetResourceModel()!.Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.UpdateRes]));
        Assert.NotEqual(far, ui.resBubble.Transform.Position);
    }

    /// <summary>In an attack: a room below half its hit points catches fire, and once destroyed it explodes, once, its fire out.</summary>
    [Fact]
    public void A_damaged_room_burns_then_explodes_once_and_a_battles_end_leaves_its_ruin_alone()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        Build(Record(GoldRoom, 10, 10));
        var room = At<RoomController>(10, 10);
        var effect = ViewOf<RoomView>(room).buildingEffect!;
        var blast = effect.gbExpolsion!;
        int hp = room.buildModel.hp;

        // Six tenths are lost, which leaves about 40 percent, below the half at which fire starts.
        // Multiplying before dividing keeps the whole-number division from cutting the share down
        // to zero.
        room.DoHurt(new Damage(null, hp * 6 / 10, null));
        Frames(1);
        Assert.True(effect.gbFire!.ActiveSelf);
        Assert.False(blast.ActiveSelf);

        // More than the room has left, so the blow overshoots and must still count as destruction.
        room.DoHurt(new Damage(null, hp, null));
        Frames(1);
        Assert.True(blast.ActiveSelf);
        Assert.False(effect.gbFire.ActiveSelf);
        Assert.True(room.IsDie());
        // Switched off by hand so that an explosion played again by ToStop would be seen.
        blast.SetActive(false);
        room.ToStop();
        Frames(2);
        Assert.False(blast.ActiveSelf);
    }
}
