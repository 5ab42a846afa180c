using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>The two world programs (instanced and one-at-a-time) and their uniforms, set once per camera.</summary>
public sealed class WorldShaders : IDisposable
{
    readonly Program instanced;
    readonly Program single;
    readonly Vector4[] lightPositions = new Vector4[Shaders.MaxPointLights];
    readonly Vector3[] lightColors = new Vector3[Shaders.MaxPointLights];

    public WorldShaders()
    {
        instanced = new Program(InstancedProgram.Load(Shaders.InstancedVertex, Shaders.LitFragment, "instanced world", instanced: true));
        single = new Program(InstancedProgram.Load(Shaders.SingleVertex, Shaders.LitFragment, "world", instanced: false));
        InstancedMaterial = InstancedProgram.MaterialFor(instanced.Shader);
        SingleMaterial = InstancedProgram.MaterialFor(single.Shader);
    }

    public Material InstancedMaterial { get; }
    public Material SingleMaterial { get; }

    public void SetFrame(WorldLighting lighting, Vector3 viewPosition)
    {
        var count = Math.Min(lighting.Lights.Count, Shaders.MaxPointLights);
        for (var i = 0; i < count; i++)
        {
            var light = lighting.Lights[i];
            lightPositions[i] = new Vector4(Handedness.ToWindow(light.Position), light.Range);
            lightColors[i] = light.Color;
        }
        foreach (var program in (ReadOnlySpan<Program>)[instanced, single])
            program.SetFrame(lighting, Handedness.ToWindow(viewPosition), count, lightPositions, lightColors);
    }

    /// <summary>Sets the surface's uniforms and texture (none: the card's plain white) on the program about to draw.</summary>
    public void SetSurface(bool forInstances, in Surface surface, Texture2D? texture, float flash = 0)
    {
        var material = forInstances ? InstancedMaterial : SingleMaterial;
        unsafe
        {
            material.Maps[0].Texture = texture ?? new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        (forInstances ? instanced : single).SetSurface(surface, flash);
    }

    public void Dispose()
    {
        Raylib.UnloadShader(instanced.Shader);
        Raylib.UnloadShader(single.Shader);
    }

    sealed class Program(Shader shader)
    {
        readonly int ambient = Raylib.GetShaderLocation(shader, "ambient");
        readonly int sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        readonly int sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        readonly int lightCount = Raylib.GetShaderLocation(shader, "lightCount");
        readonly int lightPositions = Raylib.GetShaderLocation(shader, "lightPositions");
        readonly int lightColors = Raylib.GetShaderLocation(shader, "lightColors");
        readonly int viewPosition = Raylib.GetShaderLocation(shader, "viewPosition");
        readonly int fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        readonly int fogRange = Raylib.GetShaderLocation(shader, "fogRange");
        readonly int emission = Raylib.GetShaderLocation(shader, "emission");
        readonly int unlit = Raylib.GetShaderLocation(shader, "unlit");
        readonly int flash = Raylib.GetShaderLocation(shader, "flashAmount");
        readonly int emissionColor = Raylib.GetShaderLocation(shader, "emissionColor");
        readonly int textureTransform = Raylib.GetShaderLocation(shader, "textureTransform");
        readonly int darkness = Raylib.GetShaderLocation(shader, "darkness");

        public Shader Shader { get; } = shader;

        public void SetFrame(WorldLighting lighting, Vector3 view, int count, Vector4[] positions, Vector3[] colors)
        {
            Raylib.SetShaderValue(Shader, ambient, lighting.Ambient, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, sunDirection, Handedness.ToWindow(Vector3.Normalize(lighting.SunDirection)), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, sunColor, lighting.SunColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, lightCount, count, ShaderUniformDataType.Int);
            if (count > 0)
            {
                Raylib.SetShaderValueV(Shader, lightPositions, positions, ShaderUniformDataType.Vec4, count);
                Raylib.SetShaderValueV(Shader, lightColors, colors, ShaderUniformDataType.Vec3, count);
            }
            Raylib.SetShaderValue(Shader, viewPosition, view, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, fogColor, lighting.FogColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, fogRange, lighting.FogRange, ShaderUniformDataType.Vec2);
            var (centre, inner, outer) = lighting.Edge;
            // The edge is a circle on the ground; mirroring z moves its centre but not its radii.
            Raylib.SetShaderValue(Shader, darkness, new Vector4(centre.X, -centre.Y, inner, outer), ShaderUniformDataType.Vec4);
        }

        public void SetSurface(in Surface surface, float flashAmount)
        {
            Raylib.SetShaderValue(Shader, emission, surface.Emission, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, unlit, surface.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, emissionColor, surface.EmissionColor, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, textureTransform, surface.TextureTransform, ShaderUniformDataType.Vec4);
            if (flash >= 0)
                Raylib.SetShaderValue(Shader, flash, flashAmount, ShaderUniformDataType.Float);
        }
    }
}
