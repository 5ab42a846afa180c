namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Running counts of the work a frame hands the card beyond drawing: meshes uploaded (and their corners), programs
/// compiled and textures made. Read by the benchmark to tell a slow frame's extra work apart; plain counters, so the
/// game's own frames pay nothing for them.
/// </summary>
public static class DrawCounts
{
    public static int MeshUploads;
    public static int MeshVertices;
    public static int ProgramsCompiled;
    public static int TexturesMade;
    public static int TexturesWritten;
}
