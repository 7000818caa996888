namespace KiClash.Desktop.Pictures;

/// <summary>Pictures by resource path, as the painters provide them. Every path gives a picture (a placeholder when unknown).</summary>
internal interface IPictureSource
{
    PicturePixels Get(string path);

    /// <summary>True when a real picture (not the placeholder) exists at the path.</summary>
    bool Has(string path);

    /// <summary>True when the picture at the path is painted already, so getting it will not wait for a painter.</summary>
    bool IsReady(string path) => true;

    /// <summary>The picture's size in pixels, without keeping (or painting again) its pixels where that can be avoided.</summary>
    (int Width, int Height) Size(string path)
    {
        var p = Get(path);
        return (p.Width, p.Height);
    }

    /// <summary>Asks for the picture to be painted in the background, ahead of its first use.</summary>
    void PaintAhead(string path)
    {
    }

    /// <summary>Told once the picture's pixels are uploaded and need not be kept.</summary>
    void Release(string path)
    {
    }

    /// <summary>Names of the pictures directly inside a folder, in name order.</summary>
    IReadOnlyList<string> FolderNames(string folderPath);
}
