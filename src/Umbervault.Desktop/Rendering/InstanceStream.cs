using Raylib_cs;
using RayMesh = Raylib_cs.Mesh;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Draws copies of a mesh with one instance buffer on the card for every instanced draw of a pass, refilled where the
/// last draw left off and grown when a pass needs more, in place of a buffer made, filled and thrown away for each
/// draw. With a software renderer a new buffer is fresh memory each time, and the pages it touches cost more than the
/// copying itself. Uniforms, textures and vertex attributes are set as the window library's own instanced call sets
/// them, so the programs read the same values.
/// </summary>
public sealed unsafe class InstanceStream : IDisposable
{
    const int FloatType = 0x1406;
    const int MaterialMaps = 12;
    const int FirstSize = 1024;

    uint buffer;
    int capacity;
    int used;
    Matrix4x4[] staging = new Matrix4x4[FirstSize];

    /// <summary>Copies drawn since <see cref="Begin"/>, which the buffer holds.</summary>
    public int Used => used;

    /// <summary>Copies the buffer holds before it must grow.</summary>
    public int Capacity => capacity;

    /// <summary>Starts a pass: the draws before it are done with their copies, so the buffer is filled from the start.</summary>
    public void Begin() => used = 0;

    /// <summary>
    /// Draws <paramref name="count"/> copies of <paramref name="mesh"/> with <paramref name="material"/>, each copy a
    /// placement laid out as <see cref="Handedness.ToInstance"/> makes it, under the current view and projection.
    /// </summary>
    public void Draw(in RayMesh mesh, in Material material, Matrix4x4* copies, int count)
    {
        if (count <= 0) return;
        var shader = material.Shader;
        var locations = shader.Locs;
        Rlgl.EnableShader(shader.Id);
        SetColor(locations[(int)ShaderLocationIndex.ColorDiffuse], material.Maps[(int)MaterialMapIndex.Albedo].Color);
        SetColor(locations[(int)ShaderLocationIndex.ColorSpecular], material.Maps[(int)MaterialMapIndex.Metalness].Color);
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        SetMatrix(locations[(int)ShaderLocationIndex.MatrixView], view);
        SetMatrix(locations[(int)ShaderLocationIndex.MatrixProjection], projection);

        var offset = Upload(copies, count);
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(buffer);
        var placement = (uint)locations[(int)ShaderLocationIndex.MatrixModel];
        for (uint column = 0; column < 4; column++)
        {
            Rlgl.EnableVertexAttribute(placement + column);
            Rlgl.SetVertexAttribute(placement + column, 4, FloatType, false, sizeof(Matrix4x4), offset + (int)column * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(placement + column, 1);
        }
        Rlgl.DisableVertexBuffer();

        // Each copy's own placement is applied in the program; what the library adds is only its transform stack.
        var modelView = Raymath.MatrixMultiply(Rlgl.GetMatrixTransform(), view);
        SetMatrix(locations[(int)ShaderLocationIndex.MatrixNormal], Matrix4x4.Identity);
        BindTextures(material, locations);
        Rlgl.SetUniformMatrix(locations[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(modelView, projection));
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        UnbindTextures(material);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
        Rlgl.DisableShader();
    }

    /// <summary>Puts the copies in the buffer after the pass's earlier ones, columns first as the program reads a matrix; answers their offset in bytes.</summary>
    int Upload(Matrix4x4* copies, int count)
    {
        if (used + count > capacity)
        {
            // Earlier draws have had their copies already; a bigger buffer starts empty.
            if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
            capacity = Math.Max(Math.Max(capacity * 2, FirstSize), used + count);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Matrix4x4), true);
        }
        if (staging.Length < count) staging = new Matrix4x4[Math.Max(count, staging.Length * 2)];
        for (var i = 0; i < count; i++)
            staging[i] = Matrix4x4.Transpose(copies[i]);
        var offset = used * sizeof(Matrix4x4);
        fixed (Matrix4x4* data = staging)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(Matrix4x4), offset);
        used += count;
        return offset;
    }

    static void BindTextures(in Material material, int* locations)
    {
        for (var i = 0; i < MaterialMaps; i++)
        {
            var texture = material.Maps[i].Texture.Id;
            if (texture == 0) continue;
            Rlgl.ActiveTextureSlot(i);
            if (IsCubemap(i)) Rlgl.EnableTextureCubemap(texture);
            else Rlgl.EnableTexture(texture);
            var sampler = locations[(int)ShaderLocationIndex.MapAlbedo + i];
            if (sampler >= 0) Rlgl.SetUniform(sampler, &i, (int)ShaderUniformDataType.Int, 1);
        }
    }

    static void UnbindTextures(in Material material)
    {
        for (var i = 0; i < MaterialMaps; i++)
        {
            if (material.Maps[i].Texture.Id == 0) continue;
            Rlgl.ActiveTextureSlot(i);
            if (IsCubemap(i)) Rlgl.DisableTextureCubemap();
            else Rlgl.DisableTexture();
        }
    }

    static bool IsCubemap(int map) =>
        map is (int)MaterialMapIndex.Irradiance or (int)MaterialMapIndex.Prefilter or (int)MaterialMapIndex.Cubemap;

    static void SetColor(int location, Raylib_cs.Color color)
    {
        if (location < 0) return;
        var values = stackalloc float[] { color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f };
        Rlgl.SetUniform(location, values, (int)ShaderUniformDataType.Vec4, 1);
    }

    static void SetMatrix(int location, in Matrix4x4 matrix)
    {
        if (location >= 0) Rlgl.SetUniformMatrix(location, matrix);
    }

    public void Dispose()
    {
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        buffer = 0;
        capacity = used = 0;
    }
}
