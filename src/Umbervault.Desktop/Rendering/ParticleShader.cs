using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>The instanced program for sparks, embers, dust and smoke, facing the camera.</summary>
public sealed class ParticleShader : IDisposable
{
    readonly int right;
    readonly int up;

    public ParticleShader()
    {
        var shader = InstancedProgram.Load(Shaders.ParticleVertex, Shaders.ParticleFragment, "particle", instanced: true);
        right = Raylib.GetShaderLocation(shader, "cameraRight");
        up = Raylib.GetShaderLocation(shader, "cameraUp");
        Material = InstancedProgram.MaterialFor(shader);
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
