using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>One <see cref="SurfaceLook"/> per material, plain and baked, kept for the scene's life.</summary>
internal sealed class LookCache(ITextureSource textures)
{
    private readonly Dictionary<(Material, bool), SurfaceLook> looks = [];

    public SurfaceLook Get(Material material, bool baked = false)
    {
        if (looks.TryGetValue((material, baked), out var look)) return look;
        look = new SurfaceLook(material, baked);
        look.Refresh(textures);
        looks.Add((material, baked), look);
        return look;
    }

    /// <summary>Reads every material again: once per frame, before drawing.</summary>
    public void RefreshAll()
    {
        foreach (var look in looks.Values) look.Refresh(textures);
    }

    public void Clear() => looks.Clear();
}
