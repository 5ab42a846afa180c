using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild.Mine;
using Umbervault.Protocol.Tables.Guild;

namespace Umbervault.Game.Tests.Guild.Mine;

public class GuildMineControllerTests : GameTest
{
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
        for (int i = 0; i < 100; i++) mine.MoveCamera(new Vector2(-500, 500));
        Assert.Equal(new Vector3(3, 10, -9), eye.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, piece.Transform.Position);
    }
}
