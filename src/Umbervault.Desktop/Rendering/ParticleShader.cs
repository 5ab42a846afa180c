using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>The instanced program for sparks, embers, dust and smoke, facing the camera.</summary>
public sealed class ParticleShader : IDisposable
{
    readonly int right;
    readonly int up;

    public ParticleShader()
    {
        var shader = Raylib.LoadShaderFromMemory(Shaders.ParticleVertex, Shaders.ParticleFragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The particle shader did not compile; the log says why.");
        unsafe
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }
        right = Raylib.GetShaderLocation(shader, "cameraRight");
        up = Raylib.GetShaderLocation(shader, "cameraUp");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        Material = material;
    }

    public Material Material { get; }

    /// <summary>The camera's right and up, in the game's space.</summary>
    public void SetCamera(Quaternion rotation)
    {
        Raylib.SetShaderValue(Material.Shader, right, Handedness.ToWindow(Vector3.Transform(Vector3.UnitX, rotation)), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Material.Shader, up, Handedness.ToWindow(Vector3.Transform(Vector3.UnitY, rotation)), ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(Material.Shader);
}
