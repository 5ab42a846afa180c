namespace Umbervault.Desktop.Rendering;

/// <summary>
/// The finishing passes over a camera's picture. The glow pass keeps what is brighter than the threshold and spreads
/// it over a ring of samples, on a picture a quarter the size; the finish pass applies exposure, contrast, saturation
/// and tint (level 1), the vignette (level 2) and adds the glow (level 3).
/// </summary>
public static class PostShader
{
    public const string Glow = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform float threshold;
        out vec4 finalColor;
        vec3 bright(vec2 at) {
            vec3 c = texture(texture0, at).rgb;
            return max(c - vec3(threshold), vec3(0.0)) / max(1.0 - threshold, 0.001);
        }
        void main() {
            vec3 glow = bright(fragTexCoord);
            for (int i = 0; i < 8; i++) {
                float a = float(i) * 0.785398;
                vec2 offset = vec2(cos(a), sin(a)) * texel * 1.5;
                glow += bright(fragTexCoord + offset) + bright(fragTexCoord + offset * 2.5);
            }
            finalColor = vec4(glow / 17.0, 1.0);
        }
        """;

    public const string Finish = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform sampler2D glowTexture;
        uniform vec4 grading;
        uniform vec3 tint;
        uniform vec2 finish;
        out vec4 finalColor;
        void main() {
            vec3 color = texture(texture0, fragTexCoord).rgb;
            if (finish.y > 0.0)
                color += texture(glowTexture, fragTexCoord).rgb * finish.y;
            color *= grading.x;
            color = (color - 0.5) * grading.y + 0.5;
            float grey = dot(color, vec3(0.299, 0.587, 0.114));
            color = mix(vec3(grey), color, grading.z) * tint;
            if (finish.x > 0.0)
                color *= 1.0 - finish.x * smoothstep(0.3, 0.75, length(fragTexCoord - 0.5));
            finalColor = vec4(clamp(color, 0.0, 1.0), 1.0);
        }
        """;
}
