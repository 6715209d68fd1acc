using System.Globalization;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

public enum InsectKind { Beetle, Stag, Butterfly }

public enum HornStyle { Forked, One, Triple, Five, Hercules, Stub }

public enum JawStyle { Saw, Slender, Curved, Giraffe, Small }

/// <summary>How one insect stem looks: kind, colours and shape options.</summary>
public sealed record InsectLook(string Stem, string Label, SKColor Body, SKColor Front, SKColor Limb)
{
    public InsectKind Kind => Stem[..3] switch
    {
        "btl" => InsectKind.Beetle,
        "kwg" => InsectKind.Stag,
        _ => InsectKind.Butterfly,
    };

    /// <summary>Element as the game derives it: the stem's digits mod 4.</summary>
    public int Element => int.Parse(new string(Stem.Where(char.IsDigit).ToArray()), CultureInfo.InvariantCulture) % 4;

    public HornStyle Horn { get; init; } = HornStyle.One;
    public JawStyle Jaw { get; init; } = JawStyle.Saw;

    /// <summary>Horn or mandible colour.</summary>
    public SKColor? Tool { get; init; }

    /// <summary>Spots on the wing cases or wings (colour), if any.</summary>
    public SKColor? Spots { get; init; }

    /// <summary>Second wing colour of butterflies (hind wings), else the body colour.</summary>
    public SKColor? Hind { get; init; }

    /// <summary>Dark wing edge of butterflies.</summary>
    public SKColor? Edge { get; init; }

    /// <summary>Body length factor; bosses and giants are a little longer.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Glossy metallic sheen.</summary>
    public bool Metallic { get; init; }
}
