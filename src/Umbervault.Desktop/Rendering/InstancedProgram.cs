using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>Loads the world's programs, failing loudly when one does not compile, and readies instanced ones.</summary>
public static class InstancedProgram
{
    public static Shader Load(string vertex, string fragment, string name, bool instanced)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        DrawCounts.ProgramsCompiled++;
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {name} shader did not compile; the log says why.");
        if (instanced)
            unsafe
            {
                // The placement of each instance arrives as a vertex attribute, where the window library looks for it.
                shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
            }
        return shader;
    }

    public static Material MaterialFor(Shader shader)
    {
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        return material;
    }
}
