using System.Numerics;
using Umbervault.Content.Battle;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.Fight;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Battle;

/// <summary>A battle's end cuts to the last thing to fall with a camera of its own, and the result shows when the cut is over.</summary>
[Collection(nameof(CleanEngine))]
public sealed class ResultCutCameraTests : CleanEngine
{
    [Fact]
    public void The_result_cut_flies_to_the_fallen_thing_and_hands_the_view_back_at_its_end()
    {
        ContentTemplates.Install();
        PoolManager.Instance!.SetResourceLoadFun = ContentTemplates.Get;
        var fallen = new Vector3(4, 0, -3);

        var cut = ViewService.CreateCameraItem(FightResultState.CutPath, fallen);
        Assert.NotNull(cut);
        var camera = cut.GetComponentInChildren<Camera>(true);
        Assert.NotNull(camera);
        bool over = false;
        cut.overCallback = () => over = true;
        cut.Play(FightResultState.CutAnimation, fallen, 1);
        GameLoop.Tick();
        var start = camera.Transform.Position;
        Assert.True(cut.GetComponent<Engine.Animation.Animator>()!.GetCurrentStateInfo(0).IsName(FightResultState.CutAnimation));

        int frames = 0;
        var last = start;
        while (!over && frames++ < 600)
        {
            last = camera.Transform.Position;
            GameLoop.Tick();
        }

        Assert.True(over, "the cut never reached its end");
        // It closes in on the fallen thing and the result waits no longer than the cut itself.
        Assert.True(Vector3.Distance(last, fallen) < Vector3.Distance(start, fallen) / 1.5f);
        Assert.InRange(frames / 60f, ResultCutCamera.Seconds * 0.5f, ResultCutCamera.Seconds * 3f);
        Assert.True(cut.IsDestroyed || !cut.SceneObject.ActiveInHierarchy || cut.SceneObject.IsDestroyed);
        Assert.Empty(Errors);
    }
}
