/*
 * Draws the held stick as two tinted sprites, ring first so the knob lies on top, into a batch the
 * caller has begun. The sprites are looked up at the first held draw and kept; generated discs
 * stand in for those that fail to load.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Rendering;

/// <summary>Draws the on-screen stick while it is held: its ring where the press began and its knob.</summary>
public sealed class JoystickPainter(TextureStore textures)
{
    private P.Sprite? ring, knob;
    private bool looked;

    public void Draw(SpriteBatch batch, P.FloatingJoystick stick, int windowHeight)
    {
        if (!stick.held) return;
        if (!looked)
        {
            looked = true;
            ring = P.Resources.Load<P.Sprite>("UI/joy_ring") ?? P.Sprite.FromTexture(Shapes.Disc("joy_ring", 256, 0.86f));
            knob = P.Resources.Load<P.Sprite>("UI/joy_knob") ?? P.Sprite.FromTexture(Shapes.Disc("joy_knob", 128));
        }
        float r = stick.RadiusPixels;
        Put(batch, ring!, stick.origin, r * 2f, windowHeight, new Color(255, 255, 255) * 0.55f);
        Put(batch, knob!, stick.knob, r * 0.9f, windowHeight, new Color(255, 255, 255) * 0.8f);
    }

    private void Put(SpriteBatch batch, P.Sprite s, System.Numerics.Vector2 centre, float size, int windowHeight, Color colour)
    {
        var gpu = textures.Get(s.texture);
        // The stick's y counts up from the window's bottom: in a 600 pixel high window, centre 100
        // and size 80 give a top edge of 600 - 100 - 40 = 460.
        var dest = new Rectangle((int)(centre.X - size / 2), (int)(windowHeight - centre.Y - size / 2), (int)size, (int)size);
        batch.Draw(gpu.Texture, dest, gpu.Source(s.rect), colour);
    }
}
