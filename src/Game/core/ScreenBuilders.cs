namespace Dravonel.Game;

/// <summary>Puts the selection frame (made when missing) on a screen control; none on a control that is the whole panel.</summary>
public delegate void FocusFramePut(ref GameObject? frame, GameObject button, GameObject? panel);

/// <summary>Puts the world selection frame (made when missing) round a world object.</summary>
public delegate void WorldFramePut(ref GameObject? frame, GameObject target);

/// <summary>
/// The builders that scripts open while the game runs: panels made on demand, the selection
/// frame's look and the battle's pictures to read early. The content registers them when it
/// registers its scenes, so builders know the scripts and scripts never name a builder.
/// </summary>
public sealed class ScreenBuilders
{
    /// <summary>The start screen's quit question, opened.</summary>
    public required Func<GameObject> QuitPrompt { get; init; }

    /// <summary>A bonus offer's panel: it calls the first action when earned, the second when closed.</summary>
    public required Func<Action, Action, OfferPanel> Offer { get; init; }

    /// <summary>A notice panel by name, card picture, title and body text.</summary>
    public required Func<string, string?, string, string, GameObject> Notice { get; init; }

    /// <summary>The replay's strip over a watched battle.</summary>
    public required Func<ReplayOverlay> ReplayOverlay { get; init; }

    /// <summary>Draws a battle's story on its card at a width.</summary>
    public required Action<BattleStoryCard, BattleStory, float> StoryCard { get; init; }

    public required FocusFramePut FocusFrame { get; init; }
    public required WorldFramePut WorldFocusFrame { get; init; }

    /// <summary>Reads the pictures of the battle's effects, items and slimes into the cache.</summary>
    public required Action PreloadBattlePictures { get; init; }

    private static ScreenBuilders? registered;

    /// <summary>The registered builders; the content registers them before any scene loads.</summary>
    public static ScreenBuilders Current => registered ?? throw new InvalidOperationException("the game's content is not registered yet (GameContent.RegisterAll)");

    public static void Register(ScreenBuilders builders) => registered = builders;
}
