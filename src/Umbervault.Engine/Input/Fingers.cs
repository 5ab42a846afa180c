namespace Umbervault.Engine.Input;

/// <summary>
/// Fingers beyond the mouse (ids 1 and up), fed by a touch screen host or by tests: one press or release per finger
/// a frame, like the mouse buttons.
/// </summary>
internal sealed class Fingers
{
    sealed class Finger
    {
        public Vector2 Position, Last;
        public bool Held, Began, Ended;
    }

    readonly SortedDictionary<int, Finger> fingers = [];
    readonly HashSet<int> changed = [];

    public void BeginFrame()
    {
        changed.Clear();
        foreach (var (id, f) in fingers.ToArray())
        {
            if (f.Ended) fingers.Remove(id);
            f.Began = f.Ended = false;
            f.Last = f.Position;
        }
    }

    /// <summary>Applies one event; false when it must wait for the next frame.</summary>
    public bool Apply(int id, Vector2 position, bool down)
    {
        fingers.TryGetValue(id, out var f);
        bool held = f is { Held: true, Ended: false };
        if (held == down)
        {
            if (!down) return true;
            if (changed.Contains(id)) return false;
            f!.Position = position;
            return true;
        }
        if (!changed.Add(id)) return false;
        if (down)
        {
            fingers[id] = new Finger { Position = position, Last = position, Held = true, Began = true };
            return true;
        }
        f!.Position = position;
        f.Held = false;
        f.Ended = true;
        return true;
    }

    public void AddTouches(List<Touch> into)
    {
        // Walking a sorted dictionary allocates; with no finger down (every frame of a mouse) there is nothing to walk.
        if (fingers.Count == 0) return;
        foreach (var (id, f) in fingers)
        {
            var delta = f.Position - f.Last;
            var phase = f.Began ? TouchPhase.Began
                : f.Ended ? TouchPhase.Ended
                : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            into.Add(new Touch(id, f.Position, f.Began ? Vector2.Zero : delta, phase));
        }
    }

    public void Clear()
    {
        fingers.Clear();
        changed.Clear();
    }
}
