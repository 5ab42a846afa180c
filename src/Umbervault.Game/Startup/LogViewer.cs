using System.Collections.Concurrent;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Startup;

/// <summary>
/// The in-game log of development builds: the newest lines of the engine log in a corner of the screen, errors in
/// red. It is brought up by a development entry of the application information and lives for the run.
/// </summary>
public sealed class LogViewer : ComponentBase
{
    public const int ShownLines = 12;

    public Label? lines;
    [NonSerialized] readonly ConcurrentQueue<string> received = new();
    [NonSerialized] readonly Queue<string> shown = new();

    protected override void OnCreate() => Log.Written += OnWritten;

    protected override void OnDestroy() => Log.Written -= OnWritten;

    // The log may be written from any thread; lines are taken in on the main loop.
    void OnWritten(LogLevel level, string text) =>
        received.Enqueue(level == LogLevel.Error ? "[ff6b5b]" + Escape(text) + "[-]" : Escape(text));

    protected override void OnUpdate()
    {
        bool changed = false;
        while (received.TryDequeue(out var line))
        {
            shown.Enqueue(line);
            if (shown.Count > ShownLines) shown.Dequeue();
            changed = true;
        }
        if (changed && lines is not null) lines.Text = string.Join("\n", shown);
    }

    // Labels read brackets as markup; a log line is shown as it was written, first line only.
    static string Escape(string text) => text.Split('\n')[0].Replace('[', '(').Replace(']', ')');
}
