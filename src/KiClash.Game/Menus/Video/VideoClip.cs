using System.Numerics;
using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Menus.Video;

/// <summary>
/// The game's own five-second promo, posed from the time played: clouds and speed lines stream
/// past, the arena rises out of the haze, a hero streaks in and hovers, the title slams down,
/// the tagline fades in and the hero blasts off. Each piece is an object of the panel.
/// </summary>
public sealed class VideoClip : Behaviour
{
    public const float cloudWidth = 1280;

    public Image? sky;

    public List<Image> clouds = [];

    public Image? streaks;

    public Image? arena;

    public Image? flyer;

    public Image? trail;

    public Image? title;

    public Text? tagline;

    /// <summary>Puts every piece where it is <paramref name="t"/> seconds into the clip.</summary>
    public void pose(float t)
    {
        for (var i = 0; i < clouds.Count; i++)
        {
            // Two copies side by side, drifting left and wrapping, so the layer never runs out.
            var x = (((i * cloudWidth) - (t * 140)) % (2 * cloudWidth) + (2 * cloudWidth)) % (2 * cloudWidth);
            place(clouds[i], new Vector2(x - (cloudWidth / 2), 190));
        }

        if (streaks is not null)
        {
            place(streaks, new Vector2(640 - ((t * 2200) % 640), 360));
            streaks.Color = streaks.Color.WithAlpha(0.35f + (0.25f * MathF.Sin(t * 9)));
        }

        if (arena is not null)
        {
            var rise = smooth(t / 1.2f);
            place(arena, new Vector2(640, 800 - (170 * rise)));
            arena.Object.LocalScale = Vector3.One * (1 + (0.06f * Math.Min(t, 5)));
        }

        poseFlyer(t);

        if (title is not null)
        {
            var pop = t < 1.1f ? 0 : bounce((t - 1.1f) / 0.45f);
            title.Object.LocalScale = new Vector3(pop, pop, 1);
            title.Color = title.Color.WithAlpha(t < 1.1f ? 0 : 1);
            place(title, new Vector2(640, 150 + (4 * MathF.Sin(t * 5))));
        }

        if (tagline is not null)
        {
            tagline.Color = tagline.Color.WithAlpha(Math.Clamp((t - 2f) / 0.5f, 0, 1));
        }
    }

    private void poseFlyer(float t)
    {
        if (flyer is null)
        {
            return;
        }

        Vector2 at;
        float turn;
        if (t < 1.4f)
        {
            // Streaks in from the lower left, pulling up as it slows.
            var k = smooth(t / 1.4f);
            at = Vector2.Lerp(new Vector2(-260, 560), new Vector2(560, 390), k);
            turn = 18 * (1 - k);
        }
        else if (t < 4.1f || t >= 5.5f)
        {
            var hover = t - 1.4f;
            at = new Vector2(560 + (18 * MathF.Sin(hover * 1.7f)), 390 + (14 * MathF.Sin(hover * 3.1f)));
            turn = 4 * MathF.Sin(hover * 2.3f);
        }
        else
        {
            // Blasts off to the upper right, then comes back round for the end card.
            var k = (t - 4.1f) / 1.4f;
            var outward = k < 0.5f ? k * 2 : 2 - (k * 2);
            at = Vector2.Lerp(new Vector2(560, 390), new Vector2(1560, 120), outward * outward);
            turn = -14 * outward;
        }

        place(flyer, at);
        flyer.Object.LocalRotation = turn;
        if (trail is not null)
        {
            place(trail, at + new Vector2(-300, 30));
            trail.Object.LocalRotation = turn;
            trail.Color = trail.Color.WithAlpha(0.55f + (0.3f * MathF.Sin(t * 13)));
        }
    }

    private static void place(Image image, Vector2 at) => image.Object.LocalPosition = new Vector3(at.X, at.Y, 0);

    private static float smooth(float k)
    {
        k = Math.Clamp(k, 0, 1);
        return 1 - ((1 - k) * (1 - k));
    }

    // Overshoots a little and settles, like a title slammed onto the screen.
    private static float bounce(float k)
    {
        k = Math.Clamp(k, 0, 1);
        const float c = 1.70158f;
        var u = k - 1;
        return 1 + (u * u * (((c + 1) * u) + c));
    }
}
