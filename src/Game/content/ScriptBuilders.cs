/*
 * Registers one set of delegates through which scripts open panels, draw cards and frames, and
 * preload battle pictures; naming a builder here does not run it, only invoking its delegate does.
 */
namespace Dravonel.Game.Content;

/// <summary>Hands the builders that scripts open while the game runs to the scripts.</summary>
public static class ScriptBuilders
{
    public static void Register() => ScreenBuilders.Register(new ScreenBuilders
    {
        QuitPrompt = QuitPrompt.Open,
        Offer = static (earned, closed) => OfferPanels.Open(earned, closed),
        Notice = static (name, card, title, body) => NoticePanel.Build(name, card, title, body),
        ReplayOverlay = ReplayOverlayPanel.Build,
        StoryCard = StoryCardPanel.Draw,
        FocusFrame = FocusFrameLook.Put,
        WorldFocusFrame = FocusFrameLook.PutWorld,
        PreloadBattlePictures = static () =>
        {
            // Filling the cache beforehand spares the battle from decoding sheets on first use.
            EffectTemplates.PreloadSheets();
            ItemTemplates.PreloadPictures();
            SlimeTemplates.PreloadPictures();
        },
    });
}
