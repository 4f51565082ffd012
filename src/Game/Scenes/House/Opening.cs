namespace FiveDawns.Game.Scenes.House;

/// <summary>
/// A hole in a wall: its centre along the wall, width, and sill and head heights above the wall's foot, in metres.
/// Doorways get a wooden frame, windows a frame and a pane of glass, gaps nothing.
/// </summary>
public readonly record struct Opening(float Center, float Width, float Bottom, float Top, OpeningKind Kind)
{
    public float Start => Center - (Width * 0.5f);

    public float End => Center + (Width * 0.5f);

    public static Opening Door(float center, float width = 0.9f, float height = 2.1f) => new(center, width, 0f, height, OpeningKind.Door);

    public static Opening Window(float center, float width = 1.2f, float sill = 0.9f, float head = 2.1f) => new(center, width, sill, head, OpeningKind.Window);

    public static Opening Gap(float center, float width, float bottom, float top) => new(center, width, bottom, top, OpeningKind.Gap);
}
