using Microsoft.Xna.Framework;

namespace Dravonel.StartBench;

/// <summary>The reference: a bare MonoGame window of the game's size that clears, presents once and says so.</summary>
public sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    private bool shown;

    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (shown) return;
        shown = true;
        Console.WriteLine(FirstFrame.Line);
        Exit();
    }
}
