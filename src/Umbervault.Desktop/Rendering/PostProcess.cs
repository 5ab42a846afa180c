using Raylib_cs;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Finishes a camera's picture with its post-effect profile, as far as the player's effect level allows: the
/// camera draws into an off-screen picture of its viewport's size, the glow is gathered on a quarter-size one, and
/// the finished picture is laid on the screen through <see cref="PostShader.Finish"/>.
/// </summary>
public sealed class PostProcess : IDisposable
{
    const int GlowDivisor = 4;

    readonly Shader finish;
    readonly Shader glow;
    readonly int grading, tint, finishing, glowTexture, texel, threshold;
    RenderTexture2D picture, glowPicture;
    bool hasPictures;
    TextureFilter pictureFilter;

    public PostProcess()
    {
        finish = Load(PostShader.Finish);
        glow = Load(PostShader.Glow);
        grading = Raylib.GetShaderLocation(finish, "grading");
        tint = Raylib.GetShaderLocation(finish, "tint");
        finishing = Raylib.GetShaderLocation(finish, "finish");
        glowTexture = Raylib.GetShaderLocation(finish, "glowTexture");
        texel = Raylib.GetShaderLocation(glow, "texel");
        threshold = Raylib.GetShaderLocation(glow, "threshold");
    }

    static Shader Load(string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(null, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("A post-effect shader did not compile; the log says why.");
        return shader;
    }

    /// <summary>Starts the off-screen picture for a viewport; draw the camera into it at the origin, then call <see cref="End"/>.</summary>
    public void Begin(int width, int height)
    {
        if (!hasPictures || picture.Texture.Width != width || picture.Texture.Height != height)
        {
            Release();
            picture = Raylib.LoadRenderTexture(width, height);
            glowPicture = Raylib.LoadRenderTexture(Math.Max(1, width / GlowDivisor), Math.Max(1, height / GlowDivisor));
            Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureFilter(glowPicture.Texture, TextureFilter.Bilinear);
            pictureFilter = TextureFilter.Bilinear;
            hasPictures = true;
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(picture);
    }

    /// <summary>Lays the finished picture into <paramref name="viewport"/> (bottom-left origin) of the screen.</summary>
    public void End(PostEffectProfile profile, int level, Rect viewport, int screenWidth, int screenHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();
        var bloom = level >= 3 ? profile.Bloom : 0;
        // A picture laid pixel for pixel is read at its texels' centres, where filtering changes nothing but the work.
        // The glow shrinks the picture and must read it filtered, so the filter is chosen before the glow is gathered:
        // left from an earlier picture without glow, it would be a point filter.
        SetPictureFilter(bloom <= 0 && IsPixelExact(viewport, picture.Texture) ? TextureFilter.Point : TextureFilter.Bilinear);
        if (bloom > 0)
            GatherGlow(profile.BloomThreshold);
        WorldRenderer.RestoreFlat(screenWidth, screenHeight);
        Raylib.SetShaderValue(finish, grading, new Vector4(profile.Exposure, profile.Contrast, profile.Saturation, 0), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(finish, tint, new Vector3(profile.Tint.R, profile.Tint.G, profile.Tint.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(finish, finishing, new Vector2(level >= 2 ? profile.Vignette : 0, bloom), ShaderUniformDataType.Vec2);
        var destination = new Rectangle(viewport.X, screenHeight - viewport.Y - viewport.Height, viewport.Width, viewport.Height);
        Raylib.BeginShaderMode(finish);
        Raylib.SetShaderValueTexture(finish, glowTexture, glowPicture.Texture);
        // The finished picture is opaque and covers its viewport, so blending it over what was there is wasted work.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(picture.Texture, Flipped(picture), destination, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    static bool IsPixelExact(Rect viewport, Texture2D texture) =>
        viewport.X == MathF.Floor(viewport.X) && viewport.Y == MathF.Floor(viewport.Y) && viewport.Width == texture.Width && viewport.Height == texture.Height;

    void SetPictureFilter(TextureFilter filter)
    {
        if (filter == pictureFilter) return;
        Raylib.SetTextureFilter(picture.Texture, filter);
        pictureFilter = filter;
    }

    void GatherGlow(float brightness)
    {
        Raylib.BeginTextureMode(glowPicture);
        Raylib.SetShaderValue(glow, texel, new Vector2(1f / glowPicture.Texture.Width, 1f / glowPicture.Texture.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(glow, threshold, Math.Clamp(brightness, 0, 0.99f), ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(glow);
        var size = new Rectangle(0, 0, glowPicture.Texture.Width, glowPicture.Texture.Height);
        Raylib.DrawTexturePro(picture.Texture, Flipped(picture), size, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Off-screen pictures are stored bottom row first, so they are read upside down.</summary>
    static Rectangle Flipped(RenderTexture2D target) => new(0, 0, target.Texture.Width, -target.Texture.Height);

    void Release()
    {
        if (!hasPictures) return;
        Raylib.UnloadRenderTexture(picture);
        Raylib.UnloadRenderTexture(glowPicture);
        hasPictures = false;
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(finish);
        Raylib.UnloadShader(glow);
    }
}
