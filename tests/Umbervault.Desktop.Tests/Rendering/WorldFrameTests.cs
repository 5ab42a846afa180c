/*
 * Checks what a WorldFrame gathers for drawing and how materials become surfaces. Ribbons and
 * particles are added to a frame, which turns them into corners and counts or drops those that
 * would not show, until Clear empties it for reuse. The material test stands apart and holds no
 * frame.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Tests.Rendering;

public class WorldFrameTests
{
    [Fact]
    public void A_strip_faces_the_eye_with_its_width_at_each_end()
    {
        var frame = new WorldFrame();
        frame.AddRibbon(new Vector3(0, 10, 0), Vector3.Zero, new Vector3(0, 0, 4), 2, 0.5f, Color.White, Color.Clear);
        var corners = frame.Ribbons;
        Assert.Equal(6, corners.Count);
        // The eye is straight above the strip, so its width must spread along x and leave y at 0.
        Assert.All(corners, corner => Assert.Equal(0, corner.Position.Y, 5));
        // Corners 0 and 1 span the start, 2 wide; 2 and 5 span the end, 0.5 wide.
        Assert.Equal(2, Vector3.Distance(corners[0].Position, corners[1].Position), 4);
        Assert.Equal(0.5f, Vector3.Distance(corners[2].Position, corners[5].Position), 4);
        Assert.Equal(Color.Clear, corners[2].Color);
    }

    [Fact]
    public void A_strip_seen_end_on_is_left_out_and_clearing_empties_the_frame()
    {
        var frame = new WorldFrame();
        // The eye lies on the strip's own line, so no sideways direction faces it.
        frame.AddRibbon(new Vector3(0, 0, -5), Vector3.Zero, new Vector3(0, 0, 4), 1, 1, Color.White, Color.White);
        Assert.Empty(frame.Ribbons);
        frame.AddParticle(Vector3.One, 0.2f, Color.White);
        frame.AddParticle(Vector3.One, 0.2f, Color.White.WithAlpha(0));
        // The second particle has zero alpha and is not kept.
        Assert.Equal(1, frame.GlowingParticles.Count);
        frame.Clear();
        Assert.Equal(0, frame.GlowingParticles.Count);
    }

    [Theory]
    [InlineData(MaterialFlags.None, false, false, 0)]
    [InlineData(MaterialFlags.Unlit, true, false, 0)]
    [InlineData(MaterialFlags.Transparent | MaterialFlags.Emissive, false, true, 0.5f)]
    public void Materials_read_as_surfaces(MaterialFlags flags, bool unlit, bool transparent, float emission)
    {
        // The emission colour is set in all rows, yet comes through only with the Emissive flag;
        // an empty texture name must read as null.
        var material = new Material { Flags = flags, EmissionColor = new Color(0.5f, 0.5f, 0.5f), TextureName = "" };
        var surface = MaterialSurface.Of(material);
        Assert.Equal(unlit, surface.Unlit);
        Assert.Equal(transparent, surface.Transparent);
        Assert.Equal(new Vector3(emission), surface.EmissionColor);
        Assert.Null(surface.Texture);
        Assert.Equal(new Vector4(0, 0, 1, 1), MaterialSurface.Of(null).TextureTransform);
    }
}
