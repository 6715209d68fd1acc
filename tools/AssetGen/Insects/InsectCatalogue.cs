/*
 * Holds the table of insect looks that InsectAssets walks to produce the walking frames and
 * portraits. Each entry is plain data: a stem, a name, three colours and optional settings that
 * the drawers read to choose shapes and shades. Beetle entries set a Horn style, stag beetles a
 * Jaw style, and butterflies Hind and Edge colours. Adding an entry is enough to get its images,
 * as long as the drawers know the style it names.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Every insect stem the game draws: the sixteen species, the bosses and extra enemies.</summary>
public static class InsectCatalogue
{
    /// <summary>
    /// Shortens the colour literals below. As a method it is ready whenever the All initializer
    /// runs, whereas a static field would have to be declared above it.
    /// </summary>
    private static SKColor C(uint rgb) => Palette.Hex(rgb);

    /// <summary>
    /// The stem becomes the file name under Image and Face, so it must be unique: two entries with
    /// one stem would write to the same names. BeetleDrawer also compares it with btl9 to pick the
    /// large spots. Colours left out fall back in the drawers: Tool to Front, Hind to Body, Edge to
    /// a darker Body, while missing Spots draw none. For example, btl19 sets no Tool, so its horn
    /// takes the thorax colour 0x8A4424. In the dark birdwings Body colours only the fore wings,
    /// and Hind brings the bright colour.
    /// </summary>
    public static readonly IReadOnlyList<InsectLook> All =
    [
        // The sixteen species the player can own.
        new("btl112", "Japanese rhinoceros beetle", C(0x7A3A22), C(0x5E2A18), C(0x4A2414)) { Horn = HornStyle.Forked, Tool = C(0x6A3018) },
        new("btl19", "European rhinoceros beetle", C(0xA0522D), C(0x8A4424), C(0x5A2C18)) { Horn = HornStyle.One },
        new("btl9", "Four-spotted rhinoceros beetle", C(0x3A3036), C(0x2E262C), C(0x241E22)) { Horn = HornStyle.Stub, Spots = C(0xF2B33A) },
        new("btl52", "Ox beetle", C(0x4A3428), C(0x3C2A20), C(0x2C201A)) { Horn = HornStyle.Triple },
        new("btl61", "Five-horned rhinoceros beetle", C(0xD8A048), C(0x2C2426), C(0x2C2426)) { Horn = HornStyle.Five, Tool = C(0x2C2426) },
        new("btl80", "Mexican elephant beetle", C(0x6A4A30), C(0x4C3424), C(0x3A281C)) { Horn = HornStyle.One, Size = 1.05f },
        new("btl68", "Caucasus beetle", C(0x3C5A4A), C(0x2A3C34), C(0x22302A)) { Horn = HornStyle.Triple, Metallic = true, Tool = C(0x2A3C34), Size = 1.05f },
        new("btl71", "Hercules beetle", C(0xC8B46A), C(0x2A2426), C(0x2A2426)) { Horn = HornStyle.Hercules, Spots = C(0x3A2E28), Tool = C(0x2A2426), Size = 1.08f },
        new("btl76", "Grant's white beetle", C(0xE8E2D2), C(0x3A3032), C(0x3A3032)) { Horn = HornStyle.Hercules, Spots = C(0x6A5A50), Tool = C(0x3A3032) },
        new("btf39", "Blue copper", C(0x7CC4FF), C(0x3A4A6A), C(0x3A4A6A)) { Edge = C(0x2E3E62), Hind = C(0x9AD4FF), Spots = C(0xFFFFFF) },
        new("kwg15", "V-nigrum stag beetle", C(0xC89A4A), C(0xB08440), C(0x6A4A24)) { Jaw = JawStyle.Slender, Spots = C(0x2A2020), Tool = C(0x8A6430) },
        new("btf76", "Golden birdwing", C(0x2A2226), C(0x2A2226), C(0x2A2226)) { Hind = C(0xFFB51E), Edge = C(0x1E181C), Size = 1.05f },
        new("btf72", "Queen Alexandra's birdwing", C(0x2A2226), C(0x2A2226), C(0x2A2226)) { Hind = C(0x3CD8C0), Spots = C(0x3CD8C0), Edge = C(0x1E181C), Size = 1.08f },
        new("kwg106", "Giant stag beetle", C(0x2E2A30), C(0x28242A), C(0x221E24)) { Jaw = JawStyle.Saw, Metallic = true, Tool = C(0x342E34) },
        new("kwg72", "Golden stag beetle", C(0xF0C030), C(0xE8B020), C(0x2A2426)) { Jaw = JawStyle.Curved, Tool = C(0x2A2426), Metallic = true },
        new("kwg76", "Amami saw-toothed stag", C(0x9A4A26), C(0x8A3E20), C(0x4A2414)) { Jaw = JawStyle.Curved, Tool = C(0x7A3418) },

        // Bosses.
        new("kwg39", "Giraffe stag beetle", C(0x3A2C22), C(0x2E241C), C(0x241C16)) { Jaw = JawStyle.Giraffe, Tool = C(0xC8742A) },
        new("btl91", "Actaeon beetle", C(0x2C2A2E), C(0x242226), C(0x1E1C20)) { Horn = HornStyle.Triple, Metallic = true, Size = 1.05f },
        new("btf73", "Green birdwing", C(0x1E2A22), C(0x2A2226), C(0x2A2226)) { Hind = C(0x3ED65A), Spots = C(0x3ED65A), Edge = C(0x18221A), Size = 1.08f },
        new("btf74", "Swallowtail", C(0xFFD83A), C(0x2A2226), C(0x2A2226)) { Hind = C(0xFFD83A), Edge = C(0x2A2226), Spots = C(0x3A7AE0) },
        new("kwg21", "Metallic stag beetle", C(0xC8783A), C(0x4E8A4A), C(0x3A2A22)) { Jaw = JawStyle.Giraffe, Metallic = true, Tool = C(0xB86A30) },

        // The help scene's butterfly and further enemies.
        new("btf75", "Blue morpho", C(0x1E7CF0), C(0x2A2226), C(0x2A2226)) { Hind = C(0x2E8CFF), Edge = C(0x1A2238), Spots = C(0xFFFFFF) },
        new("btl34", "Eastern Hercules beetle", C(0xC8C070), C(0x9A9458), C(0x3A3028)) { Horn = HornStyle.Hercules, Spots = C(0x4A3A2C) },
        new("btl46", "Siamese rhinoceros beetle", C(0x8A3A24), C(0x6E2E1C), C(0x4A2014)) { Horn = HornStyle.Forked, Metallic = true },
        new("kwg13", "Rainbow stag beetle", C(0x3AB06A), C(0xD0483A), C(0x6A3A28)) { Jaw = JawStyle.Small, Metallic = true, Tool = C(0xC85A2A) },
        new("kwg30", "Elk stag beetle", C(0xD08A2A), C(0x2A2426), C(0x2A2426)) { Jaw = JawStyle.Saw, Tool = C(0x2A2426), Spots = C(0x2A2426) },
        new("btf41", "Monarch", C(0xF08A1E), C(0x2A2226), C(0x2A2226)) { Hind = C(0xF39A2A), Edge = C(0x2A2226), Spots = C(0xFFFFFF) },
        new("btf18", "Brimstone", C(0xF4E44A), C(0x8A8A3A), C(0x6A6A2A)) { Hind = C(0xEEE05A), Edge = C(0xC8B830), Spots = C(0xE8822A) },
    ];
}
