/*
 * Checks which shader features a surface is drawn with. The table drives LitFeatureChoice.For
 * directly, giving it a surface, whether its texture was found and a WorldLighting built for the
 * row. The last test comes from the other end: it sets the engine's global settings, lets
 * EngineLighting copy them into a WorldLighting, and reads back whether fog and edge are on.
 */
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;

namespace Umbervault.Desktop.Tests.Rendering;

/// <summary>
/// One test resets and writes static engine state, and xUnit does not run classes of the same
/// collection in parallel.
/// </summary>
[Collection(EngineState.Name)]
public class LitFeaturesTests
{
    const LitFeatures Lit = LitFeatures.Lighting;

    /// <summary>
    /// The three booleans are textured, fog and edge, in that order. Emission drops the lights at
    /// exactly 1 but not at 1.5, so a test for "1 or more" would fail a row.
    /// </summary>
    public static TheoryData<string, Surface, bool, bool, bool, LitFeatures> Cases => new()
    {
        { "plain lit under fog", Surface.Lit, false, true, false, Lit | LitFeatures.Fog },
        { "lit without fog or edge", Surface.Lit, false, false, false, Lit },
        { "textured with fog and edge", new Surface(Texture: "Rune"), true, true, true, LitFeatures.Texture | Lit | LitFeatures.Fog | LitFeatures.Edge },
        // A texture named but not found is drawn on plain white: nothing to sample.
        { "texture not found", new Surface(Texture: "Missing"), false, true, false, Lit | LitFeatures.Fog },
        { "unlit shadow: no lights, fog or edge", Surface.Shadow, false, true, true, LitFeatures.None },
        { "unlit textured", new Surface(Unlit: true, Texture: "Rune"), true, true, true, LitFeatures.Texture },
        { "wholly self-lit keeps fog but not lights", new Surface(Emission: 1), false, true, false, LitFeatures.Fog },
        { "partly self-lit still takes light", new Surface(Emission: 0.5f), false, true, false, Lit | LitFeatures.Fog },
        { "beyond self-lit the lights still count", new Surface(Emission: 1.5f), false, false, false, Lit },
        { "emissive colour alone changes nothing", new Surface(EmissionColor: Vector3.One), false, false, true, Lit | LitFeatures.Edge },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_surface_gets_the_variant_with_just_what_it_shows(string _, Surface surface, bool textured, bool fog, bool edge, LitFeatures expected)
    {
        // Fog is turned off by a range that starts at NoFog, and the edge by its default value;
        // neither has a switch here.
        var lighting = new WorldLighting
        {
            FogRange = fog ? new Vector2(30, 58) : new Vector2(WorldLighting.NoFog, WorldLighting.NoFog + 1),
            Edge = edge ? (new Vector2(19.5f), 19.5f, 24f) : default,
        };

        Assert.Equal(expected, LitFeatureChoice.For(surface, textured, lighting));
    }

    [Fact]
    public void Scene_fog_switched_off_leaves_the_fog_out()
    {
        EngineRuntime.Reset();
        RenderSettings.Fog = false;
        var lighting = new WorldLighting();

        new EngineLighting().Apply(lighting, Vector3.Zero);

        Assert.False(lighting.HasFog);
        Assert.False(lighting.HasEdge);
    }
}
