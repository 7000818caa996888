using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.Heroes;

/// <summary>Everything that makes one hero at one level look like itself: colours and stage effects.</summary>
public sealed partial record HeroLook
{
    /// <summary>The one dark line around every part of a figure.</summary>
    public static readonly SKColor FigureLine = Ink.Hex("#1a1020");

    public required string Hero { get; init; }

    public required int Level { get; init; }

    public int Stage => HeroStage.Of(Level);

    public float Progress => HeroStage.Progress(Level);

    public required HeroBuild Build { get; init; }

    public required Tone Skin { get; init; }

    /// <summary>Vest or undersuit.</summary>
    public required Tone Top { get; init; }

    /// <summary>Vest edging or scarf.</summary>
    public required Tone Trim { get; init; }

    /// <summary>Coat over the top, where the hero wears one.</summary>
    public required Tone Coat { get; init; }

    public required Tone Trousers { get; init; }

    public required Tone Belt { get; init; }

    /// <summary>Wrist wraps or gauntlets.</summary>
    public required Tone Wraps { get; init; }

    public required Tone Boots { get; init; }

    public required Tone Hair { get; init; }

    /// <summary>Colour of the light hair gives off from stage 1 on (transparent below).</summary>
    public required SKColor HairGlow { get; init; }

    public required SKColor Iris { get; init; }

    public required SKColor Aura { get; init; }

    /// <summary>The bright inner colour of the aura and of the hero's sparks.</summary>
    public required SKColor AuraCore { get; init; }

    /// <summary>Hair length multiplier: longer with every level.</summary>
    public float HairLength => 1f + (Stage * 0.38f) + (Progress * 0.22f);

    /// <summary>0 hair falls back naturally, 1 it stands straight up like fire.</summary>
    public float HairRise => Stage switch
    {
        0 => 0.05f + (Progress * 0.1f),
        1 => 0.4f + (Progress * 0.15f),
        2 => 0.25f + (Progress * 0.1f),
        _ => 0.75f + (Progress * 0.15f),
    };

    public bool EyesGlow => Stage >= 2;

    /// <summary>Limb thickness multiplier: the figure fills out a little with every stage.</summary>
    public float Muscle => 1f + (Stage * 0.03f) + (Progress * 0.01f);

    /// <summary>
    /// The aura's light caught on the edges of the body from stage 1 on (transparent at stage 0),
    /// so every part, not only the hair, shows the stage.
    /// </summary>
    public SKColor Rim => Stage == 0 ? SKColors.Transparent : Ink.WithAlpha(Ink.Lighten(HairGlow, 0.1f), 0.85f + (Progress * 0.15f));

    /// <summary>Depth of <see cref="Rim"/> in menu-picture pixels.</summary>
    public float RimDepth => 3.4f + (Stage * 1f) + (Progress * 1f);

    public static HeroLook For(string hero, int level) => hero switch
    {
        "SONGOKU" => Songoku(level),
        "VEGETA" => Vegeta(level),
        _ => throw new ArgumentException($"no look for hero \"{hero}\"", nameof(hero)),
    };

    private static Tone Figure(string hex) => Tone.Of(hex).WithOutline(FigureLine);

    private static Tone Figure(SKColor color) => Tone.Of(color).WithOutline(FigureLine);
}
