using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>The uniforms of <see cref="ShaderSource.ScreenEffects"/> in one shader.</summary>
internal sealed class ScreenEffectSlots(Shader shader)
{
    private readonly int fx = Raylib.GetShaderLocation(shader, "screenFx");
    private readonly int size = Raylib.GetShaderLocation(shader, "screenSize");

    /// <summary>Turns vignette and grain on for a view drawn straight into the window, off otherwise.</summary>
    public void Set(in SceneEnvironment environment, bool on, float seed, int width, int height)
    {
        var value = new Vector4(environment.Vignette, environment.Grain, seed, on ? 1f : 0f);
        Raylib.SetShaderValue(shader, fx, value, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, size, new Vector2(width, height), ShaderUniformDataType.Vec2);
    }
}
