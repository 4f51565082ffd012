namespace FiveDawns.Desktop.Rendering;

/// <summary>The GLSL 330 lit surface shader, one program for every renderer, and its screen effects.</summary>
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

    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        invariant gl_Position;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Lamps fall off with a windowed inverse square so each ends exactly at its range; in fog each lamp also adds the
    // light scattered along the view ray (the closed form of the inverse-square integral, dimmed by the fog between the
    // eye and the lamp), which gives the halos. A
    // filmic curve then keeps bright lamps from clipping flat.
    public static string LitFragment => LitFragmentBody.Replace("//SCREEN_EFFECTS", ScreenEffects, StringComparison.Ordinal);

    private const string LitFragmentBody = """
        #version 330
        #define MAX_LIGHTS 8
        #define SCATTER_LIGHTS 4
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec4 tilingOffset;
        uniform vec3 viewPos;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform int lightCount;
        uniform int surfaceCount;
        uniform vec4 surfPosRange[MAX_LIGHTS];
        uniform vec3 surfColor[MAX_LIGHTS];
        uniform vec4 surfDirCos[MAX_LIGHTS];
        uniform float surfCosInner[MAX_LIGHTS];
        uniform vec4 lightPosRange[MAX_LIGHTS];
        uniform vec3 lightColor[MAX_LIGHTS];
        uniform vec4 lightDirCos[MAX_LIGHTS];
        uniform float lightCosInner[MAX_LIGHTS];
        uniform vec4 fog;
        out vec4 finalColor;
        //SCREEN_EFFECTS


        // One lamp on this surface point: windowed inverse-square falloff, spot cone, Lambert.
        vec3 lampLight(int i, vec3 n)
        {
            vec3 lp = surfPosRange[i].xyz;
            float range = surfPosRange[i].w;
            // A directional lamp (the moon): xyz is the direction toward it, everywhere the same.
            if (range < 0.0) return surfColor[i] * max(dot(n, lp), 0.0);
            vec3 toLight = lp - fragPosition;
            float d2 = max(dot(toLight, toLight), 1e-4);
            float r2 = range * range;
            if (d2 >= r2) return vec3(0.0);
            vec3 l = toLight * inversesqrt(d2);
            float cone = smoothstep(surfDirCos[i].w, surfCosInner[i], dot(-l, surfDirCos[i].xyz));
            float window = 1.0 - d2 / r2;
            return surfColor[i] * (window * window / (1.0 + 0.25 * d2) * cone * max(dot(n, l), 0.0));
        }

        // atan of a non-negative value by a rational fit (within 0.005 rad): the library atan is costly here.
        float atanPositive(float x)
        {
            float near = x / (1.0 + 0.28125 * x * x);
            float far = 1.5707963 - x / (x * x + 0.28125);
            return x <= 1.0 ? near : far;
        }

        // The lamp's light scattered toward the eye by the fog along the view ray.
        vec3 lampScatter(int i, vec3 v, float eyeDist)
        {
            vec3 lp = lightPosRange[i].xyz;
            float range = lightPosRange[i].w;
            float t = clamp(dot(lp - viewPos, -v), 0.0, eyeDist);
            vec3 nearest = viewPos - v * t - lp;
            float h2 = dot(nearest, nearest);
            if (h2 >= range * range) return vec3(0.0);
            float h = sqrt(h2 + 0.35);
            float along = (atanPositive((eyeDist - t) / h) + atanPositive(t / h)) / h;
            float fade = clamp(1.0 - h / range, 0.0, 1.0);
            float aim = smoothstep(lightDirCos[i].w, lightCosInner[i], dot(normalize(-nearest), lightDirCos[i].xyz));
            return lightColor[i] * (along * fade * fade * aim * fog.a * 0.3 * exp(-fog.a * t));
        }

        void main()
        {
            vec3 n = normalize(fragNormal);
            // Baked geometry carries its tint in the vertex colours (white elsewhere) and its tiling in the coordinates.
            vec4 base = texture(texture0, fragTexCoord * tilingOffset.xy + tilingOffset.zw) * colDiffuse * fragColor;
            vec3 toEye = viewPos - fragPosition;
            float eyeDist = length(toEye);
            vec3 v = toEye / max(eyeDist, 1e-4);
            vec3 lit = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            // Only the lamps whose reach touches this draw's box light its surface...
            for (int k = 0; k < MAX_LIGHTS; k++)
            {
                if (k >= surfaceCount) break;
                lit += lampLight(k, n);
            }
            // ...but any lamp in view can glow in the fog in front of it: the nearest few (they come first) do.
            vec3 scatter = vec3(0.0);
            if (fog.a > 0.0)
            {
                for (int i = 0; i < SCATTER_LIGHTS; i++)
                {
                    if (i >= lightCount) break;
                    if (lightPosRange[i].w > 0.0) scatter += lampScatter(i, v, eyeDist);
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
}
