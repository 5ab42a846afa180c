using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

// The floor that the benchmark holds the renderer against: the same opaque meshes in the same places, each drawn by
// the window library's own call with its default material, without lights, fog, outlines, blending or sorting.
public sealed partial class WorldRenderer
{
    Material? bareMaterial;

    /// <summary>Draws the frame's opaque meshes through <paramref name="view"/> with the library's default material only.</summary>
    public void RenderBare(WorldFrame frame, in CameraView view, int targetWidth, int targetHeight)
    {
        bareMaterial ??= Raylib.LoadMaterialDefault();
        var material = bareMaterial.Value;
        Rlgl.DrawRenderBatchActive();
        var v = view.Viewport;
        Rlgl.Viewport((int)v.X, (int)v.Y, (int)MathF.Ceiling(v.Width), (int)MathF.Ceiling(v.Height));
        Rlgl.SetMatrixProjection(view.WindowProjection());
        Rlgl.SetMatrixModelView(view.WindowView());
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        var batches = frame.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (batch.Count == 0 || batch.Surface.Transparent) continue;
            for (var c = 0; c < batch.Count; c++)
            {
                // An instance's last row carries its tint and flash; a plain placement has 0, 0, 0, 1 there.
                var placement = batch.Transforms[c];
                placement.M41 = placement.M42 = placement.M43 = 0;
                placement.M44 = 1;
                Raylib.DrawMesh(batch.Mesh.Mesh, material, placement);
            }
        }
        var singles = frame.Singles;
        for (var i = 0; i < singles.Count; i++)
            if (!singles[i].Surface.Transparent)
                Raylib.DrawMesh(singles[i].Mesh.Mesh, material, Matrix4x4.Transpose(Handedness.ToWindow(singles[i].Placement)));
        RestoreFlat(targetWidth, targetHeight);
    }
}
