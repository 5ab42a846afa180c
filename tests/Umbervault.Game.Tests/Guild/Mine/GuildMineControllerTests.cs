/*
 * Checks the guild mine's controller with scene objects built by hand and no loaded scene. One
 * test drags the camera, first through MoveCamera and then through the notification that carries a
 * gesture. The other two call SetMineView with a seed and a list of dug cells, then read back
 * mineItem, the bricks' data and the vein counters. Each test must set mineProbabilitySetting
 * before it drags or builds, as the grid size and vein counts come from there.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Guild.Mine;
using Umbervault.Protocol.Messages.GuildMine;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Tests.Guild.Mine;

public class GuildMineControllerTests : GameTest
{
    /// <summary>
    /// The camera moves against the drag, one unit for 50 of delta: -50 across takes x from 0 to 1.
    /// Height stays at 10 throughout.
    /// </summary>
    [Fact]
    public void A_drag_moves_only_the_mine_s_camera_and_never_past_the_grid()
    {
        var piece = new SceneObject("Mining");
        var mine = piece.AddComponent<GuildMineController>();
        var eye = new SceneObject("Camera");
        eye.Transform.SetParent(piece.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0, 10, -6);
        mine.mainCamera = eye.AddComponent<Camera>();
        mine.mineProbabilitySetting = new GuildMineDistributionSetting { lv = 1, size = 6 };

        mine.MoveCamera(new Vector2(-50, 0));
        Assert.Equal(new Vector3(1, 10, -6), eye.Transform.LocalPosition);
        // A hundred large drags push far beyond the limit, so only clamping can give the expected
        // result. The camera stops 3 units from its start on both axes, x from 0 to 3 and z from
        // -6 to -9, and 3 is half the grid size of 6.
        for (int i = 0; i < 100; i++) mine.MoveCamera(new Vector2(-500, 500));
        Assert.Equal(new Vector3(3, 10, -9), eye.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, piece.Transform.Position);

        // A drag over the mine's screen leaves the view where it is.
        GestureInput.IsPointerOverUI = static _ => true;
        mine.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.OnDrag, new Gesture { DeltaPosition = new Vector2(50, 0) }]));
        Assert.Equal(new Vector3(3, 10, -9), eye.Transform.LocalPosition);
        // The pointer check is static, so it outlives this controller. With it answering false,
        // the same notification that was ignored above now moves x from 3 to 2.
        GestureInput.IsPointerOverUI = static _ => false;
        mine.OnNotification(null, NormalEventArgs.CreateInst([NormalEventArgs.Action.OnDrag, new Gesture { DeltaPosition = new Vector2(50, 0) }]));
        Assert.Equal(new Vector3(2, 10, -9), eye.Transform.LocalPosition);
    }

    [Fact]
    public void A_rebuild_takes_its_bricks_and_their_art_back_from_the_pool_and_a_dug_cell_gets_none()
    {
        var piece = new SceneObject("Mining");
        // The piece stays inactive until its floor, touch brick and vein templates are in place,
        // so the controller does not become active half wired.
        piece.SetActive(false);
        var mine = piece.AddComponent<GuildMineController>();
        SceneObject Child(string name, Transform parent)
        {
            var child = new SceneObject(name);
            child.Transform.SetParent(parent, false);
            return child;
        }
        mine.floor = Child("floor", piece.Transform).Transform;
        mine.brickTouch = Child("brickTouch", piece.Transform);
        mine.brickTouch.SetActive(false);
        mine.brickParent = Child("brick", piece.Transform).Transform;
        // The inner call runs first, giving Level1/Vein1, Level2/Vein2 and Level3/Vein3 under the
        // brick parent. Only the vein is switched off, its level stays on.
        for (int level = 1; level <= 3; level++) Child("Vein" + level, Child("Level" + level, mine.brickParent).Transform).SetActive(false);
        piece.SetActive(true);
        // Size 2 gives four cells and the counts 2 + 1 + 1 give four veins, so the first build
        // uses up every vein.
        mine.mineProbabilitySetting = new GuildMineDistributionSetting { lv = 1, size = 2, mineralVeinslv1Count = 2, mineralVeinslv2Count = 1, mineralVeinslv3Count = 1 };

        mine.SetMineView(new GuildMine { randSeed = 7 });
        // Bricks and art are copied out before the second build, because mineItem is read again
        // afterwards and has to be compared with what the first build held.
        var first = mine.mineItem.ToList();
        var firstArt = first.Select(b => b.Transform.GetChild(0).SceneObject).ToHashSet();
        mine.SetMineView(new GuildMine { randSeed = 7, mineDig = { 0 } });

        Assert.Equal(4, first.Count);
        Assert.Equal(3, mine.mineItem.Count);
        Assert.All(mine.mineItem, b => Assert.Contains(b, first));
        // One child per brick shows that reused bricks do not pile up art from both builds. The
        // floor's count of 3 below shows that the spare fourth brick has left it.
        Assert.All(mine.mineItem, b => Assert.Equal(1, b.Transform.ChildCount));
        Assert.All(mine.mineItem, b => Assert.Contains(b.Transform.GetChild(0).SceneObject, firstArt));
        Assert.Equal(3, mine.floor.ChildCount);
    }

    [Fact]
    public void A_rebuild_leaves_the_mine_the_veins_its_grid_did_not_hand_out_and_draws_as_the_server_does()
    {
        var piece = new SceneObject("Mining");
        var mine = piece.AddComponent<GuildMineController>();
        mine.floor = new SceneObject("floor").Transform;
        mine.brickTouch = new SceneObject("brickTouch");
        mine.brickTouch.SetActive(false);
        // Five veins for four cells, one of them dug, so three are handed out and two remain. No
        // brickParent is set here: the draw is checked without any art.
        mine.mineProbabilitySetting = new GuildMineDistributionSetting { lv = 1, size = 2, mineralVeinslv1Count = 3, mineralVeinslv2Count = 1, mineralVeinslv3Count = 1 };

        mine.SetMineView(new GuildMine { randSeed = 7, mineDig = { 3 } });

        // The shared rule gets the same seed, size, counts and dug cell as the controller. The
        // comparison below covers order as well as content, so a change to the order of random
        // draws on either side breaks it.
        var server = Protocol.Rules.GuildMine.MineGrid.Draw(7, 2, [3, 1, 1], [3]);
        Assert.Equal(server.Select(c => (c.Id, c.Level)), mine.mineItem.Select(b => (b.GetComponent<GuildMineItemView>()!.guildMineData!.id, b.GetComponent<GuildMineItemView>()!.guildMineData!.mineralID)));
        Assert.Equal((mine.moveCount, mine.rowCount), (6, 8));
        // Cell (row 6 + id / 2, column 6 + id % 2) of the dungeon's grid, whose middle is 19 cells in.
        Assert.All(mine.mineItem.Select(b => b.GetComponent<GuildMineItemView>()!.guildMineData!), d =>
            Assert.Equal(new Vector3(6 + d.id % 2 - 19, 0, 6 + d.id / 2 - 19), d.pos));
        Assert.Equal(2, mine.mineralVeinslvCount.Sum());
        // These two calls take the last two veins, whatever their levels. The next one finds
        // nothing and returns -1, until the reset restores the counts from the setting.
        int first = mine.GetMineralID(0), second = mine.GetMineralID(0);
        Assert.True(first >= 0 && second >= 0);
        Assert.Equal(-1, mine.GetMineralID(0));
        mine.resetMineralVeinslvCount();
        Assert.Equal([3, 1, 1], mine.mineralVeinslvCount);
    }
}
