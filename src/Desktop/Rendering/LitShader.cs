/*
 * Loads the shader that lights surfaces, looks up its uniforms once and feeds them values.
 * SetFrame packs the picked lamps into arrays reused from frame to frame and uploads them with
 * camera, ambient light and fog; SetSurface then uploads what differs between materials. Uniforms
 * keep their value until set again, so SetSurface must run before the draws of each look that
 * differs from the last one.
 */
using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The lit surface program and its uniform slots; uploads per frame (lamps, fog) and per material.</summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// Parallel arrays: slot i of all four describes the same lamp. Their size caps how many lamps
    /// SetFrame can take.
    /// </summary>
    private readonly Vector4[] posRange = new Vector4[ShaderSource.MaxLights];
    private readonly Vector3[] colors = new Vector3[ShaderSource.MaxLights];
    private readonly Vector4[] dirCos = new Vector4[ShaderSource.MaxLights];
    private readonly float[] cosInner = new float[ShaderSource.MaxLights];
    private readonly int emission, worldUv, tilingOffset, viewPos, ambientSky, ambientGround, lightCount, lightPosRange, lightColor, lightDirCos, lightCosInner, fog;

    public LitShader()
    {
        // The program must be loaded first, since the lookups below and the effect slots read the
        // Shader property.
        Shader = Raylib.LoadShaderFromMemory(ShaderSource.LitVertex, ShaderSource.LitFragment);
        emission = Location("emission");
        worldUv = Location("worldUv");
        tilingOffset = Location("tilingOffset");
        viewPos = Location("viewPos");
        ambientSky = Location("ambientSky");
        ambientGround = Location("ambientGround");
        lightCount = Location("lightCount");
        lightPosRange = Location("lightPosRange");
        lightColor = Location("lightColor");
        lightDirCos = Location("lightDirCos");
        lightCosInner = Location("lightCosInner");
        fog = Location("fog");
        Effects = new ScreenEffectSlots(Shader);
    }

    public ScreenEffectSlots Effects { get; }

    public Shader Shader { get; }

    public bool IsValid => Shader.Id != 0 && Raylib.IsShaderValid(Shader);

    /// <summary>Lamps (the picked ones, in order), ambient and fog for this frame.</summary>
    public void SetFrame(in SceneEnvironment environment, Vector3 camera, ReadOnlySpan<LightData> lights, ReadOnlySpan<int> picked)
    {
        // Slots follow the order of picked, not of lights: with picked = [5, 2], slot 0 holds lamp
        // 5 and slot 1 lamp 2. More picks than MaxLights would run past the arrays.
        for (var i = 0; i < picked.Length; i++)
        {
            var l = lights[picked[i]];
            // Range travels in w with its sign, so a directional light arrives with w = -1 and its
            // xyz is a direction toward the light, not a place.
            posRange[i] = new Vector4(l.Position, l.Range);
            colors[i] = l.Color;
            dirCos[i] = new Vector4(l.Direction, l.CosOuter);
            cosInner[i] = l.CosInner;
        }
        Raylib.SetShaderValue(Shader, viewPos, camera, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientSky, environment.AmbientSky, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientGround, environment.AmbientGround, ShaderUniformDataType.Vec3);
        // The count is sent even when it is zero; otherwise the program would keep the previous
        // frame's number of lamps.
        Raylib.SetShaderValue(Shader, lightCount, picked.Length, ShaderUniformDataType.Int);
        if (picked.Length > 0)
        {
            // Only the first picked.Length slots go up; later ones may still hold lamps of an
            // earlier frame.
            Raylib.SetShaderValueV(Shader, lightPosRange, posRange, ShaderUniformDataType.Vec4, picked.Length);
            Raylib.SetShaderValueV(Shader, lightColor, colors, ShaderUniformDataType.Vec3, picked.Length);
            Raylib.SetShaderValueV(Shader, lightDirCos, dirCos, ShaderUniformDataType.Vec4, picked.Length);
            Raylib.SetShaderValueV(Shader, lightCosInner, cosInner, ShaderUniformDataType.Float, picked.Length);
        }
        // Fog that is off is uploaded as zero colour and density rather than skipped, which would
        // leave the last fog in place.
        var fogValue = environment.FogOn ? new Vector4(environment.FogColor, environment.FogDensity) : Vector4.Zero;
        Raylib.SetShaderValue(Shader, fog, fogValue, ShaderUniformDataType.Vec4);
    }

    /// <summary>Glow and texture mapping of the next draws.</summary>
    public void SetSurface(SurfaceLook look)
    {
        Raylib.SetShaderValue(Shader, emission, look.Glow, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, worldUv, look.WorldUv ? 1 : 0, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(Shader, tilingOffset, look.TilingOffset, ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Location(string name) => Raylib.GetShaderLocation(Shader, name);
}
