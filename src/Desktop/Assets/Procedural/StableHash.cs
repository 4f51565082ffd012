namespace FiveDawns.Desktop.Assets.Procedural;

/// <summary>Hashes that stay the same across processes (string.GetHashCode is randomised per process).</summary>
public static class StableHash
{
    /// <summary>FNV-1a of the string's UTF-16 code units.</summary>
    public static uint Of(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
        {
            hash = (hash ^ c) * 16777619;
        }

        return hash;
    }

    /// <summary>Mixes integer lattice coordinates and a seed into well-spread bits.</summary>
    public static uint Mix(int x, int y, uint seed)
    {
        uint h = (uint)x * 374761393u + (uint)y * 668265263u + seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    /// <summary><see cref="Mix"/> mapped to [0, 1).</summary>
    public static float Unit(int x, int y, uint seed) => (Mix(x, y, seed) >> 8) * (1f / (1 << 24));
}
