/*
 * Checks the moving, melee and skill frames of an arena match. Join makes a player, adds it to the
 * shared list and puts its move and attack frames on the lockstep clock, so players joined later
 * are seen by those already there. Moves and blows run through GameFrames, while skill frames are
 * not put on the clock and are updated by hand with 10 ms. Effects come from the pool, whose
 * usingGo list shows which are still out.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Lockstep;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The game frames of a match on the lockstep clock: walking and pushing, blows, and one effect per skill use.</summary>
public class GameFrameTests : GameTest
{
    readonly List<MPlayer> players = [];
    readonly LockStepManager clock = new();

    public GameFrameTests() => ArenaTables.Load();

    /// <summary>
    /// Target equals position, so a new player stands still until told to move. The move frame is
    /// added before the attack frame, and the order of joining is also the order in which bodies
    /// are searched for a hit.
    /// </summary>
    MPlayer Join(string user, Vector3 at)
    {
        var player = new MPlayer(0, user, ArenaTables.Demon, 1, []) { CurrentPosition = at, TargetPosition = at, HP = 100 };
        players.Add(player);
        var view = new PlayerView(player);
        clock.AddFrameObject(new MoveGameFrame(player, players, view));
        clock.AddFrameObject(new AtkGameFrame(player, players, view));
        clock.AddActions(user, new GuildArenaAction(player));
        return player;
    }

    /// <summary>
    /// Steps the clock directly, one game frame of 10 ms per call, without going through engine
    /// time.
    /// </summary>
    void GameFrames(int count)
    {
        for (int i = 0; i < count; i++) clock.GameFrameTurn();
    }

    [Fact]
    public void A_move_waits_for_the_next_turn_and_only_the_last_of_two_counts()
    {
        var ann = Join("ann", Vector3.Zero);
        // Uses up the turn that runs before the first frame, so the moves given next must wait for
        // the turn before frame 21.
        GameFrames(1);
        var action = clock.GetAction<GuildArenaAction>("ann")!;
        action.SwitchMoveAction(new Vector3(0, 0, 50));
        action.SwitchMoveAction(new Vector3(50, 0, 0));

        // Frames 2 to 20 hold no turn, so nobody moves. Frame 21 opens with one, takes the later
        // of the two targets and already walks towards it.
        GameFrames(19);
        Assert.Equal(Vector3.Zero, ann.CurrentPosition);
        GameFrames(1);
        Assert.Equal(new Vector3(50, 0, 0), ann.TargetPosition);
        Assert.True(ann.CurrentPosition.X > 0);
    }

    [Fact]
    public void A_walker_stops_against_a_standing_body_and_two_on_one_point_stay_there()
    {
        var bob = Join("bob", new Vector3(5, 0, 0));
        var ann = Join("ann", Vector3.Zero);
        var cat = Join("cat", new Vector3(-4, 0, 0));
        var dan = Join("dan", new Vector3(-4, 0, 0));
        // Without this, 600 frames of blows would change the fight while only walking is under
        // test.
        foreach (var player in players) player.MeleeATK = 0;
        ann.TargetPosition = new Vector3(9, 0, 0);

        GameFrames(600);

        // Two bodies of default size touch at a distance of 2, so the walker halts at 3 on its way
        // to 9 and does not push the one standing.
        Assert.Equal(2f, Vector3.Distance(ann.CurrentPosition, bob.CurrentPosition), 3);
        Assert.Equal(new Vector3(5, 0, 0), bob.CurrentPosition);
        // Two bodies on one point have no direction to be pushed apart in; normalising that zero
        // vector would give NaN, so they have to be left where they are.
        Assert.Equal(cat.CurrentPosition, dan.CurrentPosition);
        Assert.False(float.IsNaN(cat.CurrentPosition.X));
    }

    [Fact]
    public void A_melee_blow_lands_once_more_than_the_cool_down_has_passed_and_then_every_51_frames()
    {
        var ann = Join("ann", Vector3.Zero);
        var bob = Join("bob", new Vector3(2.5f, 0, 0));
        // The cool-down is in milliseconds and must be exceeded: 50 frames make exactly 500 and no
        // blow, the 51st makes 510 and takes 40. The count then starts anew, so the next blow
        // needs 51 more frames.
        ann.MeleeATKCD = 500;
        bob.MeleeATK = 0;

        GameFrames(50);
        Assert.Equal(100, bob.HP);
        GameFrames(1);
        Assert.Equal(60, bob.HP);
        GameFrames(51);
        Assert.Equal(20, bob.HP);
    }

    [Fact]
    public void A_direct_skill_makes_one_effect_a_use_and_a_flying_one_goes_back_to_the_pool_beyond_its_reach()
    {
        var ann = Join("ann", Vector3.Zero);
        var effect = new SceneObject("Spark");
        var data = new SceneObject("Skill").AddComponent<SkillData>();
        data.EffectObject = effect;
        var skill = new SkillGameFrame(ann, players, new PlayerView(ann), data);
        var pool = PoolManager.Instance!;

        ann.UseSkill();
        skill.Update(10);
        // A second update after one use must not make a second effect, as the first one has
        // already ended the use.
        skill.Update(10);
        Assert.False(ann.UsingSkill);
        Assert.Single(pool.usingGo);

        data.EffectType = SkillData.EnumDamageType.FlyItem;
        data.FlyItemSpeed = 10;
        data.FlyItemMaxDistance = 0.5f;
        ann.UseSkill();
        skill.Update(10);
        Assert.True(skill.Flying);
        // Still one object in use: the effect left by the direct skill is no longer out beside the
        // flying one.
        Assert.Single(pool.usingGo);
        // Six more updates carry the effect past its reach of 0.5, which ends the flight and the
        // use and hands the object back.
        for (int i = 0; i < 6; i++) skill.Update(10);
        Assert.False(skill.Flying);
        Assert.False(ann.UsingSkill);
        Assert.Empty(pool.usingGo);
        Assert.Null(skill.EffectItem);
    }

    /// <summary>
    /// Bob stands at 3 and cara at 3.5 with radius 2. At 2.5 the effect is inside both, and bob
    /// wins by joining first. At 5.2 it is 1.7 from cara and hits; at 5.5 it is exactly 2 away,
    /// which does not count as inside. At 0 it finds ann, so the user of the skill is not left out.
    /// </summary>
    [Theory]
    [InlineData(0f, "ann")]
    [InlineData(1f, null)]
    [InlineData(2.5f, "bob")]
    [InlineData(5.2f, "cara")]
    [InlineData(5.5f, null)]
    public void A_flying_effect_finds_the_first_body_in_join_order_that_it_is_inside(float ahead, string? hit)
    {
        var ann = Join("ann", Vector3.Zero);
        Join("bob", new Vector3(0, 0, 3));
        Join("cara", new Vector3(0, 0, 3.5f)).ColliderRadius = 2;
        var data = new SceneObject("Skill").AddComponent<SkillData>();
        data.EffectObject = new SceneObject("Arrow");
        data.EffectType = SkillData.EnumDamageType.FlyItem;
        data.FlyItemMaxDistance = 10;
        var skill = new SkillGameFrame(ann, players, new PlayerView(ann), data);
        ann.UseSkill();
        // The effect exists only after an update, so it can be moved by hand only from here on.
        skill.Update(10);

        skill.EffectItem!.Transform.Position = new Vector3(0, 0, ahead);

        Assert.Equal(hit, skill.checkExplosion()?.UserID);
        skill.Update(10);
        Assert.True(skill.Flying, "a body reached ends no flight");
    }

    [Fact]
    public void The_end_of_a_match_takes_away_the_effect_a_direct_skill_left_standing()
    {
        var ann = Join("ann", Vector3.Zero);
        var data = new SceneObject("Skill").AddComponent<SkillData>();
        data.EffectObject = new SceneObject("Spark");
        var skill = new SkillGameFrame(ann, players, new PlayerView(ann), data);
        ann.UseSkill();
        skill.Update(10);
        Assert.Single(PoolManager.Instance!.usingGo);

        // A direct effect stays out after its use has ended, so Dispose has to return it to the
        // pool and clear the reference.
        skill.Dispose();

        Assert.Empty(PoolManager.Instance.usingGo);
        Assert.Null(skill.EffectItem);
    }

    [Fact]
    public void A_skill_outlines_its_hit_area_in_its_colour_only_where_development_scenes_ask()
    {
        var data = new SceneObject("Skill").AddComponent<SkillData>();
        data.ColliderPosition = new Vector3(0, 1, 2);
        data.ColliderRadius = 1.5f;
        Frames(2);
        Assert.Null(data.GetComponent<Engine.Rendering.LineRenderer>());

        // The switch is static and so holds for all skills at once. The line is made only when
        // first needed, which is why none existed before.
        SkillData.HitAreaShown = true;
        Frames(2);
        var line = data.GetComponent<Engine.Rendering.LineRenderer>()!;
        var points = Enumerable.Range(0, line.PositionCount).Select(line.GetPosition).ToList();
        Assert.Equal(data.colliderColor, line.StartColor);
        Assert.All(points, p => Assert.Equal(1.5f, Vector3.Distance(p, data.ColliderPosition), 3));
        // The top of the outline is the centre's height 1 plus the radius 1.5, at the same x and
        // z.
        Assert.Contains(points, p => Vector3.Distance(p, new Vector3(0, 2.5f, 2)) < 0.001f);

        data.ColliderType = SkillData.EnumColliderType.Box;
        data.ColliderSize = new Vector2(4, 2);
        Frames(2);
        points = [.. Enumerable.Range(0, line.PositionCount).Select(line.GetPosition)];
        // The two sizes become width and depth, with a fixed thickness of 0.1. Corners therefore
        // lie 2, 0.05 and 1 from the centre (0, 1, 2). The line may pass a corner more than once,
        // hence the count of distinct points.
        Assert.Equal(new Vector3(4, 0.1f, 2), data.boxColliderSize);
        Assert.Equal(8, points.Distinct().Count());
        Assert.All(points, p => Assert.Equal((2f, 0.05f, 1f), (MathF.Round(MathF.Abs(p.X), 3), MathF.Round(MathF.Abs(p.Y - 1), 3), MathF.Round(MathF.Abs(p.Z - 2), 3))));

        SkillData.HitAreaShown = false;
        Frames(2);
        // Switching off hides the line but keeps the component for the next time.
        Assert.False(line.Enabled);
    }
}
