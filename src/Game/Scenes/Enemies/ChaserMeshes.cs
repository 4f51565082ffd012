using FiveDawns.Platform.Rendering;

namespace FiveDawns.Game.Scenes.Enemies;

/// <summary>Shapes the primitives lack, made once and shared.</summary>
public static class ChaserMeshes
{
    private static readonly Dictionary<(float, float, float), Mesh> Skirts = [];

    /// <summary>A flared skirt: open cone from the waist (top at y 0) down to the hem, radii and length in metres.</summary>
    public static Mesh Skirt(float waist, float hem, float length)
    {
        lock (Skirts)
        {
            if (Skirts.TryGetValue((waist, hem, length), out var made)) return made;
            var slope = MathF.Atan2(hem - waist, length);
            var normal = new System.Numerics.Vector2(MathF.Cos(slope), MathF.Sin(slope));
            var b = new MeshBuilder();
            b.AddRevolved([(hem, -length, normal), (waist, 0f, normal)], 20);
            b.AddDisc(0f, waist, 20, facingUp: true);
            made = b.Build("Skirt");
            Skirts.Add((waist, hem, length), made);
            return made;
        }
    }
}
