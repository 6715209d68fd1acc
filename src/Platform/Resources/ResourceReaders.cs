/*
 * Turns a resource path and a requested type into files under the root, and builds the resource
 * from them. Read makes one object and ReadAll an array; both pass the path through FileBase
 * first, and a refused path gives null or an empty array. Sprite sheets and clips share ReadSheet,
 * and pictures go through ReadTexture, which reads the file's bytes at once but leaves the pixels
 * to a later Decode.
 */
using StbImageSharp;

namespace Dravonel.Platform;

/// <summary>Turns files under the assets folder into resources.</summary>
internal static class ResourceReaders
{
    /// <summary>
    /// Order matters: Read takes the first extension that has a file, so a .tsv hides a .txt of the
    /// same name.
    /// </summary>
    private static readonly string[] TextExtensions = [".tsv", ".txt", ".xml", ".csv", ".json"];

    /// <summary>Maps a resource path to a file path; null for a path that would leave the folder.</summary>
    public static string? FileBase(string root, string path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains('\0')) return null;
        // Empty segments refuse "/a", "a/" and "a//b"; a leading slash would make Path.Combine
        // drop the root.
        foreach (var part in path.Split('/'))
            if (part is "" or "." or "..") return null;
        return Path.Combine(root, path.Replace('/', Path.DirectorySeparatorChar));
    }

    /// <summary>
    /// A missing file gives null, while an unsupported type throws.
    /// </summary>
    public static object? Read(Type type, string root, string path)
    {
        var basePath = FileBase(root, path);
        if (basePath is null) return null;
        if (type == typeof(Texture2D)) return ReadTexture(basePath + ".png", path);
        if (type == typeof(Sprite))
        {
            var tex = ReadTexture(basePath + ".png", path);
            return tex is null ? null : new Sprite(LastSegment(path), tex, new RectInt(0, 0, tex.width, tex.height));
        }
        if (type == typeof(TextAsset))
        {
            foreach (var ext in TextExtensions)
                if (File.Exists(basePath + ext)) return new TextAsset(LastSegment(path), File.ReadAllText(basePath + ext));
            return null;
        }
        if (type == typeof(VideoClip)) return ReadClip(basePath, path);
        if (type == typeof(AudioClip))
            return File.Exists(basePath + ".wav") ? WavReader.Read(LastSegment(path), File.ReadAllBytes(basePath + ".wav")) : null;
        throw new NotSupportedException($"resources of type {type.Name} are not supported");
    }

    public static T[] ReadAll<T>(string root, string path) where T : class
    {
        var basePath = FileBase(root, path);
        if (basePath is null) return [];
        // A sheet wins over a folder of the same name. The cast goes through object because the
        // compiler cannot see that T is Sprite here.
        if (typeof(T) == typeof(Sprite) && File.Exists(basePath + ".sheet.tsv"))
            return (T[])(object)ReadSheet(basePath, path);
        if (!Directory.Exists(basePath)) return [];
        var ext = typeof(T) == typeof(AudioClip) ? ".wav" : typeof(T) == typeof(TextAsset) ? null : ".png";
        // Distinct merges files that differ only in extension, since one load covers them; ordinal
        // sorting keeps the array's order independent of file system and culture.
        var names = Directory.GetFiles(basePath)
            .Select(Path.GetFileName)
            .Where(f => f != null && !f.EndsWith(".sheet.tsv", StringComparison.Ordinal) && (ext is null ? TextExtensions.Contains(Path.GetExtension(f)) : f.EndsWith(ext, StringComparison.Ordinal)))
            .Select(f => Path.GetFileNameWithoutExtension(f!))
            .Distinct()
            .OrderBy(n => n, StringComparer.Ordinal);
        var list = new List<T>();
        foreach (var n in names)
            if (Resources.Load<T>(path + "/" + n) is { } r) list.Add(r);
        return list.ToArray();
    }

    private static Sprite[] ReadSheet(string basePath, string path)
    {
        var tex = ReadTexture(basePath + ".png", path);
        if (tex is null) return [];
        var sprites = new List<Sprite>();
        foreach (var line in File.ReadAllLines(basePath + ".sheet.tsv"))
        {
            var cells = line.Split('\t');
            // Also passes over the two-cell "fps" line, which ReadClip reads itself.
            if (cells.Length < 5) continue;
            if (!int.TryParse(cells[1], out var x) || !int.TryParse(cells[2], out var y) ||
                !int.TryParse(cells[3], out var w) || !int.TryParse(cells[4], out var h)) continue;
            // The edges may touch: in a picture 64 wide, x 48 with w 16 is kept, x 49 is dropped.
            if (x < 0 || y < 0 || w <= 0 || h <= 0 || x + w > tex.width || y + h > tex.height)
            {
                Debug.LogWarning($"Resources: sprite '{cells[0]}' of '{path}' lies outside its picture");
                continue;
            }
            sprites.Add(new Sprite(cells[0], tex, new RectInt(x, y, w, h)));
        }
        return sprites.ToArray();
    }

    private static VideoClip? ReadClip(string basePath, string path)
    {
        if (!File.Exists(basePath + ".sheet.tsv")) return null;
        var frames = ReadSheet(basePath, path);
        if (frames.Length == 0) return null;
        float rate = VideoClip.DefaultFrameRate;
        foreach (var line in File.ReadLines(basePath + ".sheet.tsv"))
        {
            // The last valid "fps" line wins; VideoClip replaces a rate that is not positive and
            // finite with its default.
            var cells = line.Split('\t');
            if (cells.Length == 2 && cells[0] == "fps" &&
                float.TryParse(cells[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var r)) rate = r;
        }
        return new VideoClip(LastSegment(path), frames, rate);
    }

    /// <summary>
    /// The picture's size from its header now, its pixels when first asked for: a scene that
    /// loads many pictures does not wait for decoding it may never need (headless runs draw
    /// nothing), and the window decodes them on other cores while it builds the scene.
    /// </summary>
    private static Texture2D? ReadTexture(string file, string path)
    {
        if (!File.Exists(file)) return null;
        var bytes = File.ReadAllBytes(file);
        ImageInfo? info;
        using (var probe = new MemoryStream(bytes, writable: false)) info = ImageInfo.FromStream(probe);
        // A bad header throws now, at load; damaged pixel data shows only at decoding, where
        // Texture2D substitutes a transparent picture.
        if (info is not { Width: > 0, Height: > 0 } size) throw new InvalidDataException("not a picture");
        var tex = new Texture2D(path, size.Width, size.Height, () => Decode(bytes));
        if (Resources.DecodeAhead) tex.DecodeAhead();
        return tex;
    }

    private static byte[] Decode(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        // Four channels are forced whatever the file holds, because Texture2D expects width ×
        // height × 4 bytes.
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha).Data;
    }

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole path.
    /// </summary>
    private static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];
}
