using System.Numerics;

namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// A straight flight of solid steps climbing from <see cref="Bottom"/> (the middle of its lowest edge, at the floor it
/// starts from) along <see cref="Up"/> (a horizontal unit direction). Step i (1-based) tops out at
/// Bottom.Y + i × <see cref="Rise"/>, so the last step is level with the floor it leads to.
/// </summary>
public readonly record struct StairFlight(string Name, Vector3 Bottom, Vector3 Up, int Steps, float Rise, float Tread, float Width)
{
    public float Run => Steps * Tread;

    public float Height => Steps * Rise;

    /// <summary>The middle of the top edge, at the height of the floor the flight leads to.</summary>
    public Vector3 Top => Bottom + (Up * Run) + new Vector3(0f, Height, 0f);

    /// <summary>The footprint of the flight from the lower floor to the upper one.</summary>
    public Area Bounds
    {
        get
        {
            var side = new Vector3(MathF.Abs(Up.Z), 0f, MathF.Abs(Up.X)) * (Width * 0.5f);
            var a = Bottom - side;
            var b = Bottom + (Up * Run) + side + new Vector3(0f, Height, 0f);
            return Area.Box(Name, a.X, a.Y, a.Z, b.X, b.Y, b.Z);
        }
    }
}
