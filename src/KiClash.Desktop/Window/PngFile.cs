using Raylib_cs;

namespace KiClash.Desktop.Window;

/// <summary>Writes an image as a PNG at a full path (raylib's own screenshot call would drop the folder).</summary>
internal static class PngFile
{
    /// <summary>Saves and unloads the image; returns null on success, else why it failed.</summary>
    public static unsafe string? Save(Image image, string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            var size = 0;
            byte* data;
            fixed (byte* type = ".png\0"u8)
            {
                data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            }

            if (data == null || size <= 0)
            {
                return "the image could not be encoded";
            }

            try
            {
                File.WriteAllBytes(full, new ReadOnlySpan<byte>(data, size));
            }
            finally
            {
                Raylib.MemFree(data);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
