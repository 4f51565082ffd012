/*
 * Supplies the GLSL text for lit surfaces and for the two full-screen passes that ScreenPasses
 * compiles. LitFragment is assembled on access: the marker line in LitFragmentBody is replaced by
 * ScreenEffects, which puts its uniforms and function ahead of main. Vignette and grain therefore
 * exist twice, in screenEffects and in PostFragment, and the "on" flag in screenFx.w keeps a view
 * that goes through the post pass from getting them twice; change both together. MaxLights also
 * sizes the renderer's list of picked lamps and has to agree with MAX_LIGHTS, which is written out
 * separately in the shader.
 */
namespace FiveDawns.Desktop.Rendering;

/// <summary>The GLSL 330 programs: the one lit surface shader, the scene post pass and the end-of-frame pass.</summary>
internal static class ShaderSource
{
    /// <summary>Lamps one pixel can take; the quality level lowers the count actually uploaded.</summary>
    public const int MaxLights = 8;

    /// <summary>
    /// Vignette and film grain for a view drawn straight into the window: screenFx is (vignette, grain, seed, on),
    /// screenSize the target in pixels. When the scene goes through the post pass instead, "on" is 0 here.
    /// </summary>
    public const string ScreenEffects = """
        uniform vec4 screenFx;
        uniform vec2 screenSize;
        vec3 screenEffects(vec3 c)
        {
            if (screenFx.w == 0.0) return c;
            vec2 d = gl_FragCoord.xy / screenSize - 0.5;
            c *= 1.0 - screenFx.x * smoothstep(0.2, 0.75, dot(d, d) * 1.6);
            vec3 p3 = fract(vec3(gl_FragCoord.xy + screenFx.z * 61.0, screenFx.z).xyx * 0.1031);
            p3 += dot(p3, p3.yzx + 33.33);
            return c + (fract((p3.x + p3.y) * p3.z) - 0.5) * screenFx.y;
        }
        """;

    /// <summary>
    /// Positions leave here in world space, because the fragment program compares them with the eye
    /// and the lamps; baked chunks are drawn with an identity matrix, so theirs pass unchanged.
    /// Normals use matNormal, raylib's inverse transpose of the model matrix, which keeps them
    /// perpendicular under uneven scale. With x doubled, a normal of (0.71, 0.71, 0) becomes (0.35,
    /// 0.71, 0), and (0.45, 0.89, 0) once normalised, while the plain model matrix would tilt it
    /// the wrong way. The fragment program normalises again, since interpolation between vertices
    /// shortens normals.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Lamps fall off with a windowed inverse square so each ends exactly at its range; in fog each lamp also adds the
    // light scattered along the view ray (the closed form of the inverse-square integral, dimmed by the fog between the
    // eye and the lamp), which gives the halos. A
    // filmic curve then keeps bright lamps from clipping flat.
    public static string LitFragment => LitFragmentBody.Replace("//SCREEN_EFFECTS", ScreenEffects, StringComparison.Ordinal);

    /// <summary>
    /// surfaceUv repeats the mapping in PieceStyle, including the 0.6 limit, so baked and
    /// shader-mapped surfaces line up; change both together. A negative range marks a directional
    /// lamp, whose xyz is a direction and which skips falloff and scatter. For other lamps, one
    /// with range 4 at distance 2 has a window of 1 - 4/16 = 0.75, squared 0.56, divided by 1 +
    /// 0.25 * 4 = 2, giving 0.28 before cone and angle. Fog is mixed in before the filmic curve,
    /// which maps 1 to about 0.80; vignette and grain come after it.
    /// </summary>
    private const string LitFragmentBody = """
        #version 330
        #define MAX_LIGHTS 8
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform int worldUv;
        uniform vec4 tilingOffset;
        uniform vec3 viewPos;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform int lightCount;
        uniform vec4 lightPosRange[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform vec4 lightDirCos[MAX_LIGHTS];
        uniform float lightCosInner[MAX_LIGHTS];
        uniform vec4 fog;
        out vec4 finalColor;
        //SCREEN_EFFECTS

        vec2 surfaceUv(vec3 n)
        {
            vec2 uv = fragTexCoord;
            if (worldUv != 0)
            {
                vec3 a = abs(n);
                uv = a.y > 0.6 ? fragPosition.xz : (a.x > a.z ? fragPosition.zy : fragPosition.xy);
                uv.y = -uv.y;
            }
            return uv * tilingOffset.xy + tilingOffset.zw;
        }

        void main()
        {
            vec3 n = normalize(fragNormal);
            vec4 base = texture(texture0, surfaceUv(n)) * colDiffuse;
            vec3 toEye = viewPos - fragPosition;
            float eyeDist = length(toEye);
            vec3 v = toEye / max(eyeDist, 1e-4);
            vec3 lit = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            vec3 scatter = vec3(0.0);
            for (int i = 0; i < MAX_LIGHTS; i++)
            {
                if (i >= lightCount) break;
                vec3 lp = lightPosRange[i].xyz;
                float range = lightPosRange[i].w;
                if (range < 0.0)
                {
                    // A directional lamp (the moon): xyz is the direction toward it, everywhere the same.
                    lit += lightColor[i] * max(dot(n, lp), 0.0);
                    continue;
                }
                vec3 toLight = lp - fragPosition;
                float d2 = max(dot(toLight, toLight), 1e-4);
                float r2 = range * range;
                float aimCos = lightDirCos[i].w;
                if (d2 < r2)
                {
                    vec3 l = toLight * inversesqrt(d2);
                    float cone = smoothstep(aimCos, lightCosInner[i], dot(-l, lightDirCos[i].xyz));
                    float window = 1.0 - d2 / r2;
                    float ndl = max(dot(n, l), 0.0);
                    // x^24 by squaring: pow() is costly in a software rasteriser.
                    float s1 = max(dot(n, normalize(l + v)), 0.0);
                    float s2 = s1 * s1;
                    float s8 = s2 * s2 * s2 * s2;
                    float spec = s8 * s8 * s8 * 0.25;
                    lit += lightColor[i] * (window * window / (1.0 + 0.25 * d2) * cone * ndl * (1.0 + spec));
                }
                if (fog.a > 0.0)
                {
                    float t = clamp(dot(lp - viewPos, -v), 0.0, eyeDist);
                    vec3 nearest = viewPos - v * t - lp;
                    float h2 = dot(nearest, nearest);
                    if (h2 < r2)
                    {
                        float h = sqrt(h2 + 0.35);
                        float along = (atan((eyeDist - t) / h) + atan(t / h)) / h;
                        float fade = clamp(1.0 - h / range, 0.0, 1.0);
                        float aim = smoothstep(aimCos, lightCosInner[i], dot(normalize(-nearest), lightDirCos[i].xyz));
                        scatter += lightColor[i] * (along * fade * fade * aim * fog.a * 0.3 * exp(-fog.a * t));
                    }
                }
            }
            vec3 color = base.rgb * lit + emission;
            if (fog.a > 0.0)
            {
                float f = exp(-fog.a * eyeDist);
                color = mix(fog.rgb, color, f) + scatter;
            }
            color = clamp(color * (2.51 * color + 0.03) / (color * (2.43 * color + 0.59) + 0.14), 0.0, 1.0);
            finalColor = vec4(screenEffects(color), base.a);
        }
        """;

    /// <summary>
    /// Texture coordinates pass through untouched, so the flip that DrawStretched asks for with a
    /// negative source height still works. In PostFragment the vignette uses squared distance from
    /// the centre: at a corner 0.5 * 1.6 = 0.8 is past 0.75, so strength 0.55 leaves 45% of the
    /// light, while the middle of a side gives 0.4 and keeps about 83%. Grain is centred on zero,
    /// so 0.035 shifts a pixel by at most 0.0175. In FinalFragment gamma 2 lifts 0.25 to 0.5, and
    /// the 0.05 floor caps the exponent at 20.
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
