/*
 * Replays a recorded stream of draw operations and measures what each frame costs. Replay.Read
 * cuts draws.bin into one byte array per frame before the window opens, so a bad recording fails
 * early and file reading stays out of the timings. Textures load after the window opens, because
 * they need its graphics context, and are keyed by the ids the recording uses. The loop then
 * passes each frame to Replay.DrawFrame and stores its time. Skip and DrawFrame both know the byte
 * layout of every op, so a change to one must be made in the other.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

// Usage: KiClash.Replay RECORDING_DIR STATS_FILE
// Opens a 1280x720 window as the game does, uploads the recorded textures, then draws every
// recorded frame once, as fast as it can, and writes frame times and CPU per frame as JSON.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: KiClash.Replay RECORDING_DIR STATS_FILE");
    return 2;
}

var dir = args[0];
var frames = Replay.Read(Path.Combine(dir, "draws.bin"));
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(1280, 720, "replay");
if (!Raylib.IsWindowReady())
{
    Console.Error.WriteLine("replay: the window could not be opened");
    return 1;
}

// Zero removes the frame cap, so the times show drawing work rather than waiting.
Raylib.SetTargetFPS(0);
// Without culling, a quad shows whichever way its vertices wind, as when it is mirrored.
Rlgl.DisableBackfaceCulling();
// The recorded id in white.txt has no picture to load; it is mapped to rlgl's built-in 1x1 white
// texture.
var white = uint.Parse(File.ReadAllText(Path.Combine(dir, "white.txt")), CultureInfo.InvariantCulture);
var textures = new Dictionary<uint, Texture2D> { [white] = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 } };
foreach (var file in Directory.GetFiles(dir, "*.png"))
{
    // The file name is the recorded texture id, so a PNG with a non-numeric name throws here.
    var id = uint.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture);
    var t = Raylib.LoadTexture(file);
    Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
    Raylib.SetTextureWrap(t, TextureWrap.Clamp);
    textures[id] = t;
}

var times = new List<double>();
var clock = Stopwatch.StartNew();
var last = 0.0;
TimeSpan cpuAtWarm = default;
const int warmup = 10;
for (var f = 0; f < frames.Count && !Raylib.WindowShouldClose(); f++)
{
    Raylib.BeginDrawing();
    Replay.DrawFrame(frames[f], textures);
    Raylib.EndDrawing();
    var now = clock.Elapsed.TotalMilliseconds;
    times.Add(now - last);
    last = now;
    // Taken once, after the tenth frame, so the CPU figure leaves out the same frames that the
    // Skip below drops from the times.
    if (times.Count == warmup)
    {
        cpuAtWarm = Process.GetCurrentProcess().TotalProcessorTime;
    }
}

// Processor time is summed over the process's threads, so the result can exceed the frame time.
var cpu = (Process.GetCurrentProcess().TotalProcessorTime - cpuAtWarm).TotalMilliseconds / Math.Max(1, times.Count - warmup);
var sorted = times.Skip(warmup).Order().ToList();
// With an even count this takes the upper of the two middle values: 150 samples give index 75.
var median = sorted[sorted.Count / 2];
// Nearest-rank percentile: 150 samples give Ceiling(148.5) - 1 = 148, the 149th smallest time.
var p99 = sorted[Math.Clamp((int)Math.Ceiling(0.99 * sorted.Count) - 1, 0, sorted.Count - 1)];
// The invariant culture keeps a dot as the decimal separator, without which the JSON would break
// on some locales.
File.WriteAllText(args[1], string.Create(CultureInfo.InvariantCulture,
    $"{{\"frames\":{times.Count},\"warmupFrames\":{warmup},\"frameMs\":{{\"median\":{median:0.###},\"p99\":{p99:0.###}}},\"cpuMsPerFrame\":{cpu:0.###}}}\n"));
Raylib.CloseWindow();
return 0;

internal static class Replay
{
    public static List<byte[]> Read(string file)
    {
        // Split into frames once, so replaying parses only what a frame draws.
        var data = File.ReadAllBytes(file);
        var frames = new List<byte[]>();
        var r = new BinaryReader(new MemoryStream(data));
        // A file shorter than seven bytes yields a shorter array, so it fails this comparison too.
        if (!r.ReadBytes(7).AsSpan().SequenceEqual("KIDRAW1"u8))
        {
            throw new InvalidDataException($"{file} is not a draw recording");
        }

        var start = r.BaseStream.Position;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            var op = (char)r.ReadByte();
            Skip(r, op);
            // A frame includes its closing 'F'. If the first holds one 'C' op, it spans bytes 7 to
            // 12: 1 + 4 for the clear and 1 for 'F'. Ops after the last 'F' are dropped.
            if (op == 'F')
            {
                var end = r.BaseStream.Position;
                frames.Add(data[(int)start..(int)end]);
                start = end;
            }
        }

        return frames;
    }

    private static void Skip(BinaryReader r, char op)
    {
        // Payload sizes leave out the op byte, which is already read. For 'P' they are texture id,
        // source, target, origin with rotation, and colour: 52 bytes. An unknown op has no known
        // length, so reading cannot go on.
        var n = op switch
        {
            'C' => 4,
            'P' => 4 + 16 + 16 + 12 + 4,
            'Q' => 8,
            'V' => 16 + 4,
            'E' or 's' or 'F' => 0,
            'R' => 16 + 12 + 4,
            'B' => 4,
            'S' => 16,
            _ => throw new InvalidDataException($"unknown op '{op}'"),
        };
        r.BaseStream.Position += n;
    }

    public static void DrawFrame(byte[] frame, Dictionary<uint, Texture2D> textures)
    {
        // C# evaluates arguments left to right, so the nested reads below consume bytes in
        // recorded order; reordering them would garble the values.
        var r = new BinaryReader(new MemoryStream(frame));
        while (r.BaseStream.Position < frame.Length)
        {
            switch ((char)r.ReadByte())
            {
                case 'C':
                    Raylib.ClearBackground(Rgba(r));
                    break;
                case 'P':
                    var t = textures[r.ReadUInt32()];
                    var src = Rect(r);
                    var dst = Rect(r);
                    var origin = new Vector2(r.ReadSingle(), r.ReadSingle());
                    var rot = r.ReadSingle();
                    Raylib.DrawTexturePro(t, src, dst, origin, rot, Rgba(r));
                    break;
                case 'Q':
                    var q = textures[r.ReadUInt32()];
                    // The recorded number counts quads, so 3 quads ask for room for 12 vertices.
                    // The check comes before Begin so that a full batch is flushed before the
                    // quads start, not among them.
                    Rlgl.CheckRenderBatchLimit(4 * r.ReadInt32());
                    Rlgl.SetTexture(q.Id);
                    Rlgl.Begin(DrawMode.Quads);
                    break;
                case 'V':
                    float x = r.ReadSingle(), y = r.ReadSingle(), u = r.ReadSingle(), v = r.ReadSingle();
                    var c = Rgba(r);
                    Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                    Rlgl.TexCoord2f(u, v);
                    Rlgl.Vertex2f(x, y);
                    break;
                case 'E':
                    Rlgl.End();
                    Rlgl.SetTexture(0);
                    break;
                case 'R':
                    var rect = Rect(r);
                    var roundness = r.ReadSingle();
                    var segments = r.ReadInt32();
                    var thick = r.ReadSingle();
                    Raylib.DrawRectangleRoundedLinesEx(rect, roundness, segments, thick, Rgba(r));
                    break;
                case 'B':
                    // No op ends a blend mode; it holds until a later 'B' sets another.
                    Raylib.BeginBlendMode((BlendMode)r.ReadInt32());
                    break;
                case 'S':
                    Raylib.BeginScissorMode(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32());
                    break;
                case 's':
                    Raylib.EndScissorMode();
                    break;
                case 'F':
                    return;
            }
        }
    }

    private static Rectangle Rect(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    private static Color Rgba(BinaryReader r) => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());
}
