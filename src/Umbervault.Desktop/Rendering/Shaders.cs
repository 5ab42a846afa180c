namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The world's shaders: flat shading from screen-space derivatives (so any mesh reads as chunky low-poly), vertex
/// colour, a sun, a few point lights for torches and crystals, emission, and distance fog into darkness.
/// </summary>
public static class Shaders
{
    public const int MaxPointLights = 8;

    /// <summary>Takes the extra row (tint or colour in xyz, 1 + a fraction in w) out of an instance's placement.</summary>
    const string Unpack = """
            mat4 placement = instanceTransform;
            vec4 extra = vec4(placement[0][3], placement[1][3], placement[2][3], placement[3][3]);
            placement[0][3] = 0.0; placement[1][3] = 0.0; placement[2][3] = 0.0; placement[3][3] = 1.0;
        """;

    /// <summary>
    /// A hit warms and brightens the surface's own colours, so the struck unit still reads as itself. The flash and
    /// the emission are the same for a whole draw, so they are folded once a corner into a scale and an addition
    /// that the fragment program takes flat, without interpolating them for every pixel.
    /// </summary>
    static string Flash(string amount) => $"""
            float flash = clamp({amount}, 0.0, 1.0);
            flashScale = mix(vec3(1.0), vec3(1.5, 1.2, 0.85), flash);
            flashAdd = emissionColor * flashScale + vec3(0.16, 0.07, 0.0) * flash;
        """;

    /// <summary>
    /// How far into the fog a vertex lies, left unclamped so that it runs linearly between a triangle's corners and
    /// the fragment program clamps it: the distance to the eye bends only slightly over a triangle seen from afar,
    /// and measuring it once a corner, not once a pixel, is work the rasteriser saves on every fogged pixel.
    /// </summary>
    const string FogDepth = """
            fogDepth = (length(worldPos - viewPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001);
        """;

    /// <summary>
    /// Per-instance placement in <c>instanceTransform</c>; its last row carries tint (xyz) and 1 + flash (w). The
    /// placement has a fixed location past the window library's own, because instancing leaves it switched on in the
    /// mesh's vertex array: left to the linker, two programs could place it over each other's colour or normal.
    /// </summary>
    public static readonly string InstancedVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec4 textureTransform;
        uniform vec3 viewPosition;
        uniform vec2 fogRange;
        uniform vec3 emissionColor;
        out vec3 worldPos;
        out vec2 texCoord;
        out vec4 baseColor;
        flat out vec3 flashScale;
        flat out vec3 flashAdd;
        out float fogDepth;
        void main() {
        {{Unpack}}
            texCoord = vertexTexCoord * textureTransform.zw + textureTransform.xy;
            vec4 world = placement * vec4(vertexPosition, 1.0);
            worldPos = world.xyz;
            baseColor = vec4(vertexColor.rgb * extra.rgb, vertexColor.a);
        {{Flash("extra.w - 1.0")}}
        {{FogDepth}}
            gl_Position = mvp * world;
        }
        """;

    public static readonly string SingleVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec4 colDiffuse;
        uniform float flashAmount;
        uniform vec4 textureTransform;
        uniform vec3 viewPosition;
        uniform vec2 fogRange;
        uniform vec3 emissionColor;
        out vec3 worldPos;
        out vec2 texCoord;
        out vec4 baseColor;
        flat out vec3 flashScale;
        flat out vec3 flashAdd;
        out float fogDepth;
        void main() {
            texCoord = vertexTexCoord * textureTransform.zw + textureTransform.xy;
            worldPos = (matModel * vec4(vertexPosition, 1.0)).xyz;
            baseColor = vertexColor * colDiffuse;
        {{Flash("flashAmount")}}
        {{FogDepth}}
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The lit fragment program with only the <paramref name="features"/> that a draw needs compiled in, adding up
    /// <paramref name="lights"/> point lights. The count is fixed in the program so that the sum is unrolled and each
    /// light's uniforms are read straight: a loop to a count read from a uniform makes a software rasteriser fetch
    /// them by index for every pixel, and costs about a third of the frame in a raid.
    /// </summary>
    public static string LitFragment(LitFeatures features, int lights = 0)
    {
        var defines = string.Concat(
            features.HasFlag(LitFeatures.Texture) ? "#define TEXTURED\n" : "",
            features.HasFlag(LitFeatures.Lighting) ? "#define LIGHTING\n" : "",
            $"#define LIGHTS {Math.Clamp(lights, 0, MaxPointLights)}\n",
            features.HasFlag(LitFeatures.Fog) ? "#define FOG\n" : "",
            features.HasFlag(LitFeatures.Edge) ? "#define EDGE\n" : "");
        return "#version 330\n" + defines + LitFragmentBody;
    }

    const string LitFragmentBody = """
        in vec3 worldPos;
        in vec2 texCoord;
        in vec4 baseColor;
        flat in vec3 flashScale;
        flat in vec3 flashAdd;
        in float fogDepth;
        uniform sampler2D texture0;
        uniform vec3 ambient;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec4 lightPositions[8];
        uniform vec3 lightColors[8];
        uniform vec3 fogColor;
        uniform float emission;
        uniform float unlit;
        uniform vec4 darkness;
        out vec4 finalColor;
        void main() {
        #ifdef LIGHTING
            vec3 normal = normalize(cross(dFdx(worldPos), dFdy(worldPos)));
            vec3 light = ambient + sunColor * max(dot(normal, -sunDirection), 0.0);
            // Each light's range is held as its reciprocal (w).
        #if LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++) {
                vec3 toLight = lightPositions[i].xyz - worldPos;
                float lengthSquared = dot(toLight, toLight);
                float inverse = inversesqrt(max(lengthSquared, 1e-8));
                float reach = clamp(1.0 - lengthSquared * inverse * lightPositions[i].w, 0.0, 1.0);
                light += lightColors[i] * reach * reach * (0.35 + 0.65 * max(dot(normal, toLight) * inverse, 0.0));
            }
        #endif
            light = mix(light, vec3(1.0), max(emission, unlit));
        #else
            vec3 light = vec3(1.0);
        #endif
        #ifdef TEXTURED
            vec4 surface = baseColor * texture(texture0, texCoord);
        #else
            vec4 surface = baseColor;
        #endif
            // The surface's light and emission with a hit's flash over them (see the vertex programs).
            vec3 color = surface.rgb * light * flashScale + flashAdd;
        #if defined(FOG) || defined(EDGE)
            float fog = 0.0;
        #ifdef FOG
            fog = clamp(fogDepth, 0.0, 1.0);
        #endif
        #ifdef EDGE
            // Beyond the edge of the map the world falls into darkness.
            float away = length(worldPos.xz - darkness.xy);
            fog = max(fog, smoothstep(darkness.z, darkness.w, away));
        #endif
            color = mix(color, fogColor, fog * (1.0 - unlit));
        #endif
            finalColor = vec4(color, surface.a);
        }
        """;

    /// <summary>
    /// The outline: each instance's mesh pushed out along its normals and drawn from behind, so only a rim shows round
    /// the figure. The last row of the placement carries the rim's colour and its fade (w).
    /// </summary>
    public const string OutlineVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform float outlineWidth;
        out vec4 rimColor;
        void main() {
        {{Unpack}}
            rimColor = vec4(extra.rgb, extra.w - 1.0);
            vec4 world = placement * vec4(vertexPosition, 1.0);
            vec3 normal = normalize(mat3(placement) * vertexNormal);
            gl_Position = mvp * vec4(world.xyz + normal * outlineWidth, 1.0);
        }
        """;

    public const string OutlineFragment = """
        #version 330
        in vec4 rimColor;
        out vec4 finalColor;
        void main() {
            finalColor = vec4(rimColor.rgb * rimColor.a, rimColor.a);
        }
        """;

    /// <summary>
    /// Particles: a soft disc turned to face the camera, at the instance's position and size, in the colour and alpha
    /// packed into the placement's last row.
    /// </summary>
    public const string ParticleVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform vec3 cameraRight;
        uniform vec3 cameraUp;
        out vec4 spark;
        void main() {
            vec3 centre = instanceTransform[3].xyz;
            float size = length(vec3(instanceTransform[0][0], instanceTransform[0][1], instanceTransform[0][2]));
            vec4 color = vec4(instanceTransform[0][3], instanceTransform[1][3], instanceTransform[2][3], instanceTransform[3][3] - 1.0);
            spark = vec4(color.rgb, color.a * vertexColor.a);
            vec3 world = centre + (cameraRight * vertexPosition.x + cameraUp * vertexPosition.y) * size;
            gl_Position = mvp * vec4(world, 1.0);
        }
        """;

    public const string ParticleFragment = """
        #version 330
        in vec4 spark;
        out vec4 finalColor;
        void main() {
            finalColor = vec4(spark.rgb * spark.a, spark.a);
        }
        """;
}
