/*
 * Holds one vertex program and two fragment programs for drawing a texture over the whole target.
 * PostFragment smooths first, then darkens the rim and adds grain, so the grain itself is not
 * blurred. Its smoothing leaves pixels alone when the brightness range around them is below 0.05;
 * otherwise it blends in two samples taken along the edge, at right angles to the brightness
 * gradient. FinalFragment mixes in the overlay, then noise in blocks of two by two pixels, and
 * applies gamma last so that it affects both.
 */
namespace FiveDawns.Desktop.Rendering;

/// <summary>The GLSL 330 full-screen programs: the scene post pass and the end-of-frame pass.</summary>
internal static class ScreenShaderSource
{
    /// <summary>
    /// The attribute names, mvp and the fragment programs' texture0 are names raylib binds by
    /// default; renaming one would leave it unset. Each #version line has to stay first in its
    /// string, because GLSL allows only blanks and comments before it. The outputs must match the
    /// inputs of the fragment program by name and type: fragTexCoord is read by both of them, while
    /// fragColor is only passed along.
    /// </summary>
    public const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Scene to screen: an edge-directed blur on high quality (a light FXAA), then vignette and film grain.
    public const string PostFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec2 texel;
        uniform int antiAlias;
        uniform float vignette;
        uniform float grain;
        uniform float seed;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        // A hash without sine (cheap in a software rasteriser), one value per pixel.
        float hash(vec2 p)
        {
            vec3 p3 = fract(vec3(p.xyx) * 0.1031);
            p3 += dot(p3, p3.yzx + 33.33);
            return fract((p3.x + p3.y) * p3.z);
        }

        vec3 smoothEdges(vec2 uv, vec3 center)
        {
            float n = luma(texture(texture0, uv + vec2(0.0, -texel.y)).rgb);
            float s = luma(texture(texture0, uv + vec2(0.0, texel.y)).rgb);
            float e = luma(texture(texture0, uv + vec2(texel.x, 0.0)).rgb);
            float w = luma(texture(texture0, uv + vec2(-texel.x, 0.0)).rgb);
            float m = luma(center);
            float range = max(max(n, s), max(max(e, w), m)) - min(min(n, s), min(min(e, w), m));
            if (range < 0.05) return center;
            vec2 dir = normalize(vec2(s - n, w - e) + 1e-5) * texel;
            vec3 a = texture(texture0, uv + dir * 0.5).rgb;
            vec3 b = texture(texture0, uv - dir * 0.5).rgb;
            return mix(center, (a + b) * 0.5, 0.75);
        }

        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 c = texture(texture0, uv).rgb;
            if (antiAlias != 0) c = smoothEdges(uv, c);
            vec2 d = uv - 0.5;
            c *= 1.0 - vignette * smoothstep(0.2, 0.75, dot(d, d) * 1.6);
            c += (hash(gl_FragCoord.xy + seed * 61.0) - 0.5) * grain;
            finalColor = vec4(c, 1.0);
        }
        """;

    // End of frame, over scene and widgets alike: the overlay colour, static noise and the gamma setting.
    public const string FinalFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 overlay;
        uniform float noiseAmount;
        uniform float gammaValue;
        uniform float seed;
        out vec4 finalColor;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            c = mix(c, overlay.rgb, overlay.a);
            vec3 p3 = fract(vec3(floor(gl_FragCoord.xy / 2.0) + seed * 61.0, seed).xyx * 0.1031);
            p3 += dot(p3, p3.yzx + 33.33);
            float noise = fract((p3.x + p3.y) * p3.z);
            c = mix(c, vec3(noise), noiseAmount);
            c = pow(max(c, vec3(0.0)), vec3(1.0 / max(gammaValue, 0.05)));
            finalColor = vec4(c, 1.0);
        }
        """;
}
