using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Everything the interface draws this frame, for the renderer: passes per camera in camera order, each a run of
/// commands in drawing order (panels by depth, widgets by depth, then the panel's 3D models far to near). Built on
/// the main thread between ticks; the lists are reused, so read them before the next build.
/// </summary>
public sealed class UiDrawList
{
    internal readonly List<UiPass> passes = [];
    internal readonly List<UiDrawCommand> commands = [];
    internal readonly List<UiQuad> quads = [];
    internal readonly List<UiTextRun> texts = [];
    internal readonly List<TextSpan> spans = [];
    internal readonly List<UiModelDraw> models = [];

    public static UiDrawList Shared { get; } = new();

    /// <summary>
    /// Tells the 3D models standing in panels from plain holders: by default an object with a renderer. The first
    /// such object down each branch is one entry with its whole subtree; the renderer draws these only here, with
    /// the panel's camera, not in its own 3D pass.
    /// </summary>
    public static Func<SceneObject, bool>? IsModel { get; set; } = static obj => obj.GetComponent<Renderer>() is not null;

    public IReadOnlyList<UiPass> Passes => passes;
    public IReadOnlyList<UiDrawCommand> Commands => commands;
    public IReadOnlyList<UiQuad> Quads => quads;
    public IReadOnlyList<UiTextRun> Texts => texts;
    public IReadOnlyList<TextSpan> Spans => spans;
    public IReadOnlyList<UiModelDraw> Models => models;

    /// <summary>Rebuilds the shared list from the live scene and returns it.</summary>
    public static UiDrawList Build()
    {
        UiDrawBuilder.Build(Shared);
        return Shared;
    }

    internal void Clear()
    {
        passes.Clear();
        commands.Clear();
        quads.Clear();
        texts.Clear();
        spans.Clear();
        models.Clear();
    }
}
