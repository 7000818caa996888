using System.Numerics;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Textured quads through rlgl for shapes DrawTexturePro cannot make (bands, fans). Everything
/// goes in quad mode, triangles as quads with a repeated corner: a change of mode would drop the
/// bound texture for the next draw.
/// </summary>
internal static class Quads
{
    public static void Begin(Texture2D texture, int quadCount)
    {
        Rlgl.CheckRenderBatchLimit(4 * quadCount);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        DrawRecorder.Current?.QuadsBegin(texture, quadCount);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
        DrawRecorder.Current?.QuadsEnd();
    }

    public static void Vertex(Vector2 p, Vector2 uv, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
        DrawRecorder.Current?.QuadVertex(p, uv, c);
    }
}
