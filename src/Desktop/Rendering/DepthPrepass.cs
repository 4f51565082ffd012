using System.Numerics;
using Raylib_cs;

namespace FiveDawns.Desktop.Rendering;

/// <summary>
/// Lays down the depth of the opaque geometry with colour writes off and the cheapest shader, so the lit shader
/// afterwards runs once per pixel instead of once per overlapping surface: in a house seen down a corridor most
/// surfaces hide behind others, and a software rasteriser pays for every lamp of every hidden one.
/// </summary>
internal sealed unsafe class DepthPrepass : IDisposable
{
    // Same position maths as the lit shader, declared invariant, so both passes reach identical depths.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        invariant gl_Position;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(0.0);
        }
        """;

    private readonly Shader shader;
    private Material material;

    public DepthPrepass()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
    }

    /// <summary>Writes the depth of these chunks; returns the draw calls it made.</summary>
    public int Draw(List<StaticChunk> statics)
    {
        Rlgl.ColorMask(false, false, false, false);
        foreach (var chunk in statics) Raylib.DrawMesh(chunk.Mesh.Mesh, material, Matrix4x4.Identity);
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
        return statics.Count;
    }

    public void Dispose()
    {
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
        Raylib.UnloadShader(shader);
    }
}
