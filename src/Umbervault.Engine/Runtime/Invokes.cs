using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Runtime;

/// <summary>Calls by method name after a delay, once or repeating, in game time; they can be cancelled and queried.</summary>
internal static class Invokes
{
    sealed class Entry
    {
        public required Component Target;
        public required string Method;
        public double At;
        public float Repeat;
        public bool Cancelled;
    }

    static readonly List<Entry> entries = [];

    public static void Add(Component target, string method, float delay, float repeat) =>
        entries.Add(new Entry { Target = target, Method = method, At = Time.GameTime + Math.Max(0, delay), Repeat = repeat });

    public static void Cancel(Component target, string? method)
    {
        foreach (var e in entries)
            if (ReferenceEquals(e.Target, target) && (method is null || e.Method == method)) e.Cancelled = true;
        entries.RemoveAll(static e => e.Cancelled);
    }

    public static bool IsPending(Component target, string? method) =>
        entries.Exists(e => !e.Cancelled && ReferenceEquals(e.Target, target) && (method is null || e.Method == method));

    public static void Run()
    {
        if (entries.Count == 0) return;
        foreach (var e in entries.ToArray())
        {
            if (e.Cancelled) continue;
            if (e.Target.IsDestroyed) { e.Cancelled = true; continue; }
            if (e.At > Time.GameTime + 1e-6 || !e.Target.SceneObject.ActiveInHierarchy) continue;
            if (e.Repeat > 0) e.At = Math.Max(e.At + e.Repeat, Time.GameTime);
            else e.Cancelled = true;
            Messages.Call(e.Target, e.Method);
        }
        entries.RemoveAll(static e => e.Cancelled);
    }

    public static void Reset() => entries.Clear();
}
