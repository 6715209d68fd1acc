namespace Dravonel.Game;

/// <summary>Makes a tutorial arrow blink: its opacity runs up and down by <see cref="alh"/> a frame.</summary>
public class TutYaji : Script
{
    public float alh = 0.05f;

    protected override void Update()
    {
        if (GetComponent<SpriteRenderer>() is { } sr) sr.color = Step(sr.color);
        if (GetComponent<Image>() is { } img) img.color = Step(img.color);
    }

    private Platform.Color Step(Platform.Color c)
    {
        float a = c.a + alh;
        if (a >= 1 && alh > 0) alh = -alh;
        if (a <= 0 && alh < 0.5f) alh = -alh;
        return new Platform.Color(c.r, c.g, c.b, a);
    }
}
