using System.Numerics;
using KiClash.Desktop.Window;
using Raylib_cs;

namespace KiClash.Desktop.Rendering;

/// <summary>
/// Records every draw of a run at the level raylib sees it (textured rectangles, quad batches,
/// rounded outlines, blend and scissor changes, clears; text as the glyph rectangles raylib makes
/// of it), frame by frame, with the textures they use. The frame benchmark replays the recording
/// in a plain raylib program to tell what our own code costs on top of raylib's drawing.
/// Format: "KIDRAW1", then ops (a byte each, then their values), frame ends as 'F'; textures as
/// PNG files named by texture id beside it.
/// </summary>
internal sealed class DrawRecorder : IDisposable
{
    private readonly BinaryWriter _out;
    private readonly string _folder;
    private readonly Dictionary<uint, Texture2D> _textures = [];

    private DrawRecorder(string folder)
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        _out = new BinaryWriter(File.Create(Path.Combine(folder, "draws.bin")));
        _out.Write("KIDRAW1"u8);
    }

    /// <summary>The recorder of this run, or null (the usual case: then drawing records nothing).</summary>
    public static DrawRecorder? Current { get; internal set; }

    public static void Start(string folder) => Current = new DrawRecorder(folder);

    public void Clear(Color c)
    {
        _out.Write((byte)'C');
        Rgba(c);
    }

    public void TexturePro(Texture2D texture, Rectangle source, Rectangle dest, Vector2 origin, float rotation, Color tint)
    {
        Use(texture);
        _out.Write((byte)'P');
        _out.Write(texture.Id);
        Rect(source);
        Rect(dest);
        _out.Write(origin.X);
        _out.Write(origin.Y);
        _out.Write(rotation);
        Rgba(tint);
    }

    public void QuadsBegin(Texture2D texture, int quadCount)
    {
        Use(texture);
        _out.Write((byte)'Q');
        _out.Write(texture.Id);
        _out.Write(quadCount);
    }

    public void QuadVertex(Vector2 p, Vector2 uv, Color c)
    {
        _out.Write((byte)'V');
        _out.Write(p.X);
        _out.Write(p.Y);
        _out.Write(uv.X);
        _out.Write(uv.Y);
        Rgba(c);
    }

    public void QuadsEnd() => _out.Write((byte)'E');

    public void RoundedLines(Rectangle rect, float roundness, int segments, float thick, Color c)
    {
        _out.Write((byte)'R');
        Rect(rect);
        _out.Write(roundness);
        _out.Write(segments);
        _out.Write(thick);
        Rgba(c);
    }

    public void Blend(BlendMode mode)
    {
        _out.Write((byte)'B');
        _out.Write((int)mode);
    }

    public void Scissor(int x, int y, int w, int h)
    {
        _out.Write((byte)'S');
        _out.Write(x);
        _out.Write(y);
        _out.Write(w);
        _out.Write(h);
    }

    public void EndScissor() => _out.Write((byte)'s');

    public void EndFrame() => _out.Write((byte)'F');

    /// <summary>Writes the textures the recording used and closes it.</summary>
    public void Dispose()
    {
        _out.Dispose();
        var white = Rlgl.GetTextureIdDefault();
        foreach (var (id, texture) in _textures)
        {
            if (id == white)
            {
                continue;
            }

            var image = Raylib.LoadImageFromTexture(texture);
            _ = PngFile.Save(image, Path.Combine(_folder, $"{id}.png"));
        }

        File.WriteAllText(Path.Combine(_folder, "white.txt"), white.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (ReferenceEquals(Current, this))
        {
            Current = null;
        }
    }

    private void Use(Texture2D texture) => _textures.TryAdd(texture.Id, texture);

    private void Rect(Rectangle r)
    {
        _out.Write(r.X);
        _out.Write(r.Y);
        _out.Write(r.Width);
        _out.Write(r.Height);
    }

    private void Rgba(Color c)
    {
        _out.Write(c.R);
        _out.Write(c.G);
        _out.Write(c.B);
        _out.Write(c.A);
    }
}
