using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase;

/// <summary>One model on show: its label, the page it is shown on, how to build it and how wide its stand is.</summary>
public sealed record ModelEntry(string Label, string Page, Func<SceneObject> Build, float Size = 1.6f);
