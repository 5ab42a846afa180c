using System.Diagnostics;
using Raylib_cs;
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Window;

/// <summary>
/// Runs the client until the window closes: logic at the clock's fixed rate, at most one draw per pass, and the
/// thread asleep in between so an idle game leaves the processor alone.
/// </summary>
public sealed class WindowLoop(IWindowClient client, FixedStepClock clock)
{
    readonly Stopwatch watch = Stopwatch.StartNew();

    /// <summary>Called with each frame's number after the client drew it and before it is shown.</summary>
    public Func<int, bool>? BeforePresent { get; init; }

    public long Frames { get; private set; }

    /// <summary>A stop asked for from outside (a signal), answered like the window's close button.</summary>
    public Func<bool> StopRequested { get; init; } = static () => false;

    /// <summary>Runs until the window is closed or <see cref="BeforePresent"/> answers false.</summary>
    public void Run()
    {
        while (!Raylib.WindowShouldClose() && !client.WantsToClose && !StopRequested())
        {
            var due = clock.Due(watch.Elapsed.TotalSeconds);
            if (due == 0)
            {
                Sleep(clock.SecondsUntilNext);
                continue;
            }
            var passStart = watch.Elapsed;
            var width = Raylib.GetRenderWidth();
            var height = Raylib.GetRenderHeight();
            try { client.Poll(width, height); }
            catch (Exception exception) { Log.Exception(exception, "The game failed to take its input"); }
            for (var tick = 0; tick < due; tick++)
            {
                try { client.Tick(); }
                catch (Exception exception) { Log.Exception(exception, "The game failed in its tick"); }
            }
            Raylib.BeginDrawing();
            try { client.Draw(width, height); }
            catch (Exception exception)
            {
                Log.Exception(exception, "The game failed to draw");
                RecoverDrawing();
            }
            var goOn = BeforePresent?.Invoke((int)Frames) ?? true;
            Raylib.EndDrawing();
            FrameTiming.FrameShown(watch.Elapsed - passStart);
            Frames++;
            if (!goOn) return;
        }
        try { client.Closing(); }
        catch (Exception exception) { Log.Exception(exception, "The game failed to save on closing"); }
    }

    /// <summary>Leaves whatever a failed draw was in the middle of, so the next frame starts on the screen as usual.</summary>
    static void RecoverDrawing()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
    }

    static void Sleep(double seconds)
    {
        // Sleep a little short and let the next pass pick up the rest; the system timer oversleeps more than it undersleeps.
        var milliseconds = (int)(seconds * 1000) - 1;
        Thread.Sleep(milliseconds > 0 ? milliseconds : 0);
    }
}
