/*
 * Fires shooters of several kinds and checks how many projectiles leave, when, from where and
 * toward what. A test builds its shooter with Gun, calls Fire, steps the engine with Frames or
 * Seconds, and only then reads the result through Flying. The projectiles come from the list
 * FlyItemManager holds, so the tests observe shots there and not on the shooter. Tests with random
 * placement check ranges and spread instead of exact points.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Battle;

public sealed class ShooterTests : ProjectileTest
{
    /// <summary>A live shooter of the kind firing a slow, short-lived pellet.</summary>
    static T Gun<T>(Action<T> set) where T : ShootItem, new()
    {
        SceneObject template;
        // The shooter is built as a template and then cloned, so every setting must be in place
        // before Instantiate. The pellet is assigned before set runs, which lets a test adjust it
        // too, as the raised scatter does with IsYMove.
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Shooter");
            var made = template.AddComponent<T>();
            made.flyItem = Template<FlyItem>("Pellet", f => f.second = 3);
            set(made);
        }
        var live = SceneObject.Instantiate(template).GetComponent<T>()!;
        // The clone is switched off here, so a later check that the shooter is active shows that
        // firing turned it on.
        live.SceneObject.SetActive(false);
        return live;
    }

    /// <summary>
    /// Inactive entries of the list are left out, so a projectile counts only while its object is
    /// active.
    /// </summary>
    static List<FlyItem> Flying() =>
        [.. FlyItemManager.Instance.gbList.Where(g => g.ActiveSelf).Select(g => g.GetComponent<FlyItem>()!)];

    [Fact]
    public void Three_shots_a_fifth_of_a_second_apart_leave_from_the_first_step_then_the_shooter_rests()
    {
        var shooter = Gun<ShootItem>(s =>
        {
            s.count = 3;
            s.delay = 0.2f;
        });
        // Entry i of counts is read after i + 1 frames. The samples at 1, 7 and 13 lie six frames
        // apart, which is 0.2 s at thirty frames a second. The counts add up only while the
        // earlier pellets are still flying.
        shooter.Fire(Hit(), Vector3.Zero, null);
        var counts = new List<int>();
        for (int i = 0; i < 20; i++)
        {
            Frames(1);
            counts.Add(Flying().Count);
        }
        Assert.Equal(1, counts[1]);
        Assert.Equal(2, counts[7]);
        Assert.Equal(3, counts[13]);
        // No loopTime was set, so after its third shot the shooter must have switched itself off
        // within the 20 frames.
        Assert.False(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_looping_volley_of_two_fires_again_a_little_over_a_second_later()
    {
        // With no delay set, both shots of a volley are out after two frames. The count must still
        // be 2 after a further 0.9 s and 4 after 0.3 s more, which places the second volley around
        // the one-second loopTime. The 4 includes the first pair, so those pellets must outlive
        // the wait.
        var shooter = Gun<ShootItem>(s =>
        {
            s.count = 2;
            s.loopTime = 1;
        });
        shooter.Fire(Hit(), Vector3.Zero, null);
        Frames(2);
        Assert.Equal(2, Flying().Count);
        Seconds(0.9f);
        Assert.Equal(2, Flying().Count);
        Seconds(0.3f);
        Assert.Equal(4, Flying().Count);
        Assert.True(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_shooter_without_an_attacker_stays_active_and_fires_nothing()
    {
        var shooter = Gun<ShootItem>(_ => { });
        // The cast gives the second null a type and so selects this HitData constructor over the
        // one that takes damage there.
        shooter.Fire(new HitData(null, (IHurtObject?)null, null, null), Vector3.Zero, null);
        Frames(3);
        Assert.Empty(Flying());
        Assert.True(shooter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_fan_of_five_aims_alternately_to_both_sides_of_the_attackers_facing()
    {
        // Five shots 10 degrees apart, centred on the facing, give -20, -10, 0, 10 and 20.
        var shooter = Gun<ShootItemSector>(s =>
        {
            s.count = 5;
            s.fireDAngle = 10;
        });
        shooter.Fire(Hit(), Vector3.Zero, null);
        Frames(2);

        // Atan2 of X over Z measures the angle from the +Z axis, so 0 is straight along +Z.
        // Rounding to whole degrees removes float noise, and sorting in the check below makes it
        // independent of launch order.
        var angles = Flying().Select(f => MathF.Round(MathF.Atan2(f.moveDirection.X, f.moveDirection.Z) * 180 / MathF.PI)).ToList();
        Assert.Equal(5, angles.Count);
        Assert.Equal([-20f, -10f, 0f, 10f, 20f], angles.Order());
    }

    [Fact]
    public void A_scatter_raised_by_its_height_aims_at_the_point_above_each_start()
    {
        // StartHeight takes the aim from the start and not from the target: start (2, 0, 2) plus a
        // moveHeight of 1 gives (2, 1, 2), although the target stands at (9, 0, 0).
        var shooter = Gun<ShootItemRandomRange>(s =>
        {
            s.count = 3;
            s.target = ShootItemRandomRange.PosType.StartHeight;
            s.moveHeight = 1;
            s.flyItem!.IsYMove = true;
        });
        shooter.Fire(Hit(FakeTarget.At(Sides.Defender, new Vector3(9, 0, 0))), new Vector3(2, 0, 2), null);
        Frames(2);

        Assert.All(Flying(), f => Assert.Equal(new Vector3(2, 1, 2), f.targetPos));
    }

    /// <summary>
    /// The cases cover scattered starts with a fixed aim, a fixed start with points scattered
    /// around the target, and starts scattered around the firing point with each aim scattered
    /// around its own start.
    /// </summary>
    [Theory]
    [InlineData(ShootItemRandomRange.PosType.Random, ShootItemRandomRange.PosType.Self)]
    [InlineData(ShootItemRandomRange.PosType.Self, ShootItemRandomRange.PosType.Random)]
    [InlineData(ShootItemRandomRange.PosType.Random, ShootItemRandomRange.PosType.RandomByStart)]
    public void A_scatter_moves_its_starts_or_points_within_its_radius_on_the_ground_plane(ShootItemRandomRange.PosType start, ShootItemRandomRange.PosType target)
    {
        // The two centres differ in height, 0.5 against 0, so the height check in Within also
        // tells which centre a point was scattered around.
        var from = new Vector3(2, 0.5f, 2);
        var aim = new Vector3(9, 0, 0);
        var shooter = Gun<ShootItemRandomRange>(s =>
        {
            s.count = 8;
            s.radius = 2;
            s.start = start;
            s.target = target;
        });
        shooter.Fire(Hit(FakeTarget.At(Sides.Defender, aim)), from, null);
        Frames(2);

        var shots = Flying();
        Assert.Equal(8, shots.Count);
        static void Within(Vector3 centre, Vector3 point)
        {
            // Scatter must leave the height alone and move only X and Z. The extra 0.001 over the
            // radius of 2 absorbs float error.
            Assert.Equal(centre.Y, point.Y, 4);
            Assert.InRange(Vector2.Distance(new(centre.X, centre.Z), new(point.X, point.Z)), 0, 2.001f);
        }
        foreach (var shot in shots)
        {
            if (start == ShootItemRandomRange.PosType.Random) Within(from, shot.startPos);
            else Assert.Equal(from, shot.startPos);
            var point = shot.targetPos!.Value;
            // For RandomByStart the centre is the shot's own start. That start may already lie 2
            // from the firing point, so the aim can be up to 4 away from it and must not be
            // measured against from.
            if (target == ShootItemRandomRange.PosType.Self) Assert.Equal(aim, point);
            else Within(target == ShootItemRandomRange.PosType.Random ? aim : shot.startPos, point);
        }
        // Scattered, not all on one spot.
        var moved = start == ShootItemRandomRange.PosType.Random ? shots.Select(f => f.startPos) : shots.Select(f => f.targetPos!.Value);
        // Points that all sat on the centre would pass every range check above, so at least two of
        // the eight must differ.
        Assert.True(moved.Distinct().Count() > 1);
    }

    [Fact]
    public void A_random_spray_starts_each_shot_within_its_offsets_at_a_speed_in_its_range_along_the_attackers_facing()
    {
        var from = new Vector3(3, 1, 3);
        // Each axis has its own range, added to the firing point (3, 1, 3): starts fall within X 2
        // to 4, Y 1 to 1.5 and Z 2.5 to 3.5.
        var shooter = Gun<ShootItemRandomShoot>(s =>
        {
            s.count = 8;
            s.startSpeed = 2;
            s.endSpeed = 4;
            s.randomVectorStart = new Vector3(-1, 0, -0.5f);
            s.randomVectorEnd = new Vector3(1, 0.5f, 0.5f);
        });
        // The spray has no point to aim at: the target off to the side is not where it goes.
        shooter.Fire(Hit(FakeTarget.At(Sides.Defender, new Vector3(9, 0, 0))), from, null);
        Frames(2);

        var shots = Flying();
        Assert.Equal(8, shots.Count);
        Assert.All(shots, f =>
        {
            // startPos is compared because it keeps the launch point while the projectile itself
            // moves on during the two frames.
            var offset = f.startPos - from;
            Assert.InRange(offset.X, -1, 1);
            Assert.InRange(offset.Y, 0, 0.5f);
            Assert.InRange(offset.Z, -0.5f, 0.5f);
            Assert.InRange(f.speed, 2, 4);
            // For unit vectors a dot product of 1 means the same direction, so a shot turned
            // toward the target at the side would fail here.
            Assert.Equal(1, Vector3.Dot(f.moveDirection, Shooter.GetTransform()!.Forward), 3);
        });
        Assert.True(shots.Select(f => f.speed).Distinct().Count() > 1);
    }

    [Fact]
    public void Each_shot_of_fixed_paths_fires_one_projectile_a_path_from_its_start_toward_its_target()
    {
        (Vector3 From, Vector3 To)[] lanes = [(new(0, 0, 0), new(0, 0, 5)), (new(2, 0, 0), new(4, 0, 5))];
        var shooter = Gun<ShootItemMutilPoint>(s => s.count = 2);
        // The paths are set on the live clone, after Gun has returned, so they are ordinary scene
        // objects and not part of the template.
        shooter.points = [.. lanes.Select(lane =>
        {
            var path = new SceneObject("Path").AddComponent<PathSetting>();
            path.start = new SceneObject("Start").Transform;
            path.start.Position = lane.From;
            path.target = new SceneObject("Aim").Transform;
            path.target.Position = lane.To;
            return path;
        })];
        // The firing point (9, 0, 9) lies on neither lane, so a shot that started there instead of
        // at its path's start would be noticed.
        shooter.Fire(Hit(), new Vector3(9, 0, 9), null);
        Frames(2);

        var shots = Flying();
        // Two shots over two paths make four projectiles, two for each lane.
        Assert.Equal(4, shots.Count);
        Assert.All(lanes, lane => Assert.Equal(2, shots.Count(f => f.startPos == lane.From && f.targetPos == lane.To)));
    }

    [Fact]
    public void Several_targets_picked_at_firing_each_start_one_shot_toward_the_main_target()
    {
        // The targets stand 3 apart at X 0, 3, 6, 9 and 12, so each start position identifies one
        // target.
        var targets = Enumerable.Range(0, 5).Select(i => (IHurtObject)FakeTarget.At(Sides.Defender, new Vector3(i * 3, 0, 10))).ToList();
        var shooter = Gun<ShootItemMutilTarget>(s => s.count = 3);
        var hd = new HitData(Shooter, Shooter.GetDamage(), null, targets);
        shooter.Fire(hd, Vector3.Zero, null);
        Frames(2);

        var starts = Flying().Select(f => f.startPos).ToList();
        Assert.Equal(3, starts.Count);
        Assert.All(starts, s => Assert.Contains(targets, t => t.GetTransform()!.Position == s));
        // The shooter keeps its picks in targets; three distinct entries mean that no target was
        // chosen twice.
        Assert.Equal(3, shooter.targets.Distinct().Count());
    }

    [Fact]
    public void A_fired_invasion_skill_plays_its_shooter_and_its_effect_by_name_from_its_catalogue()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Skill");
            var skill = template.AddComponent<SkillController>();
            // Gun opens a scope of its own inside this one, so the shooter and the effect are made
            // while the skill's template is still being built.
            skill.prefabShootItem = Gun<ShootItem>(_ => { }).SceneObject;
            skill.preafbEffectOnce = Once("Flash", 1).SceneObject;
        }
        var placed = SceneObject.Instantiate(template).GetComponent<SkillController>()!;
        // The attacker is put in the list by hand, which spares the test a collision to detect it.
        placed.attackList.Add(FakeTarget.At(Sides.Attacker, new Vector3(0, 0, 1)));

        placed.DoSkill(new SkillData("", null, new Protocol.Tables.Units.SkillLevelSetting { atk = 30 }));
        Frames(2);

        Assert.Single(Flying());
        // The effect is looked up by name and must be active, so the played instance has to carry
        // its template's name.
        Assert.Contains(EffectManager.Instance.onceList, o => o.SceneObject.Name == "Flash" && o.SceneObject.ActiveSelf);
    }
}
