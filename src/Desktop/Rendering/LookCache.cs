using FiveDawns.Platform.Rendering;

namespace FiveDawns.Desktop.Rendering;

/// <summary>One <see cref="SurfaceLook"/> per material and texture mapping, kept for the scene's life.</summary>
internal sealed class LookCache(ITextureSource textures)
{
    private readonly Dictionary<(Material, bool), SurfaceLook> looks = [];

    public SurfaceLook Get(Material material, bool worldUv)
    {
        if (looks.TryGetValue((material, worldUv), out var look)) return look;
        look = new SurfaceLook(material, worldUv);
        look.Refresh(textures);
        looks.Add((material, worldUv), look);
        return look;
    }

    /// <summary>Reads every material again: once per frame, before drawing.</summary>
    public void RefreshAll()
    {
        foreach (var look in looks.Values) look.Refresh(textures);
    }

    public void Clear() => looks.Clear();
}
