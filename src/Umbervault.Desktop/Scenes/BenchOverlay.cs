/*
 * Counts calls to Gather and draws the resulting rate in a panel at the bottom left. The text is
 * rebuilt only once a second or more has passed, and is reused in between.
 */
using System.Diagnostics;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Scenes;

/// <summary>The measuring dungeon's corner panel: the frame rate, refreshed once a second, in a clipped brass-edged box.</summary>
public sealed class BenchOverlay : IOverlaySource
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    string line = "Measuring…";
    int frames;
    double since;

    public void Gather(OverlayDrawList list, int width, int height)
    {
        frames++;
        var now = clock.Elapsed.TotalSeconds;
        if (now - since >= 1)
        {
            // Divides by the time that really passed, not by one second: 90 calls in 1.5 seconds
            // show as 60.
            line = $"[ffb040]{frames / (now - since):F0}[-] frames a second · [u]{RendererBench.UnitCount} figures[/u] · [b]金币[/b]";
            frames = 0;
            since = now;
        }
        var panel = new Rect(16, height - 72, 420, 56);
        // Drawn before the slate, this box is larger by 2 on each side, and that margin remains as
        // the border.
        list.Fill(new Rect(panel.X - 2, panel.Y - 2, panel.Width + 4, panel.Height + 4), Palette.Brass);
        list.Fill(panel, Palette.Slate.WithAlpha(0.92f));
        list.PushClip(panel);
        list.Sprite(BuiltInSprites.Crystal, new Rect(panel.X + 8, panel.Y + 8, 32, 40), Color.White);
        list.Text(line, new Rect(panel.X + 48, panel.Y + 8, panel.Width - 56, 40), 20, Palette.Parchment, TextAlign.Left);
        list.PopClip();
    }
}
