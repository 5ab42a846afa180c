using Raylib_cs;
using Umbervault.Desktop.Ui;
using Umbervault.Engine.Maths;
using Color = Umbervault.Engine.Rendering.Color;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="WorldFrame"/> through one camera: opaque instances and single meshes first, then blob shadows and
/// other blended surfaces without writing depth. Leaves the window library ready for flat 2D drawing afterwards.
/// </summary>
public sealed partial class WorldRenderer : IDisposable
{
    readonly WorldShaders shaders = new();
    readonly OutlineShader outline = new();
    readonly ParticleShader particles = new();
    readonly GpuMesh particleMesh = new(Shapes.ParticleDisc());
    readonly InstanceStream instances = new();

    readonly SpriteTextureCache? textures;

    /// <param name="sprites">Where material textures come from, by sprite name; none draws every surface untextured.</param>
    public WorldRenderer(ISpriteSource? sprites = null)
    {
        ShadowMesh = new GpuMesh(Shapes.ShadowDisc());
        if (sprites is not null)
            textures = new SpriteTextureCache(sprites, repeat: true);
    }

    /// <summary>Sprites become textures at this size along their longer side.</summary>
    const int TextureSize = 256;

    const int RibbonVerticesPerBatch = 3 * 2048;

    Texture2D? TextureFor(in Surface surface) =>
        string.IsNullOrEmpty(surface.Texture) || textures is null ? null : textures.Find(surface.Texture, TextureSize, TextureSize, false)?.Texture;

    public GpuMesh ShadowMesh { get; }

    /// <summary>A blob shadow of <paramref name="radius"/> on the ground under <paramref name="position"/>.</summary>
    public void AddShadow(WorldFrame frame, Vector3 position, float radius, float groundHeight = 0.02f)
    {
        var placement = Matrix4x4.CreateScale(radius, 1, radius) * Matrix4x4.CreateTranslation(position.X, groundHeight, position.Z);
        frame.Add(ShadowMesh, Surface.Shadow, placement, Vector3.One);
    }

    /// <summary>Clears the camera's viewport: colour and depth, depth alone, or nothing.</summary>
    public static void Clear(Rect viewport, Color? color)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)viewport.X, (int)viewport.Y, (int)MathF.Ceiling(viewport.Width), (int)MathF.Ceiling(viewport.Height));
        if (color is { } c)
        {
            Rlgl.ClearColor(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
            Rlgl.ClearScreenBuffers();
        }
        else
            GlDirect.ClearDepth();
        Rlgl.DisableScissorTest();
    }

    static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    public void Render(WorldFrame frame, in CameraView view, int targetWidth, int targetHeight)
    {
        Rlgl.DrawRenderBatchActive();
        var v = view.Viewport;
        Rlgl.Viewport((int)v.X, (int)v.Y, (int)MathF.Ceiling(v.Width), (int)MathF.Ceiling(v.Height));
        Rlgl.SetMatrixProjection(view.WindowProjection());
        Rlgl.SetMatrixModelView(view.WindowView());
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        shaders.SetFrame(frame.Lighting, view.Position);
        frame.SortSingles(view.Position);
        frame.SortOpaque(view.Position, shaders.Lights);
        instances.Begin();

        DrawPass(frame, transparent: false);
        DrawOutlines(frame);
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        DrawPass(frame, transparent: true);
        DrawRibbons(frame);
        Raylib.EndBlendMode();
        DrawParticles(frame, view.Rotation);
        Rlgl.EnableDepthMask();

        RestoreFlat(targetWidth, targetHeight);
        textures?.EndFrame();
    }

    void DrawPass(WorldFrame frame, bool transparent)
    {
        // Opaque copies nearest first, so what they hide is not shaded, in runs lit by the lights that reach them;
        // blended ones in the order they came, lit by every light that reaches any of them.
        var lights = shaders.Lights;
        var batches = transparent ? frame.Batches : frame.OpaqueBatches;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (batch.Count == 0 || batch.Surface.Transparent != transparent) continue;
            var surface = batch.Surface;
            var texture = TextureFor(surface);
            if (transparent)
            {
                var instancedMaterial = shaders.SetSurface(true, surface, texture, batch.LightsReaching(lights));
                DrawCopies(batch.Mesh, instancedMaterial, batch.Transforms, 0, batch.Count);
                continue;
            }
            var runs = batch.Runs;
            for (var r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                var instancedMaterial = shaders.SetSurface(true, surface, texture, run.Lights);
                DrawCopies(batch.Mesh, instancedMaterial, batch.Transforms, run.Start, run.Count);
            }
        }
        var singles = frame.Singles;
        for (var i = 0; i < singles.Count; i++)
        {
            var draw = singles[i];
            if (draw.Surface.Transparent != transparent) continue;
            var surface = draw.Surface;
            var reaching = LightReach.Mask(LightReach.Copy(draw.Placement), draw.Mesh.Min, draw.Mesh.Max, lights);
            var material = shaders.SetSurface(false, surface, TextureFor(surface), reaching, draw.Flash);
            unsafe
            {
                material.Maps[0].Color = new Raylib_cs.Color(Byte(draw.Tint.R), Byte(draw.Tint.G), Byte(draw.Tint.B), Byte(draw.Tint.A));
            }
            Raylib.DrawMesh(draw.Mesh.Mesh, material, Matrix4x4.Transpose(Handedness.ToWindow(draw.Placement)));
        }
    }

    void DrawParticles(WorldFrame frame, Quaternion cameraRotation)
    {
        if (frame.GlowingParticles.Count + frame.BlendedParticles.Count == 0) return;
        particles.SetCamera(cameraRotation);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Draw(frame.BlendedParticles);
        Raylib.EndBlendMode();
        // Premultiplied colour added straight onto what is there: light, not paint.
        Raylib.BeginBlendMode(BlendMode.AddColors);
        Draw(frame.GlowingParticles);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();

        void Draw(ParticleBatch batch)
        {
            if (batch.Count > 0)
                DrawCopies(particleMesh, particles.Material, batch.Transforms, 0, batch.Count);
        }
    }

    /// <summary>Copies <paramref name="start"/> to <paramref name="start"/> + <paramref name="count"/> of <paramref name="copies"/>, drawn through the pass's one instance buffer.</summary>
    unsafe void DrawCopies(GpuMesh mesh, in Material material, Matrix4x4[] copies, int start, int count)
    {
        fixed (Matrix4x4* first = &copies[start])
            instances.Draw(mesh.Mesh, material, first, count);
    }

    static void DrawRibbons(WorldFrame frame)
    {
        // Strips face the camera, so which side is the front does not matter.
        var ribbons = frame.Ribbons;
        if (ribbons.Count > 0)
        {
            Rlgl.DisableBackfaceCulling();
            Rlgl.Begin(DrawMode.Triangles);
            for (var i = 0; i < ribbons.Count; i++)
            {
                if (i > 0 && i % RibbonVerticesPerBatch == 0)
                {
                    // Hand the card a full batch before the window library's buffer runs out.
                    Rlgl.End();
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.Begin(DrawMode.Triangles);
                }
                var corner = ribbons[i];
                var c = corner.Color;
                Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
                var p = Handedness.ToWindow(corner.Position);
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
            Rlgl.End();
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
        }
        Rlgl.DrawRenderBatchActive();
    }

    void DrawOutlines(WorldFrame frame)
    {
        var outlines = frame.Outlines;
        if (outlines.Count == 0) return;
        outline.SetWidth(frame.OutlineWidth);
        // Only the back faces of the swollen copy are drawn, so the figure itself stays in front of its rim.
        Rlgl.SetCullFace(0);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < outlines.Count; i++)
            if (outlines[i].Count > 0)
                DrawCopies(outlines[i].Mesh, outline.Material, outlines[i].Transforms, 0, outlines[i].Count);
        Raylib.EndBlendMode();
        Rlgl.SetCullFace(1);
    }

    /// <summary>Back to the window library's own 2D set-up: whole target, top-left origin, no depth.</summary>
    public static void RestoreFlat(int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, 0, 1)));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    public void Dispose()
    {
        if (bareMaterial is { } bare) Raylib.UnloadMaterial(bare);
        ShadowMesh.Dispose();
        instances.Dispose();
        textures?.Dispose();
        outline.Dispose();
        particleMesh.Dispose();
        particles.Dispose();
        shaders.Dispose();
    }
}
