/*
 * Builds a demonstration scene in code, with pictures from SamplePictures and behaviour from the
 * sample scripts. Register only hands Build to the scene manager under SceneName, so it has to run
 * before the host looks for that name; Program calls it ahead of the game's Main. Build lays out
 * the camera, ground, insects, player, rocks and texts in world units and ends with
 * HostSampleCanvas for the screen controls. Sprite makes an object in the Field layer, and Label
 * hangs a text under an existing object.
 */
using System.Numerics;
using P = Dravonel.Platform;

namespace Dravonel.DesktopSample;

/// <summary>
/// The host's own scene "HostSample": sprites, rotated and mirrored children, world and screen
/// text in Latin and Japanese, a button, a scroll view, the stick moving a body and contacts.
/// The smoke test starts it in the game's executable with this scene registered beside the game's.
/// </summary>
public static class HostSample
{
    public const string SceneName = "HostSample";

    public static void Register() => P.SceneManager.Register(SceneName, Build);

    private static void Build(P.Scene scene)
    {
        var cam = new P.GameObject("Main Camera");
        cam.AddComponent<P.Camera>().backgroundColor = new P.Color(0.16f, 0.3f, 0.16f);
        cam.transform.position = new Vector3(0, 0, -10);

        Ground();
        // The three numbers colour the drawn fallback and have no effect when the picture at the
        // path loads.
        var beetle = SamplePictures.Insect("Image/btl112_001", 60, 120, 220);
        var stag = SamplePictures.Insect("Image/kwg106_001", 200, 120, 40);
        var butterfly = SamplePictures.Insect("Image/btf18_001", 230, 90, 200);

        // a row of insects: colour, alpha, flips, rotation, sorting order
        for (int i = 0; i < 6; i++)
        {
            // Even i takes the stag, odd i the butterfly. For i = 5 the insect stands at x = 4.9,
            // turned by 150 degrees, with green at 0.5 and alpha at 0.4.
            var go = Sprite("insect" + i, i % 2 == 0 ? stag : butterfly, new Vector3(-1.6f + i * 1.3f, 3.4f, 0), i * 30f);
            var sr = go.GetComponent<P.SpriteRenderer>()!;
            sr.color = new P.Color(1, 1 - i * 0.1f, 1, 1 - i * 0.12f);
            sr.flipX = i == 4;
            sr.flipY = i == 5;
        }

        // a turning parent with a rotated child and a mirrored child
        var hub = Sprite("hub", beetle, new Vector3(-4.5f, -1.5f, 0), 0);
        hub.AddComponent<SampleSpin>();
        var rotated = Sprite("rotated", stag, Vector3.Zero, 45f);
        rotated.transform.SetParent(hub.transform, false);
        // Set after parenting, so it counts from the hub: the child circles it at 1.4 units as
        // SampleSpin turns the parent.
        rotated.transform.localPosition = new Vector3(1.4f, 0, 0);
        rotated.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        var mirrored = Sprite("mirrored", stag, Vector3.Zero, 45f);
        mirrored.transform.SetParent(hub.transform, false);
        mirrored.transform.localPosition = new Vector3(-1.4f, 0, 0);
        // Mirrors through a negative x scale instead of flipX, so the parent's turn, the child's
        // own 45 degrees and the mirroring combine in the transform.
        mirrored.transform.localScale = new Vector3(-0.6f, 0.6f, 1);

        // the player's body, steered by the stick and the keys, bumping into rocks
        var player = Sprite("player", beetle, new Vector3(0, -1, 0), 0);
        player.GetComponent<P.SpriteRenderer>()!.sortingLayerName = "Chars";
        var body = player.AddComponent<P.Rigidbody2D>();
        // Without gravity the body stays put while the axes are zero. Its rotation is frozen
        // because SampleSteer sets the heading, which collisions would otherwise disturb.
        body.gravityScale = 0; body.freezeRotation = true;
        player.AddComponent<P.CircleCollider2D>().radius = 0.45f;
        player.AddComponent<SampleSteer>();
        // Not started here: SampleSteer plays this clip as a one-shot when Space goes down.
        player.AddComponent<P.AudioSource>().clip = P.Resources.Load<P.AudioClip>("Audio/coin");
        Label(player, "あなた / you", 0.6f);

        for (int i = 0; i < 3; i++)
        {
            var rock = Sprite("rock" + i, butterfly, new Vector3(2 + i * 1.8f, -2.2f + i * 0.9f, 0), 180f);
            rock.AddComponent<P.CircleCollider2D>().radius = 0.45f;
            // SampleContact finds its text through a child named "label" and writes "rock" back
            // once the last contact ends, so the name given in Label and the text passed below
            // must match that script.
            rock.AddComponent<SampleContact>();
            Label(rock, "rock", -0.7f);
        }

        var tappable = Sprite("tap me", stag, new Vector3(5.5f, 1.2f, 0), -20f);
        tappable.AddComponent<P.BoxCollider2D>().size = new Vector2(1, 1);
        tappable.AddComponent<SampleTap>();
        Label(tappable, "tap me / タップ", -0.75f);

        var title = new P.GameObject("world title");
        title.transform.position = new Vector3(0, 1.6f, 0);
        var tm = title.AddComponent<P.TextMesh>();
        tm.text = "Dravonel 虫の群れ World Text";
        tm.characterSize = 0.5f;
        tm.color = new P.Color(1, 0.95f, 0.6f);

        // one looping music track; Space plays a one-shot over it
        var music = cam.AddComponent<P.AudioSource>();
        music.clip = P.Resources.Load<P.AudioClip>("Audio/bgm1");
        music.isMusic = music.loop = true;
        music.volume = 0.5f;
        music.Play();

        HostSampleCanvas.Build();
    }

    private static void Ground()
    {
        var px = new byte[64 * 64 * 4];
        for (int i = 0; i < 64 * 64; i++)
        {
            // Squares of 8 pixels: the square's column and row are added, and an even sum is dark.
            // Pixel (8, 0) gives 1 and is light; pixel (8, 8) gives 2 and is dark.
            bool dark = ((i % 64) / 8 + i / 64 / 8) % 2 == 0;
            px[i * 4] = (byte)(dark ? 70 : 84); px[i * 4 + 1] = (byte)(dark ? 120 : 138); px[i * 4 + 2] = (byte)(dark ? 60 : 70); px[i * 4 + 3] = 255;
        }
        var ground = new P.GameObject("jimen");
        var sr = ground.AddComponent<P.SpriteRenderer>();
        sr.sprite = P.Sprite.FromTexture(new P.Texture2D("ground", 64, 64, px));
        sr.sortingLayerName = "Background";
        // The 64-pixel picture measures 0.64 units at scale 1, so dividing by 0.64 turns the
        // wanted size into a scale, here 62.5 by 25.
        ground.transform.localScale = new Vector3(40 / 0.64f, 16 / 0.64f, 1); // 40 × 16 units
    }

    private static P.GameObject Sprite(string name, P.Sprite sprite, Vector3 at, float rotation)
    {
        var go = new P.GameObject(name);
        go.transform.position = at;
        go.transform.rotation = rotation;
        var sr = go.AddComponent<P.SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = "Field";
        return go;
    }

    private static void Label(P.GameObject owner, string text, float dy)
    {
        var go = new P.GameObject("label");
        go.transform.SetParent(owner.transform, false);
        go.transform.localPosition = new Vector3(0, dy, 0);
        var tm = go.AddComponent<P.TextMesh>();
        tm.text = text;
        tm.characterSize = 0.3f;
    }
}
