using System.Numerics;
using FiveDawns.Desktop.Assets.Textures;
using FiveDawns.Game.Presentation;

namespace FiveDawns.Desktop.Assets.Icons;

/// <summary>
/// Draws the on-screen icons as white shapes on transparent, with soft antialiased edges, so the renderer can tint
/// them. Pure code, no raylib.
/// </summary>
public static class IconGenerator
{
    /// <summary>Width and height of every icon, in pixels.</summary>
    public const int Size = 128;

    /// <summary>Half-width of the soft edge, in pixels.</summary>
    private const float EdgePixels = 0.9f;

    private static readonly Dictionary<string, IconShapes.Shape> Shapes = new()
    {
        [IconNames.Hand] = IconShapes.Hand,
        [IconNames.Drop] = IconShapes.Drop,
        [IconNames.Crouch] = IconShapes.Crouch,
        [IconNames.Stand] = IconShapes.Stand,
        [IconNames.Pause] = IconShapes.Pause,
        [IconNames.Fire] = IconShapes.Fire,
        [IconNames.JoystickRing] = IconShapes.JoystickRing,
        [IconNames.JoystickKnob] = IconShapes.JoystickKnob,
        [IconNames.Hide] = IconShapes.Hide,
        [IconNames.Unhide] = IconShapes.Unhide,
        [IconNames.Ring] = IconShapes.Ring,
        [IconNames.Escape] = IconShapes.Escape,
    };

    public static bool Knows(string name) => Shapes.ContainsKey(name);

    /// <summary>Draws the named icon, or throws <see cref="ArgumentException"/> for an unknown name.</summary>
    public static TextureImage Generate(string name)
    {
        if (!Shapes.TryGetValue(name, out IconShapes.Shape? shape))
        {
            throw new ArgumentException($"No icon is drawn under the name '{name}'.", nameof(name));
        }

        float pixel = 2f / Size;
        var canvas = new TextureCanvas(Size, Size);
        canvas.Paint((x, y, u, v) =>
        {
            var p = new Vector2(u * 2f - 1f, v * 2f - 1f);
            IconShapes.Sample sample = shape(p);
            float cover = Math.Clamp(0.5f - sample.Distance / (pixel * 2f * EdgePixels), 0f, 1f);
            float alpha = MathF.Max(cover * sample.Opacity, sample.Glow);
            return new Vector4(1f, 1f, 1f, alpha);
        });
        return canvas.ToImage(name);
    }
}
