using System.Numerics;
using Umbervault.Content.Tests.Check;
using Umbervault.Content.Tutorial;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Tutorial.Chapters;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Tutorial;

/// <summary>
/// The story's flight over the waiting waves keeps to the window's shape: it ends on the hall framed for the shape it
/// flew in, moves to the hall framed for a new shape when the window is reshaped while it holds there, and flies on
/// from that one.
/// </summary>
[Collection(nameof(CleanEngine))]
public sealed class StoryCameraTests : CleanEngine
{
    static string Leg(int number) => TeachStoryState.CameraStatePrefix + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The story's flight made on a 16:9 window, as it stands before its first leg.</summary>
    static (Animator Animator, Transform View) Flight()
    {
        Screen.SetSize(1280, 720);
        var root = SceneObject.Instantiate(ContentTemplates.Get(TeachStoryState.CameraPath)!);
        GameLoop.Tick();
        return (root.GetComponent<Animator>()!, root.Transform.Find("Story Camera")!);
    }

    [Fact]
    public void The_hall_over_the_waves_follows_the_windows_shape()
    {
        var (animator, view) = Flight();

        void Fly(int leg)
        {
            animator.Play(Leg(leg));
            for (int frame = 0; frame < 600 && !animator.GetCurrentStateInfo(0).IsName(CameraItem.EndState); frame++) GameLoop.Tick();
            Assert.True(animator.GetCurrentStateInfo(0).IsName(CameraItem.EndState), $"leg {leg} never ended");
        }
        void At(StoryCamera.Shot shot) => Assert.True(Vector3.Distance(shot.Position, view.LocalPosition) < 1e-3f, $"the flight holds at {view.LocalPosition}, not {shot.Position}");

        Fly(8);
        At(StoryCamera.WavesFor(16f / 9));
        // Narrowed while the lord speaks, the hall moves back to keep the near-right mine whole.
        Screen.SetSize(1024, 768);
        GameLoop.Tick();
        GameLoop.Tick();
        At(StoryCamera.WavesFor(4f / 3));
        Assert.NotEqual(StoryCamera.WavesFor(16f / 9).Position, StoryCamera.WavesFor(4f / 3).Position);
        // The next leg sets out from the hall as it now stands, not from where the wider one stood.
        animator.Play(Leg(9));
        GameLoop.Tick();
        Assert.True(Vector3.Distance(StoryCamera.WavesFor(4f / 3).Position, view.LocalPosition) < 1.5f, $"leg 9 set out from {view.LocalPosition}");
        // A leg elsewhere keeps its own shots at any shape.
        Fly(10);
        var held = view.LocalPosition;
        Screen.SetSize(2520, 1080);
        GameLoop.Tick();
        Assert.Equal(held, view.LocalPosition);
    }

    [Fact]
    public void A_flight_reshaped_on_its_way_to_the_waves_flies_on_toward_the_hall_for_the_new_shape()
    {
        var (animator, view) = Flight();
        animator.Play(Leg(8));
        while (animator.GetCurrentStateInfo(0).NormalizedTime < 0.5f) GameLoop.Tick();
        Screen.SetSize(1024, 768);
        GameLoop.Tick();
        var from = StoryCamera.Legs.Single(leg => leg.Number == 8).Shots[0].Position;
        var to = StoryCamera.WavesFor(4f / 3).Position;
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName(Leg(8)), $"leg 8 is no longer under way but in {info.Name}");
        var along = Vector3.Lerp(from, to, info.NormalizedTime);
        Assert.True(Vector3.Distance(along, view.LocalPosition) < 1e-2f, $"half way the flight stands at {view.LocalPosition}, not {along} on its way to the narrower hall");
    }
}
