/*
 * Walks the catalogue twice, first for the 128 pixel walking frames, then for the 256 pixel
 * portraits, naming each image after its stem.
 */
using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Insects;

/// <summary>Writes the two walking frames and the face portrait of every insect stem.</summary>
public static class InsectAssets
{
    public static void Write(AssetOutput output)
    {
        foreach (var look in InsectCatalogue.All)
        {
            for (var frame = 0; frame < 2; frame++)
            {
                // A for loop shares one variable between its lambdas; this copy fixes the frame
                // each one draws.
                var f = frame;
                Surface.Make(output, $"Image/{look.Stem}_00{frame + 1}", 128, 128, c => InsectPainter.Draw(c, look, f));
            }
        }
        foreach (var look in InsectCatalogue.All)
        {
            Surface.Make(output, $"Face/{look.Stem}", 256, 256, c => FaceDrawer.Draw(c, look));
        }
    }
}
