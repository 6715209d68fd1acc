/*
 * Passes one AssetOutput through the Write method of each asset family, one after another. A new
 * family produces nothing in this run until its call is added to WriteAll.
 */
using Dravonel.AssetGen.Audio;
using Dravonel.AssetGen.Clips;
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Effects;
using Dravonel.AssetGen.Insects;
using Dravonel.AssetGen.Scenery;
using Dravonel.AssetGen.Text;
using Dravonel.AssetGen.Ui;

namespace Dravonel.AssetGen;

/// <summary>Runs every asset family in a fixed order.</summary>
public static class Generator
{
    /// <summary>
    /// Nothing is caught here, so an exception in one family ends the run and the families after it
    /// are not written.
    /// </summary>
    public static void WriteAll(AssetOutput output)
    {
        InsectAssets.Write(output);
        SlimeAssets.Write(output);
        ItemAssets.Write(output);
        ObstacleAssets.Write(output);
        HazardAssets.Write(output);
        GroundAssets.Write(output);
        HitEffects.Write(output);
        BlastEffects.Write(output);
        TextEffects.Write(output);
        IconAssets.Write(output);
        UiAssets.Write(output);
        ScreenPanels.Write(output);
        HomeAssets.Write(output);
        HelpAssets.Write(output);
        HelpClips.Write(output);
        TitleAssets.Write(output);
        MessageTable.Write(output);
        AudioAssets.Write(output);
    }
}
