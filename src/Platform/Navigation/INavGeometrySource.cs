namespace FiveDawns.Platform.Navigation;

/// <summary>Supplies the static geometry that the navigation grid is baked from (static colliders, level meshes).</summary>
public interface INavGeometrySource
{
    /// <summary>Appends this source's triangles in world space to <paramref name="output"/>; called once per bake.</summary>
    void CollectTriangles(List<NavTriangle> output);
}
