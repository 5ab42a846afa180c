using Umbervault.Content.DevTools.Vfx;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Battle.Vfx;

namespace Umbervault.Journeys.DevTools;

/// <summary>The effect components' cave: its fog is its own, the channel's glows flow and the block pile is merged.</summary>
public sealed class VfxJourneys
{
    [Fact]
    public void The_cave_has_its_own_fog_its_channel_flows_and_its_pile_is_drawn_merged() => Journey.Run(() =>
    {
        using var game = Journey.InScene(VfxScene.Name);
        game.Frames(45);
        game.Snap("cave");

        Assert.True(RenderSettings.Fog);
        Assert.Equal(VfxScene.Fog, RenderSettings.FogColor);
        var flow = SceneObject.Find(VfxScene.ChannelName)!.GetComponent<VFX_UVScoll>()!;
        Assert.True(flow.myRenderer?.Material?.TextureOffset.X < -0.5f, "the channel's texture stood still");
        Assert.Contains(SceneObject.FindObjectsOfType<MeshRenderer>(), r => r.SceneObject.Name == "1" && r.Transform.Parent?.SceneObject.Name == "Pile");
    });
}
