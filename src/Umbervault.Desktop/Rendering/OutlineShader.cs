using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>The instanced rim program that outlines a selected or highlighted figure.</summary>
public sealed class OutlineShader : IDisposable
{
    readonly int width;

    public OutlineShader()
    {
        var shader = Raylib.LoadShaderFromMemory(Shaders.OutlineVertex, Shaders.OutlineFragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The outline shader did not compile; the log says why.");
        unsafe
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }
        width = Raylib.GetShaderLocation(shader, "outlineWidth");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    public Material Material { get; }

    public void SetWidth(float worldUnits) => Raylib.SetShaderValue(Material.Shader, width, worldUnits, ShaderUniformDataType.Float);

    public void Dispose() => Raylib.UnloadShader(Material.Shader);
}
