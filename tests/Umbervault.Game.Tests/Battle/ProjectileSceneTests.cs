/*
 * Installs the game content, loads the projectiles development scene and steps it until its
 * shot-tuning aid has logged a bent shot, then checks the log.
 */
using Umbervault.Content;
using Umbervault.Content.DevTools.Projectiles;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Tests.Battle;

/// <summary>The projectiles development scene with its shot-tuning aid.</summary>
public sealed class ProjectileSceneTests : GameTest
{
    [Fact]
    public void The_bent_shot_s_target_logs_the_camera_s_pitch_and_each_bent_shot_it_meets()
    {
        ContentInstaller.Install();
        SceneLoader.LoadScene(ProjectileScene.Name);
        // Gives the scene at most 240 frames, or 8 seconds of clock time, and stops early once a 1
        // or 2 is logged.
        for (int i = 0; i < 240 && !Logged.Any(l => l.Text is "1" or "2"); i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            Frames(1);
        }

        Assert.Contains(Logged, l => l.Text.StartsWith("Camera pitch ", StringComparison.Ordinal));
        Assert.Contains(Logged, l => l.Text is "1" or "2");
        Assert.Empty(Errors);
    }
}
