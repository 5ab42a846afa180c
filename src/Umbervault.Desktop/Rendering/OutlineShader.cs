/*
 * Loads the rim program and wraps it in a material, through whose shader the width is set and the
 * program finally unloaded.
 */
using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>The instanced rim program that outlines a selected or highlighted figure.</summary>
public sealed class OutlineShader : IDisposable
{
    readonly int width;

    public OutlineShader()
    {
        var shader = InstancedProgram.Load(Shaders.OutlineVertex, Shaders.OutlineFragment, "outline", instanced: true);
        width = Raylib.GetShaderLocation(shader, "outlineWidth");
        Material = InstancedProgram.MaterialFor(shader);
    }

    public Material Material { get; }

    /// <summary>
    /// The vertex program adds this along the normal after placement, so an instance's scale leaves
    /// the rim's thickness unchanged.
    /// </summary>
    public void SetWidth(float worldUnits) => Raylib.SetShaderValue(Material.Shader, width, worldUnits, ShaderUniformDataType.Float);

    public void Dispose() => Raylib.UnloadShader(Material.Shader);
}
