namespace KiClash.Desktop.Pictures;

/// <summary>Pictures by resource path, as the painters provide them. Every path gives a picture (a placeholder when unknown).</summary>
internal interface IPictureSource
{
    PicturePixels Get(string path);

    /// <summary>True when a real picture (not the placeholder) exists at the path.</summary>
    bool Has(string path);

    /// <summary>True when the picture at the path is painted already, so getting it will not wait for a painter.</summary>
    bool IsReady(string path) => true;

    /// <summary>Names of the pictures directly inside a folder, in name order.</summary>
    IReadOnlyList<string> FolderNames(string folderPath);
}
