using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The world programs (instanced and one-at-a-time), each in a variant per combination of <see cref="LitFeatures"/>
/// and, when lit, per number of point lights that reach the draw, compiled when a draw first needs it. A camera's uniforms reach a variant when it is first used under that camera.
/// </summary>
public sealed class WorldShaders : IDisposable
{
    const int Variants = 16;

    readonly Program?[] instanced = new Program?[Variants * (Shaders.MaxPointLights + 1)];
    readonly Program?[] single = new Program?[Variants * (Shaders.MaxPointLights + 1)];
    readonly Vector4[] lightPositions = new Vector4[Shaders.MaxPointLights];
    readonly Vector3[] lightColors = new Vector3[Shaders.MaxPointLights];
    readonly Material instancedMaterial;
    readonly Material singleMaterial;
    WorldLighting? lighting;
    Vector3 viewPosition;
    int lightCount;
    // Counts the cameras set up, so that a variant can tell whether it holds this camera's uniforms.
    int camera;

    public WorldShaders()
    {
        instancedMaterial = Raylib.LoadMaterialDefault();
        singleMaterial = Raylib.LoadMaterialDefault();
    }

    /// <summary>The camera's point lights as the programs take them: window space, range in w.</summary>
    public ReadOnlySpan<Vector4> Lights => lightPositions.AsSpan(0, lightCount);

    public void SetFrame(WorldLighting lighting, Vector3 viewPosition)
    {
        lightCount = Math.Min(lighting.Lights.Count, Shaders.MaxPointLights);
        for (var i = 0; i < lightCount; i++)
        {
            var light = lighting.Lights[i];
            lightPositions[i] = new Vector4(Handedness.ToWindow(light.Position), light.Range);
            lightColors[i] = light.Color;
        }
        this.lighting = lighting;
        this.viewPosition = Handedness.ToWindow(viewPosition);
        camera++;
    }

    /// <summary>
    /// Readies the variant that <paramref name="surface"/> needs with the surface's uniforms and texture (none: the
    /// card's plain white), lit by the camera's lights whose bits are set in <paramref name="lights"/> (see
    /// <see cref="LightReach"/>), and answers the material to draw with.
    /// </summary>
    public Material SetSurface(bool forInstances, in Surface surface, Texture2D? texture, int lights, float flash = 0)
    {
        var features = LitFeatureChoice.For(surface, texture is not null, lighting ?? throw new InvalidOperationException("No camera is set up"));
        var programs = forInstances ? instanced : single;
        var lit = features.HasFlag(LitFeatures.Lighting);
        var reaching = lights & ((1 << lightCount) - 1);
        var count = lit ? BitOperations.PopCount((uint)reaching) : 0;
        var program = programs[(int)features + Variants * count] ??= Compile(forInstances, features, count);
        if (program.Camera != camera)
        {
            program.SetFrame(lighting, viewPosition);
            program.Camera = camera;
        }
        if (lit) program.SetLights(reaching, lightPositions, lightColors);
        program.SetSurface(surface, flash);
        var material = forInstances ? instancedMaterial : singleMaterial;
        material.Shader = program.Shader;
        unsafe
        {
            material.Maps[0].Texture = texture ?? new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        }
        return material;
    }

    static Program Compile(bool forInstances, LitFeatures features, int lights) => new(forInstances
        ? InstancedProgram.Load(Shaders.InstancedVertex, Shaders.LitFragment(features, lights), $"instanced world ({features}, {lights} lights)", instanced: true)
        : InstancedProgram.Load(Shaders.SingleVertex, Shaders.LitFragment(features, lights), $"world ({features}, {lights} lights)", instanced: false));

    public void Dispose()
    {
        foreach (var program in instanced.Concat(single))
            if (program is not null)
                Raylib.UnloadShader(program.Shader);
    }

    sealed class Program(Shader shader)
    {
        readonly Vector4[] reachingPositions = new Vector4[Shaders.MaxPointLights];
        readonly Vector3[] reachingColors = new Vector3[Shaders.MaxPointLights];

        readonly int ambient = Raylib.GetShaderLocation(shader, "ambient");
        readonly int sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        readonly int sunColor = Raylib.GetShaderLocation(shader, "sunColor");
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

        /// <summary>The camera whose uniforms this program holds.</summary>
        public int Camera { get; set; } = -1;

        // The lights (bits of the camera's) this program holds; -1 for none set under this camera yet.
        int lights = -1;

        public void SetFrame(WorldLighting lighting, Vector3 view)
        {
            // A variant leaves out what it does not use; setting that would only cost a call into the driver.
            Set(ambient, lighting.Ambient, ShaderUniformDataType.Vec3);
            Set(sunDirection, Handedness.ToWindow(Vector3.Normalize(lighting.SunDirection)), ShaderUniformDataType.Vec3);
            Set(sunColor, lighting.SunColor, ShaderUniformDataType.Vec3);
            lights = -1;
            Set(viewPosition, view, ShaderUniformDataType.Vec3);
            Set(fogColor, lighting.FogColor, ShaderUniformDataType.Vec3);
            Set(fogRange, lighting.FogRange, ShaderUniformDataType.Vec2);
            var (centre, inner, outer) = lighting.Edge;
            // The edge is a circle on the ground; mirroring z moves its centre but not its radii.
            Set(darkness, new Vector4(centre.X, -centre.Y, inner, outer), ShaderUniformDataType.Vec4);
        }

        /// <summary>
        /// Only the lights whose bits are set, in the camera's order: the ones left out add nothing where this draw
        /// lies, and the sum of the rest is the same sum.
        /// </summary>
        public void SetLights(int mask, Vector4[] positions, Vector3[] colors)
        {
            if (mask == lights) return;
            lights = mask;
            var count = 0;
            for (var i = 0; mask >> i != 0; i++)
                if ((mask & (1 << i)) != 0)
                {
                    // The program multiplies by the reciprocal of the range rather than dividing for every pixel.
                    reachingPositions[count] = positions[i] with { W = 1 / positions[i].W };
                    reachingColors[count++] = colors[i];
                }
            if (count > 0 && lightPositions >= 0)
            {
                Raylib.SetShaderValueV(Shader, lightPositions, reachingPositions, ShaderUniformDataType.Vec4, count);
                Raylib.SetShaderValueV(Shader, lightColors, reachingColors, ShaderUniformDataType.Vec3, count);
            }
        }

        public void SetSurface(in Surface surface, float flashAmount)
        {
            Set(emission, surface.Emission, ShaderUniformDataType.Float);
            Set(unlit, surface.Unlit ? 1f : 0f, ShaderUniformDataType.Float);
            Set(emissionColor, surface.EmissionColor, ShaderUniformDataType.Vec3);
            Set(textureTransform, surface.TextureTransform, ShaderUniformDataType.Vec4);
            Set(flash, flashAmount, ShaderUniformDataType.Float);
        }

        void Set<T>(int location, T value, ShaderUniformDataType type) where T : unmanaged
        {
            if (location >= 0)
                Raylib.SetShaderValue(Shader, location, value, type);
        }
    }
}
