using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Insects;
using Dravonel.AssetGen.Scenery;

namespace Dravonel.AssetGen;

/// <summary>Runs every asset family in a fixed order.</summary>
public static class Generator
{
    public static void WriteAll(AssetOutput output)
    {
        InsectAssets.Write(output);
        SlimeAssets.Write(output);
        ItemAssets.Write(output);
        ObstacleAssets.Write(output);
        HazardAssets.Write(output);
    }
}
