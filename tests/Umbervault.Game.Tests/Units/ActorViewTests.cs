using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Tests.UI.Overhead;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Tests.Units;

public sealed class ActorViewTests : UnitTest
{
    readonly Dictionary<string, SceneObject> templates = [];

    public ActorViewTests()
    {
        File(ActorView.AniTransformPath, o => o.AddComponent<Animator>().Controller = Controller("AniTransform", "None", "HitBack"));
        File("Role/Hy307/Hy307_1", o =>
        {
            o.AddComponent<Animator>().Controller = Controller("Hy307_1", "Idle", "Attack", "Walk");
            o.AddComponent<MeshRenderer>();
        });
        File("Role/Hy308/Hy308_1", o => o.AddComponent<MeshRenderer>());
        // A troop, a hero and a demon half a unit across, drawn by a mesh so their art has a width.
        foreach (var art in new[] { "Role/Hy309/Hy309_1", "Role/Br103/Br103_1", "Role/De001/De001_1" })
            File(art, o =>
            {
                o.AddComponent<MeshFilter>().Mesh = new Mesh { Vertices = [new(-0.25f, 0, -0.25f), new(0.25f, 1, 0.25f), new(0.25f, 0, -0.25f)] };
                o.AddComponent<MeshRenderer>().SharedMaterial = new Material("Lit");
            });
        File(Constants.UISpriteName.Get3DUIFilePath() + UI3DManager.ManBlood, o => BarTemplate.Build(o));
        PoolManager.Instance!.SetResourceLoadFun = path => templates.GetValueOrDefault(path);
    }

    void File(string path, Action<SceneObject> build)
    {
        using (TemplateScope.Begin())
        {
            var template = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
            build(template);
            templates[path] = template;
        }
    }

    static AnimatorController Controller(string name, params string[] states)
    {
        var controller = new AnimatorController(name);
        foreach (var state in states) controller.AddState(state, new AnimationClip(state) { Loop = true });
        controller.DefaultState = controller.FindState(states[0]);
        return controller;
    }

    HybridView Set(string art, ActorState role = ActorState.Atk)
    {
        var unit = Make<HybridController, HybridModel, HybridView>(art.Split('_')[0], "Untagged", null, null);
        ((ActorView)unit.actorView!).artHeight = 0.25f;
        unit.InitData(art, role);
        return (HybridView)unit.actorView;
    }

    [Fact]
    public void The_art_sits_in_the_outer_object_raised_and_hears_its_events()
    {
        var view = Set("Hy307_1");

        var outer = Assert.Single(view.Transform.Children);
        Assert.Equal("AniTransform", outer.SceneObject.Name);
        var art = Assert.Single(outer.Children);
        Assert.Equal("Hy307_1", art.SceneObject.Name);
        Assert.Equal(0.25f, art.LocalPosition.Y);
        Assert.NotNull(art.SceneObject.GetComponent<IAnimationEvent>());
        Assert.Same(art.SceneObject.GetComponent<MeshRenderer>(), view.skinRender);

        view.PlayAni("Attack");
        view.PlayAniTran("HitBack");
        Assert.True(view.IsAniName("Attack"));
        Assert.True(view.IsCurrentAniName("Attack"));
        Assert.True(view.IsAniTranName("HitBack"));
    }

    [Fact]
    public void Art_without_an_animation_controller_plays_nothing()
    {
        var view = Set("Hy308_1");

        view.PlayAni("Attack");

        Assert.Null(view.aniPlay);
        Assert.False(view.IsAniName("Attack"));
        Assert.False(view.IsCurrentAniName("Attack"));
    }

    [Fact]
    public void Buff_effects_show_at_their_anchor_else_at_the_unit()
    {
        var view = Set("Hy307_1");
        view.Transform.Position = new Vector3(3, 0, 4);
        Assert.Equal(new Vector3(3, 0, 4), view.GetBuffRoot(0));

        var anchor = new SceneObject("Head").Transform;
        anchor.SetParent(view.Transform, false);
        anchor.LocalPosition = new Vector3(0, 1.5f, 0);
        view.buffRoot = [anchor];

        Assert.Equal(new Vector3(3, 1.5f, 4), view.GetBuffRoot(0));
        Assert.Equal(new Vector3(3, 0, 4), view.GetBuffRoot(1));
    }

    [Theory]
    [InlineData(GameState.Editoring, ActorState.InHome, null)]
    [InlineData(GameState.Visiting, ActorState.InHome, null)]
    [InlineData(GameState.Fighting, ActorState.Def, true)]
    [InlineData(GameState.Fighting, ActorState.Atk, false)]
    [InlineData(GameState.RePlaying, ActorState.Atk, true)]
    [InlineData(GameState.ChallengerInvasionFighting, ActorState.Def, false)]
    public void Health_bars_are_made_in_battles_only_in_the_colours_of_the_side(GameState game, ActorState role, bool? enemy)
    {
        MainGameModel.GlobalGameState = game;
        var view = Set("Hy307_1", role);
        var buff = new SceneObject("buff").AddComponent<BuffController>();

        view.UpdateBloodView(0.5f);
        view.UpdateAddBuffView(buff);

        Assert.Equal(enemy, view.hpView?.isEnemy);
        if (view.hpView is { } bar) Assert.True(bar.SceneObject.ActiveSelf);
    }

    // Both sides may field the same demon: in a fight the other side's is drawn in a shade of its own colours, so two
    // side by side never read as one; a troop, and a demon at home or on the player's side, keep their colours. The
    // same pooled art, taken out for the other side and back, follows the side it is dressed for.
    [Theory]
    [InlineData(GameState.Fighting, new[] { ActorState.Def, ActorState.Atk, ActorState.Def })]
    [InlineData(GameState.RePlaying, new[] { ActorState.Atk, ActorState.Def })]
    [InlineData(GameState.ChallengerInvasionFighting, new[] { ActorState.Atk })]
    [InlineData(GameState.Editoring, new[] { ActorState.InHome })]
    public void The_other_sides_demon_is_drawn_in_a_shade_of_its_own_and_troops_as_they_are(GameState game, ActorState[] roles)
    {
        MainGameModel.GlobalGameState = game;
        var demon = (ActorView)Make<DevilController, DevilModel, DevilView>("De001", Sides.Attacker, null, null).actorView!;
        SceneObject? pooled = null;
        foreach (var role in roles)
        {
            demon.Init("De001_1", role);
            // The demon's art went back to the pool after its last fight and is the same copy taken out again.
            if (pooled is not null) Assert.Same(pooled, demon.art);
            var troop = Set("Hy309_1", role);
            bool other = game is GameState.Fighting ? role == ActorState.Def : role == ActorState.Atk && game is not GameState.Editoring;
            Assert.Equal(other ? ActorView.OtherSideShade : Color.White, demon.skinRender!.SharedMaterial?.Color ?? Color.White);
            Assert.Equal(Color.White, troop.skinRender!.SharedMaterial?.Color ?? Color.White);
            pooled = demon.art;
            PoolManager.Instance!.Delete(pooled);
        }
    }

    // The bar's element stands at its unit's pivot at the scale it was made with; what it draws spans most of the
    // figure's width and stands over its head, at the figure as it is drawn.
    [Fact]
    public void A_units_bar_stands_at_its_pivot_and_is_drawn_over_its_head()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var view = Set("Hy309_1");
        view.Transform.Position = new Vector3(3, 0, 4);
        view.UpdateBloodView(0.5f);
        Frames(1);

        var bar = view.hpView!;
        Assert.Equal(view.Transform.Position, bar.Transform.Position);
        Assert.Equal(UI3DManager.ElementScale, bar.Transform.LocalScale);
        var drawn = bar.Drawn.Position;
        Assert.True(drawn.Y > view.skinRender!.Bounds.Max.Y, $"the bar is drawn at {drawn.Y:0.00}, under the head at {view.skinRender.Bounds.Max.Y:0.00}");
        Assert.Equal(3 + view.DrawnOff.X, drawn.X, 3);
        Assert.Equal(4 + view.DrawnOff.Z, drawn.Z, 3);
        Assert.Equal(0.8f * 0.5f, 76 * bar.Track!.LossyScale.X, 3);
    }

    // A challenger's bubble stands at its unit's pivot; what it draws, and the touch area with it, stands just over the
    // head of the figure as it is drawn, here stepped out before a seat it would stand in: a tap on the bubble the
    // player sees takes it, one on the bare pivot or on the challenger's head does not.
    [Fact]
    public void A_challengers_bubble_stands_at_its_pivot_and_is_drawn_and_tapped_over_the_figures_head()
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        int layer = Layers.NameToLayer("UI3D");
        File(Constants.UISpriteName.Get3DUIFilePath() + UI3DManager.BraveBubble, o =>
        {
            var view = o.AddComponent<BraveBubbleView>();
            var body = new SceneObject("Body");
            body.Transform.SetParent(o.Transform, false);
            view.body = body.Transform;
            var bubble = new SceneObject("Bubble");
            bubble.Transform.SetParent(body.Transform, false);
            // As drawn, the tip of its tail on the body's place.
            bubble.Transform.LocalPosition = new Vector3(0, 32, 0);
            bubble.AddComponent<Sprite>().SetSize(70, 76);
            bubble.AddComponent<WidgetCollider>();
            view.buttonTouch = bubble.AddComponent<Button>();
            foreach (var node in o.GetComponentsInChildren<Transform>()) node.SceneObject.Layer = layer;
        });
        var eye = new SceneObject("Main Camera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0, 6, -6);
        eye.Transform.Rotation = Rotations.Euler(45, 0, 0);
        var camera = eye.AddComponent<Camera>();
        camera.CullingMask = Layers.GetMask("UI3D");
        eye.AddComponent<UiCamera>();
        // The interface over the dungeon, square to the camera, a bubble about four tenths of a unit across.
        var root = UiRoot.CreateWorldSpace("UI Root3D", layer);
        root.Transform.Rotation = eye.Transform.Rotation;
        root.Transform.LocalScale = new Vector3(0.001f);
        new SceneObject("MainGameController").AddComponent<MainGameView>().panel3D = root.Transform;
        var seat = new SceneObject("Seat").AddComponent<KeepClear>();
        seat.radius = 0.5f;
        var challenger = Set("Hy309_1", ActorState.InHome);
        var bubble = UI3DManager.CreateBubble(challenger.Transform)!;
        Frames(90);

        var figure = Figure(challenger);
        Assert.True(challenger.DrawnOff.Length() > 0.5f, $"the figure is drawn {challenger.DrawnOff.Length():0.00} off its place, in the seat");
        Assert.Equal(challenger.Transform.Position, bubble.Transform.Position);
        Assert.Equal(UI3DManager.ElementScale, bubble.Transform.LocalScale);
        float head = Assert.IsType<float>(challenger.Head);
        var over = figure + new Vector3(0, head + BraveBubbleView.Headroom, 0);
        Assert.True(Vector3.Distance(over, bubble.Drawn.Position) < 1e-3f, $"the bubble is drawn at {bubble.Drawn.Position}, over its figure's head at {over}");

        Vector2 Seen(Vector3 world) => camera.WorldToScreenPoint(world) is var p ? new Vector2(p.X, p.Y) : default;
        Assert.Same(bubble.buttonTouch!.SceneObject, UiInput.Raycast(Seen(bubble.buttonTouch.Transform.Position)));
        Assert.Null(UiInput.Raycast(Seen(challenger.Transform.Position)));
        Assert.Null(UiInput.Raycast(Seen(figure + new Vector3(0, head, 0))));
    }

    // Ten troops made one after another and pressed at one spot, wherever in the round they start, are drawn each
    // with its middle clear of every other's by three tenths of its width, for troops a cell wide and smaller alike.
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.75f, 1)]
    [InlineData(0.75f, 1234)]
    [InlineData(1f, 3590)]
    public void Ten_troops_pressed_at_one_spot_are_drawn_each_clear_of_the_others(float width, int first)
    {
        var shifts = Enumerable.Range(first, 10).Select(k => ActorView.SpreadOf(k, width)).ToList();
        float nearest = shifts.SelectMany((a, i) => shifts.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
        Assert.True(nearest >= 0.3f * width, $"two of the ten are drawn {nearest:0.000} apart, under three tenths of {width} across");
        Assert.All(shifts, shift => Assert.True(shift.Length() <= width + 1e-4f, $"drawn {shift.Length():0.00} off a troop {width} across"));
    }

    // A hundred troops a cell wide, each standing anywhere on the inner part of its cell, are drawn with their middles on
    // the open floor round it and clear of the rock: in a corridor one cell wide, at a door out of one, at a corner
    // whose cell across is rock, in a room; in a room and along a corridor as far off as their spread, a cell at most.
    // The rows of the plan run from the lowest z up, "o" open floor, "#" rock or a wall.
    [Theory]
    [InlineData("###|ooo|###", true, false)]
    [InlineData("#o#|#o#|#o#", false, true)]
    [InlineData("#oo|ooo|#oo", false, false)]
    [InlineData("###|oo#|oo#", false, false)]
    [InlineData("#o#|oo#|###", false, false)]
    [InlineData("ooo|ooo|ooo", true, true)]
    public void A_troop_spread_round_its_spot_is_drawn_on_the_open_floor_clear_of_the_rock(string plan, bool freeAcross, bool freeAlong)
    {
        var rows = plan.Split('|');
        var open = new bool[9];
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++) open[r * 3 + c] = rows[r][c] == 'o';
        var centre = new Vector3(-3, 0, 5);
        float inner = 0.5f - ActorView.RockClearance;
        foreach (float px in new[] { -inner, 0, inner })
            foreach (float pz in new[] { -inner, 0, inner })
                for (int k = 0; k < 100; k++)
                {
                    var place = centre + new Vector3(px, 0, pz);
                    var spread = ActorView.SpreadOf(k, 1);
                    var drawn = place + ActorView.OnOpenFloor(place, spread, centre, 1, open);
                    float x = drawn.X - centre.X, z = drawn.Z - centre.Z;
                    int col = (int)MathF.Floor(x + 1.5f), row = (int)MathF.Floor(z + 1.5f);
                    Assert.True(col is >= 0 and < 3 && row is >= 0 and < 3 && open[row * 3 + col], $"{plan}: drawn at ({x:0.00}, {z:0.00}), off the open floor");
                    for (int r = -1; r <= 3; r++)
                        for (int c = -1; c <= 3; c++)
                        {
                            if (r is >= 0 and < 3 && c is >= 0 and < 3 && open[r * 3 + c]) continue;
                            float dx = MathF.Max(MathF.Abs(x - (c - 1)) - 0.5f, 0), dz = MathF.Max(MathF.Abs(z - (r - 1)) - 0.5f, 0);
                            Assert.True(MathF.Sqrt(dx * dx + dz * dz) >= ActorView.RockClearance - 1e-4f, $"{plan}: drawn at ({x:0.00}, {z:0.00}), {MathF.Sqrt(dx * dx + dz * dz):0.00} off the rock at row {r - 1}, column {c - 1}");
                        }
                    if (freeAcross) Assert.Equal(place.X + spread.X, drawn.X, 4);
                    if (freeAlong) Assert.Equal(place.Z + spread.Z, drawn.Z, 4);
                }

        // A troop already nearer the rock than the clearance is drawn no nearer it, however its spread points.
        var byRock = centre + new Vector3(0.45f, 0, 0);
        Assert.Equal(byRock.X, (byRock + ActorView.OnOpenFloor(byRock, new Vector3(0.9f, 0, 0), centre, 1, new bool[9])).X, 4);
    }

    // A hulking figure wider than a cell's clearance, standing anywhere on the inner part of its cell, is drawn spread
    // round its spot no farther over a wall beside its cell than it reaches standing on its place or on the cell's
    // middle, where it walks, but for a fist's overhang: its body is not drawn over the wall's foot. In a corridor one
    // cell wide, by one wall of a room, in a room's corner and along a corridor running up the screen.
    [Theory]
    [InlineData("###|ooo|###", 1.2f)]
    [InlineData("###|ooo|###", 1.6f)]
    [InlineData("###|ooo|ooo", 1.6f)]
    [InlineData("###|oo#|oo#", 1.6f)]
    [InlineData("#o#|#o#|#o#", 1.2f)]
    public void A_hulking_figure_spread_round_its_spot_keeps_its_body_off_the_walls_beside_its_cell(string plan, float width)
    {
        var rows = plan.Split('|');
        var open = new bool[9];
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++) open[r * 3 + c] = rows[r][c] == 'o';
        var centre = new Vector3(2, 0, -4);
        // How far the figure's side reaches over the walls beside its cell with its middle at (x, z) from the centre.
        float Over(float x, float z)
        {
            float over = 0;
            foreach (var (r, c, away) in new[] { (0, 1, z + 0.5f), (2, 1, 0.5f - z), (1, 0, x + 0.5f), (1, 2, 0.5f - x) })
                if (!open[r * 3 + c]) over = MathF.Max(over, width * 0.5f - away);
            return over;
        }
        float inner = 0.5f - ActorView.RockClearance;
        foreach (float px in new[] { -inner, 0, inner })
            foreach (float pz in new[] { -inner, 0, inner })
                for (int k = 0; k < 100; k++)
                {
                    var place = centre + new Vector3(px, 0, pz);
                    var drawn = place + ActorView.OnOpenFloor(place, ActorView.SpreadOf(k, width), centre, 1, open, ActorView.ClearanceOf(width));
                    float over = Over(drawn.X - centre.X, drawn.Z - centre.Z), most = MathF.Max(MathF.Max(Over(px, pz), Over(0, 0)), ActorView.Overhang);
                    Assert.True(over <= most + 1e-4f, $"{plan}: a figure {width} across standing at ({px:0.00}, {pz:0.00}) is drawn at ({drawn.X - centre.X:0.00}, {drawn.Z - centre.Z:0.00}), {over:0.00} over a wall");
                }
    }

    // A file of troops made in a fight, or of heroes come to invade, is drawn spread round their one spot, each off its
    // place its own way and no farther than its share of its width; the units, their art and their bars stay on their
    // places. At home, and a demon anywhere, is drawn where it stands, and so is the art of a troop put away or dressed anew.
    [Theory]
    [InlineData(GameState.Fighting, "Hy309_1", true)]
    [InlineData(GameState.ChallengerInvasionFighting, "Hy309_1", true)]
    [InlineData(GameState.ChallengerInvasionFighting, "Br103_1", true)]
    [InlineData(GameState.Editoring, "Hy309_1", false)]
    [InlineData(GameState.Fighting, "De001_1", false)]
    public void A_file_of_troops_in_a_fight_is_drawn_spread_round_its_spot_while_the_troops_stay_on_it(GameState game, string art, bool spread)
    {
        MainGameModel.GlobalGameState = game;
        var file = Enumerable.Range(0, 10).Select(_ => Set(art)).ToList();

        var shifts = file.Select(view => view.skinRender!.DrawShift).ToList();
        foreach (var view in file)
        {
            var shift = view.skinRender!.DrawShift;
            Assert.Equal(Vector3.Zero, view.Transform.Position);
            Assert.Equal(new Vector3(0, 0.25f, 0), view.skinRender.Transform.Position);
            Assert.Equal(view.skinRender.Transform.Position + shift, view.skinRender.DrawPlacement.Translation);
            Assert.Equal(view.skinRender.Transform.Position.X + shift.X, view.skinRender.Bounds.Center.X, 4);
            Assert.True(shift.Length() <= ActorView.SpreadShare * 0.5f + 1e-4f, $"drawn {shift.Length():0.00} off a troop half a unit across");
            if (view.hpView is { } bar) Assert.Same(view.Transform, bar.target);
        }
        if (spread)
        {
            float nearest = shifts.SelectMany((a, i) => shifts.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
            Assert.True(nearest > 0.05f, $"two of the file are drawn {nearest:0.000} apart, over one another");
        }
        else Assert.All(shifts, shift => Assert.Equal(Vector3.Zero, shift));

        // Put away, into a mine or back to the pool, its art is drawn on its place; out again, off it as before.
        var away = file[1].skinRender!;
        var off = away.DrawShift;
        file[1].SceneObject.SetActive(false);
        Assert.Equal(Vector3.Zero, away.DrawShift);
        file[1].SceneObject.SetActive(true);
        Assert.Equal(off, away.DrawShift);

        // Dressed again at home, as a unit taken from the pool is: its art is drawn on its place again.
        MainGameModel.GlobalGameState = GameState.Editoring;
        file[0].GetComponent<ActorController>()!.InitData(art, ActorState.InHome);
        Assert.Equal(Vector3.Zero, file[0].skinRender!.DrawShift);
    }

    // Plays the frames one by one: the farthest any figure moved in one, and where the figures stand at the end.
    static float Settle(IReadOnlyList<ActorView> views, int frames, out List<Vector3> at)
    {
        float widest = 0;
        at = views.Select(Figure).ToList();
        for (int frame = 0; frame < frames; frame++)
        {
            Frames(1);
            var now = views.Select(Figure).ToList();
            widest = MathF.Max(widest, now.Zip(at, Vector3.Distance).Max());
            at = now;
        }
        return widest;
    }

    // Where a unit's art stands now, in the world, and its middle on the floor.
    static Vector3 Figure(ActorView view) => view.Transform.Position + view.DrawnOff;

    static float Nearest(IReadOnlyList<Vector3> at) =>
        at.SelectMany((a, i) => at.Skip(i + 1).Select(b => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)))).Min();

    // Ten of a kind pressed at one spot, in a fight or at home, step aside over a few frames, never jumping, until each
    // stands shoulder to shoulder with the others rather than drawn through them, no farther off than the crowd's
    // reach; the units stay on their place and their bars follow their figures. Once the others have gone, the one
    // left behind drifts back to its own way off.
    [Theory]
    [InlineData(GameState.Fighting, ActorState.Atk)]
    [InlineData(GameState.Editoring, ActorState.InHomeFollow)]
    public void Units_pressed_at_one_spot_ease_apart_shoulder_to_shoulder_and_back_when_the_press_thins(GameState game, ActorState role)
    {
        MainGameModel.GlobalGameState = game;
        var file = Enumerable.Range(0, 10).Select(_ => Set("Hy309_1", role)).ToList();
        foreach (var view in file) view.UpdateBloodView(0.5f);
        var follow = new SceneObject("Follow").AddComponent<Umbervault.Game.Dungeon.Camera.FollowCamera>();
        follow.SetTarget(file[3].SceneObject);
        float width = 0.5f, widest = Settle(file, 60, out var before);
        Assert.True(Nearest(before) >= 2 * ActorView.RoomShare * width * 0.9f, $"two of the ten are drawn {Nearest(before):0.000} apart, through one another");
        Assert.True(widest <= 0.1f, $"a figure jumped {widest:0.00} in one frame");
        foreach (var view in file)
        {
            Assert.Equal(Vector3.Zero, view.Transform.Position);
            Assert.True(view.DrawnOff.Length() <= ActorView.CrowdReach + 1e-4f, $"drawn {view.DrawnOff.Length():0.00} off its place");
            // The bar stands over the figure as it was drawn when the bar last moved, a frame's ease behind at most.
            if (view.hpView is { } bar) Assert.True(MathF.Abs(view.DrawnOff.X - bar.Drawn.Position.X) < 0.02f, $"the bar is drawn at {bar.Drawn.Position.X:0.00}, its figure at {view.DrawnOff.X:0.00}");
        }

        // A camera following one of them frames its figure, not the place it was drawn away from.
        Assert.True(file[3].DrawnOff.Length() > 0.1f && Vector3.Distance(follow.Transform.Position, Figure(file[3])) < 0.02f,
            $"the follow camera stands at {follow.Transform.Position}, the figure at {Figure(file[3])}");

        var left = file[0];
        foreach (var gone in file.Skip(1)) gone.Transform.Position = new Vector3(20, 0, 20);
        Frames(150);
        float own = game == GameState.Fighting ? ActorView.SpreadShare * width : 0;
        Assert.True(left.DrawnOff.Length() <= own + 0.05f, $"the one left behind stays {left.DrawnOff.Length():0.00} off its place");
    }

    // The same eight of a kind, stopped at a gate that closes a corridor one cell wide, queue back along it the same
    // way whatever order they came out in: each figure where it stood when they came in order, clear of the next one's,
    // on the corridor's floor, never in the gate nor through the wall beside them onto the floor behind it.
    [Theory]
    [InlineData("12345678")]
    [InlineData("87654321")]
    [InlineData("15263748")]
    [InlineData("36418527")]
    public void A_file_stopped_at_a_gate_in_a_corridor_queues_back_along_it_the_same_whatever_order_it_came_in(string order)
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        for (int z = -8; z <= 8; z++)
        {
            RockAt(new Vector3(-1, 0, z));
            RockAt(new Vector3(1, 0, z));
        }
        RockAt(new Vector3(0, 0, -1));
        Umbervault.Engine.Navigation.PathFinder.Scan();
        var inOrder = Queue("12345678");
        var again = Queue(order);
        foreach (var (id, at) in inOrder)
            Assert.True(Vector3.Distance(at, again[id]) < 1e-3f, $"{order}: troop {id} is drawn at {again[id].X:0.00}, {again[id].Z:0.00}, not at {at.X:0.00}, {at.Z:0.00}");
    }

    // The file of troops numbered as in the order given, come out one after another onto one spot before the gate,
    // queued for a second and a half, then gone: where each one's figure stood, by its number.
    Dictionary<int, Vector3> Queue(string order)
    {
        var file = order.Select(_ => Set("Hy309_1")).ToList();
        // As in a battle, the units are numbered once they are all made.
        foreach (var (view, number) in file.Zip(order)) view.GetComponent<ActorController>()!.SetObjectID(number - '0');
        Frames(45);
        var at = file.ToDictionary(view => view.GetComponent<ActorController>()!.GetObjectID(), Figure);
        Assert.True(Nearest([.. at.Values]) >= 2 * ActorView.RoomShare * 0.5f * 0.8f, $"{order}: two of the eight are drawn {Nearest([.. at.Values]):0.000} apart, through one another");
        Assert.All(at.Values, figure => Assert.True(MathF.Abs(figure.X) <= 0.5f - ActorView.RockClearance + 1e-3f && figure.Z > -0.5f + ActorView.RockClearance - 1e-3f,
            $"{order}: a figure is drawn at {figure.X:0.00}, {figure.Z:0.00}, off the corridor's floor"));
        Assert.All(file, view => Assert.True(view.DrawnOff.Length() <= ActorView.CrowdReach + 1e-4f, $"{order}: drawn {view.DrawnOff.Length():0.00} off its place"));
        foreach (var view in file) SceneObject.Destroy(view.SceneObject);
        Frames(1);
        return at;
    }

    static void RockAt(Vector3 at)
    {
        var rock = new SceneObject("Rock");
        rock.Transform.Position = at;
        rock.AddComponent<Umbervault.Engine.Physics.BoxCollider>();
        rock.AddComponent<Umbervault.Engine.Navigation.NavObstacle>();
    }

    // A hundred and fifty of a kind pressed at one spot, more than the floor within a small press's reach holds, spread
    // farther over the open floor round it until nearly every one stands clear of the others, stepping there without a
    // jump (kept within a small press's reach, nine in ten stood through another).
    [Fact]
    public void A_press_too_large_for_the_floor_near_its_spot_spreads_farther_until_its_figures_stand_apart()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var press = Enumerable.Range(0, 150).Select(_ => Set("Hy309_1")).ToList();
        // Numbered as in a battle, so where each stands aside follows its number, not the units made before it.
        for (int i = 0; i < press.Count; i++) press[i].GetComponent<ActorController>()!.SetObjectID(i + 1);
        // Their first frame puts each straight at its way off; from there on they step.
        Frames(1);
        float width = 0.5f, widest = Settle(press, 300, out var before);
        int through = before.Count(a => before.Count(b => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z)) < 0.6f * width) > 1);
        Assert.True(through <= press.Count / 8, $"{through} of the {press.Count} are drawn through another");
        Assert.True(widest <= 0.1f, $"a figure jumped {widest:0.00} in one frame");
        Assert.All(press, view => Assert.True(view.DrawnOff.Length() <= ActorView.PressReach + 1e-4f, $"drawn {view.DrawnOff.Length():0.00} off its place"));
    }

    // Forty of a kind pressed at one spot walk together along a corridor one cell wide, through its crossing with
    // another: as their places go from cell to cell, the floor their art is kept on changes round them, yet no figure
    // moves in a frame farther than its place's step and a unit's ease aside, and none stands in the rock.
    [Fact]
    public void A_press_walking_from_cell_to_cell_eases_its_figures_along_the_floor_without_a_jump()
    {
        var graph = Crossing();
        var press = Enumerable.Range(0, 40).Select(_ => Set("Hy309_1")).ToList();
        var start = new Vector3(-8, 0, 0);
        foreach (var view in press) view.Transform.Position = start;
        Frames(120);
        float worst = 0;
        var placed = press.Select(v => v.Transform.Position).ToList();
        var seen = press.Select(Figure).ToList();
        for (int frame = 1; frame <= 240; frame++)
        {
            // Along the corridor at a walk, two cells a second, each a little behind the one before.
            for (int i = 0; i < press.Count; i++)
                press[i].Transform.Position = start + new Vector3(MathF.Max(0, frame / 15f - i * 0.05f), 0, 0);
            Frames(1);
            for (int i = 0; i < press.Count; i++)
            {
                var place = press[i].Transform.Position;
                var figure = Figure(press[i]);
                worst = MathF.Max(worst, Vector3.Distance(figure, seen[i]) - Vector3.Distance(place, placed[i]));
                var cell = graph.GetNearest(figure);
                Assert.True(cell.Walkable, $"a figure is drawn at {figure}, in the rock");
                placed[i] = place;
                seen[i] = figure;
            }
        }
        Assert.True(worst <= 0.1f, $"a figure jumped {worst:0.00} farther than its place in one frame");
    }

    // Rock everywhere but two corridors one cell wide, crossing at the middle, in a fight.
    static GridGraph Crossing()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var graph = PathFinder.Graph;
        for (int row = 0; row < graph.Depth; row++)
            for (int col = 0; col < graph.Width; col++)
                if (row != 19 && col != 19)
                {
                    var rock = new SceneObject("Rock");
                    rock.Transform.Position = graph.CellCenter(row, col);
                    rock.AddComponent<BoxCollider>();
                    rock.AddComponent<NavObstacle>();
                }
        PathFinder.Scan();
        return graph;
    }

    // Forty pressed at a crossing stand spread along both corridors; put down all at once far along one of them, none
    // of their figures is left standing in the rock beside it, from the first frame drawn there on, and those that were
    // on its floor still step from where they stood rather than jump.
    [Fact]
    public void A_press_put_down_afresh_beside_a_corridor_has_no_figure_in_the_rock()
    {
        var graph = Crossing();
        var press = Enumerable.Range(0, 40).Select(_ => Set("Hy309_1")).ToList();
        for (int i = 0; i < press.Count; i++) press[i].GetComponent<ActorController>()!.SetObjectID(i + 1);
        Frames(120);
        Assert.Contains(press, view => MathF.Abs(view.DrawnOff.Z) > 1.5f);
        var along = press.Where(view => MathF.Abs(view.DrawnOff.Z) < 0.2f).ToDictionary(view => view, view => view.DrawnOff);
        var afresh = new Vector3(-8, 0, 0);
        foreach (var view in press) view.Transform.Position = afresh;
        for (int frame = 0; frame < 30; frame++)
        {
            Frames(1);
            foreach (var view in press)
                Assert.True(graph.GetNearest(Figure(view)).Walkable, $"frame {frame}: a figure is drawn at {Figure(view)}, in the rock");
            if (frame > 0) continue;
            foreach (var (view, was) in along)
                Assert.True(Vector3.Distance(view.DrawnOff, was) <= 0.1f, $"a figure on the corridor's floor jumped from {was} to {view.DrawnOff}");
        }
    }

    // Thirty pressed at one spot in a corridor one cell wide stand spread along it; as twenty of them go, the ten left
    // walk on slowly, as a queue creeps, each facing the way it walks, while their figures step back toward their own
    // ways off: none is drawn going against the way it faces while it walks.
    [Fact]
    public void A_queue_creeping_on_as_its_press_thins_never_walks_backwards()
    {
        Crossing();
        var press = Enumerable.Range(0, 30).Select(_ => Set("Hy309_1")).ToList();
        for (int i = 0; i < press.Count; i++) press[i].GetComponent<ActorController>()!.SetObjectID(i + 1);
        var start = new Vector3(-12, 0, 0);
        foreach (var view in press) view.Transform.Position = start;
        Frames(120);
        foreach (var gone in press.Skip(10)) gone.Transform.Position = new Vector3(0, 0, 12);
        var queue = press.Take(10).ToList();
        foreach (var view in queue) view.LookAt(Vector3.Zero);
        int walking = 0, backwards = 0;
        var seen = queue.Select(Figure).ToList();
        for (int frame = 1; frame <= 90; frame++)
        {
            // A cell in about a second and a half.
            foreach (var view in queue) view.Transform.Position = start with { X = start.X + frame / 45f };
            Frames(1);
            for (int i = 0; i < queue.Count; i++)
            {
                var figure = Figure(queue[i]);
                walking++;
                if (figure.X - seen[i].X < -0.005f) backwards++;
                seen[i] = figure;
            }
        }
        Assert.True(backwards == 0, $"{backwards} of {walking} walking frames drew a figure going backwards");
    }

    // A demon whose place is on the throne's seat is drawn stepped out before it, and a troop beside the demon gives way
    // to it rather than pushing it back; once the seat has shrunk away into the ruin, the demon stands on its place.
    [Fact]
    public void A_demon_on_a_rooms_solid_part_is_drawn_before_it_and_troops_give_way_to_the_demon()
    {
        MainGameModel.GlobalGameState = GameState.Editoring;
        var seat = new SceneObject("Seat").AddComponent<KeepClear>();
        seat.radius = 0.5f;
        var demon = Set("De001_1", ActorState.InHome);
        var troop = Set("Hy309_1", ActorState.InHome);
        troop.Transform.Position = new Vector3(0, 0, -0.6f);
        Frames(90);
        float room = ActorView.RoomShare * 0.5f;
        Assert.True(Figure(demon).Z < 0, $"the demon is drawn at {Figure(demon)}, not before the seat");
        Assert.True(Figure(demon).Length() >= (seat.radius + room) * 0.95f, $"the demon is drawn {Figure(demon).Length():0.00} from the seat's middle, in it");
        Assert.True(Vector3.Distance(Figure(demon), Figure(troop)) >= 2 * room * 0.9f, "the troop is drawn through the demon");
        Assert.True(Figure(troop).Length() >= (seat.radius + room) * 0.95f, "the troop is drawn in the seat");

        seat.Transform.LocalScale = new Vector3(0.001f);
        troop.Transform.Position = new Vector3(20, 0, 20);
        Frames(150);
        Assert.True(demon.DrawnOff.Length() < 0.05f, $"with the seat gone the demon stays {demon.DrawnOff.Length():0.00} off its place");
    }

    // What the player sees of a blow meets the figure drawn off the troop's place: an effect played on the troop is
    // drawn off as far, and a shot from a tower's place is drawn leaving the tower and arriving on the figure, its end
    // effect with it. The shot itself flies and lands on its true path, as the rules have it.
    [Fact]
    public void Effects_on_a_spread_troop_and_shots_at_it_are_drawn_on_its_figure_while_flying_on_their_true_path()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var troop = Set("Hy309_1", ActorState.Def);
        var unit = troop.GetComponent<ActorController>()!;
        unit.Transform.Position = new Vector3(10, 0, 0);
        // The figure as drawn where the troop now stands, kept on the floor round it, once it has eased there.
        Frames(3);
        var figure = troop.skinRender!.DrawShift;
        Assert.NotEqual(Vector3.Zero, figure);

        static SceneObject Picture(string name)
        {
            var picture = new SceneObject(name);
            new SceneObject("Sparks").Transform.SetParent(picture.Transform, false);
            picture.Transform.GetChild(0).SceneObject.AddComponent<ParticleSystem>();
            picture.AddComponent<MeshRenderer>();
            return picture;
        }
        SceneObject? played = null;
        SceneObject hit;
        using (TemplateScope.Begin()) hit = Picture("Hit");
        EffectManager.Instance.PlayEffect(hit, null, unit.Transform, effect => played = effect);
        Assert.All(played!.GetComponentsInChildren<Renderer>(true), part => Assert.Equal(figure, part.DrawShift));
        // The same copy played later at a point of the floor is drawn on its own place again.
        EffectManager.Instance.Recycle(played);
        EffectManager.Instance.PlayEffect(played, new Vector3(2, 0, 2), null);
        Assert.All(played.GetComponentsInChildren<Renderer>(true), part => Assert.Equal(Vector3.Zero, part.DrawShift));

        var shot = Picture("Arrow").AddComponent<FlyItem>();
        shot.second = -1;
        shot.SceneObject.SetActive(true);
        shot.Fire(new HitData(null, unit, null, null), Vector3.Zero, null, 0);
        Frames(1);
        Assert.Equal(Vector3.Zero, shot.DrawnOff);
        foreach (float share in new[] { 0.5f, 1f })
        {
            shot.Transform.Position = unit.Transform.Position * share;
            Frames(1);
            Assert.Equal(figure * share, shot.DrawnOff);
            Assert.All(shot.GetComponentsInChildren<Renderer>(true), part => Assert.Equal(figure * share, part.DrawShift));
            Assert.Equal(unit.Transform.Position * share, shot.Transform.Position);
        }
        // Fired again, as a tower fires a pooled copy, the shot is drawn at its shooter at once, not on the figure
        // where its last flight ended.
        shot.Fire(new HitData(null, unit, null, null), Vector3.Zero, null, 0);
        Assert.All(shot.GetComponentsInChildren<Renderer>(true), part => Assert.Equal(Vector3.Zero, part.DrawShift));

        // A beam runs from the shooter to the target's figure as drawn; the line itself is not moved off.
        var beamObj = new SceneObject("Beam");
        var line = beamObj.AddComponent<LineRenderer>();
        line.Enabled = false;
        var beam = beamObj.AddComponent<FlyItemLineRender>();
        beam.second = -1;
        beam.Fire(new HitData(null, unit, null, null), new Vector3(0, 1, 0), null, 0);
        Frames(2);
        Assert.Equal(2, line.PositionCount);
        Assert.Equal(new Vector3(0, 1, 0), line.GetPosition(0));
        Assert.Equal(unit.Transform.Position + figure, line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.DrawShift);

        // The target put away half-way through a flight: the shot goes on toward where its figure was last drawn,
        // rather than snapping back onto its true path.
        shot.Fire(new HitData(null, unit, null, null), Vector3.Zero, null, 0);
        shot.Transform.Position = unit.Transform.Position * 0.5f;
        Frames(1);
        Assert.Equal(figure * 0.5f, shot.DrawnOff);
        troop.SceneObject.SetActive(false);
        Frames(1);
        Assert.Equal(figure * 0.5f, shot.DrawnOff);
    }

    [Fact]
    public void A_bar_stays_hidden_at_full_health_and_hides_with_its_unit()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var view = Set("Hy307_1", ActorState.Def);
        var bar = view.hpView!;

        view.UpdateBloodView(1);
        Assert.False(bar.SceneObject.ActiveSelf);
        view.UpdateBloodView(0.9f);
        Assert.True(bar.SceneObject.ActiveSelf);
        view.Show(false);
        Assert.False(bar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hit_flashes_every_part_of_the_art_white_and_back_to_its_own()
    {
        var view = Set("Hy307_1");
        var part = view.skinRender!;
        // Another part that rests with a glow of its own goes back to that, not to the skin's.
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(part.Transform, false);
        var glowing = eye.AddComponent<MeshRenderer>();
        glowing.Flash = 0.4f;
        view.StartRoutine(view.Light(0.1f, 2));

        Frames(1);
        Assert.Equal((1f, 1f), (part.Flash, glowing.Flash));
        Frames(4);
        Assert.Equal((0f, 0.4f), (part.Flash, glowing.Flash));
        Frames(3);
        Assert.Equal(1, part.Flash);
        Frames(10);
        Assert.Equal((0f, 0.4f), (part.Flash, glowing.Flash));
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(1);
        view.SceneObject.SetActive(false);
        Assert.Equal((0f, 0.4f), (part.Flash, glowing.Flash));
    }

    [Fact]
    public void Blows_that_land_during_a_flash_and_a_unit_put_away_mid_flash_leave_the_art_unlit()
    {
        // A crowd at a mine is hit again and again: each flash must end on the art's own colours, not on the flash
        // the next blow found.
        var view = Set("Hy307_1");
        var part = view.skinRender!;
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(1);
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(20);
        Assert.Equal(0, part.Flash);

        // Put away into the mine while lit, it comes out unlit.
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(1);
        Assert.Equal(1, part.Flash);
        view.SceneObject.SetActive(false);
        Assert.Equal(0, part.Flash);
    }

    [Fact]
    public void A_unit_dressed_anew_flashes_back_to_its_new_arts_own_colours_and_leaves_the_art_it_wore_alone()
    {
        var view = Set("Hy307_1");
        var worn = view.skinRender!;
        worn.Flash = 0.4f;
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(20);
        Assert.Equal(0.4f, worn.Flash);

        // Dressed again for a new role, as a unit taken from the pool is; the art it wore before is another unit's
        // now, and that one is lit by a blow.
        view.GetComponent<ActorController>()!.InitData("Hy307_1", ActorState.Def);
        var fresh = view.skinRender!;
        Assert.NotSame(worn, fresh);
        worn.Flash = 1;
        view.StartRoutine(view.Light(0.1f, 1));
        Frames(20);
        Assert.Equal(0, fresh.Flash);
        view.SceneObject.SetActive(false);
        Assert.Equal((1f, 0f), (worn.Flash, fresh.Flash));
    }

    [Fact]
    public void A_blow_flashes_its_victim_and_plays_its_whole_body_move()
    {
        var view = Set("Hy307_1", ActorState.Def);
        var damage = new Damage(Troop1(), 5, null);
        damage.hurtEffect.aniName = ActorAniTranName.HitBack;

        view.GetComponent<ActorController>()!.DoHurt(damage);

        Assert.Equal(1, view.skinRender!.Flash);
        Assert.True(view.IsAniTranName("HitBack"));
        Frames(4);
        Assert.Equal(0, view.skinRender.Flash);
    }

    [Fact]
    public void Units_turn_upright_toward_what_they_face()
    {
        var view = Set("Hy307_1");
        var target = new SceneObject("target").Transform;
        target.Position = new Vector3(5, 3, 0);

        view.LookAt(target);

        Assert.Equal(1, view.Transform.Forward.X, 4);
        Assert.Equal(0, view.Transform.Forward.Y, 4);
        Assert.Equal(new Vector3(1, 0, 0), ActorService.GetLookDirection(view.Transform, target) / 5);
    }
}
