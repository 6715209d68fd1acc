using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>Writes generated files under the assets folder and remembers every picture for the contact sheet.</summary>
public sealed class AssetOutput(string root)
{
    private readonly List<string> pictures = [];

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Resource paths of all pictures written so far, in writing order.</summary>
    public IReadOnlyList<string> Pictures => pictures;

    public void WritePicture(string resourcePath, SKBitmap bitmap)
    {
        var file = FileFor(resourcePath, ".png");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        pictures.Add(resourcePath);
    }

    /// <summary>Writes a sprite sheet: the picture plus one "name x y w h" line per sprite.</summary>
    public void WriteSheet(string resourcePath, SKBitmap bitmap, IEnumerable<SheetRect> sprites)
    {
        WritePicture(resourcePath, bitmap);
        var lines = sprites.Select(s => $"{s.Name}\t{s.X}\t{s.Y}\t{s.W}\t{s.H}\n");
        WriteText(resourcePath + ".sheet.tsv", string.Concat(lines));
    }

    public void WriteText(string relativeFile, string text)
    {
        var file = FileFor(relativeFile, "");
        File.WriteAllBytes(file, new System.Text.UTF8Encoding(false).GetBytes(text));
    }

    public void WriteBytes(string relativeFile, byte[] bytes) => File.WriteAllBytes(FileFor(relativeFile, ""), bytes);

    public string FileFor(string resourcePath, string extension)
    {
        var file = Path.Combine(Root, resourcePath.Replace('/', Path.DirectorySeparatorChar) + extension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}

/// <summary>One named rectangle of a sprite sheet, in pixels from the top-left corner.</summary>
public readonly record struct SheetRect(string Name, int X, int Y, int W, int H);
