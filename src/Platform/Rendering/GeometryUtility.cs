namespace FiveDawns.Platform.Rendering;

/// <summary>The frustum helpers under the names game code expects.</summary>
public static class GeometryUtility
{
    public static Frustum CalculateFrustumPlanes(Camera camera) => camera.CalculateFrustumPlanes();

    public static bool TestPlanesAABB(Frustum planes, Bounds bounds) => planes.TestPlanesAABB(bounds);
}
