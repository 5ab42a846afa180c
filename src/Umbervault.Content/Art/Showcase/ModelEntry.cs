using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>
/// One model on show: its label, the page it is shown on, how to build it, how wide its stand is, and whether it
/// turns (a stretch of dungeon keeps still).
/// </summary>
public sealed record ModelEntry(string Label, string Page, Func<SceneObject> Build, float Size = 1.6f, bool Spin = true);
