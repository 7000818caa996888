using KiClash.Assets.Painting;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Cuts a painted part down to what it covers, keeping its joint inside, and pins the pivot on the joint.</summary>
internal static class PartCrop
{
    /// <param name="jointX">Joint column in <paramref name="picture"/>'s pixels.</param>
    /// <param name="jointY">Joint row, from the top.</param>
    public static Picture Around(Picture picture, float jointX, float jointY)
    {
        var pixels = picture.Pixels;
        int left = picture.Width, top = picture.Height, right = -1, bottom = -1;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = y * picture.Width * 4;
            for (var x = 0; x < picture.Width; x++)
            {
                if (pixels[row + (x * 4) + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        // One clear pixel all round, so texture filtering never smears the edge; the joint always inside.
        left = Math.Max(0, Math.Min(left, (int)MathF.Floor(jointX)) - 1);
        top = Math.Max(0, Math.Min(top, (int)MathF.Floor(jointY)) - 1);
        right = Math.Min(picture.Width - 1, Math.Max(right, (int)MathF.Ceiling(jointX)) + 1);
        bottom = Math.Min(picture.Height - 1, Math.Max(bottom, (int)MathF.Ceiling(jointY)) + 1);
        var width = right - left + 1;
        var height = bottom - top + 1;
        var cut = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            pixels.Slice((((top + y) * picture.Width) + left) * 4, width * 4).CopyTo(cut.AsSpan(y * width * 4));
        }

        return new Picture(width, height, cut, (jointX - left) / width, (top + height - jointY) / height, picture.PixelsPerUnit);
    }
}
