namespace FiveDawns.Desktop.Audio.Synthesis;

/// <summary>How one clip is made: a render from a seed, and whether it loops.</summary>
public readonly record struct ClipRecipe(Func<ulong, float[]> Render, bool Looping)
{
    public static ClipRecipe Once(Func<ulong, float[]> render) => new(render, false);

    public static ClipRecipe Loop(Func<ulong, float[]> render) => new(render, true);
}
