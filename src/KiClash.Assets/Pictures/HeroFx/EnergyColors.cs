using KiClash.Assets.Painting.Kit;
using SkiaSharp;

namespace KiClash.Assets.Pictures.HeroFx;

/// <summary>
/// The three colours of one kind of energy: a near-white core, the body colour, and the deep
/// colour of its edge and glow. Everything energy is drawn from these, bright on clear.
/// </summary>
public readonly record struct EnergyColors(SKColor Core, SKColor Body, SKColor Edge)
{
    /// <summary>How many colour families the hero's skills come in.</summary>
    public const int FamilyCount = 5;

    public const int StageCount = 4;

    // 0 white-blue, 1 red, 2 violet, 3 gold, 4 green: five hues a player tells apart in a busy fight.
    private static readonly EnergyColors[] Families =
    [
        Of("#f4fbff", "#8fd8ff", "#2f7cff"),
        Of("#fff1e6", "#ff6a3d", "#e0142a"),
        Of("#fbf0ff", "#c78bff", "#7b2cff"),
        Of("#fffbe6", "#ffd54a", "#ff9410"),
        Of("#f2ffe9", "#86ff74", "#17c24f"),
    ];

    // The heroes' stage colours (the aura the game sets at levels 6, 11 and 16): sky, lime, indigo, red.
    private static readonly EnergyColors[] Stages =
    [
        Of("#f6fdff", "#a6ecff", "#3aa6ff"),
        Of("#fcffe0", "#e8ff4a", "#8ccf00"),
        Of("#f1ecff", "#9a7dff", "#4a1ed8"),
        Of("#fff2e4", "#ff6a33", "#d8100c"),
    ];

    public static EnergyColors Family(int family) => Families[Math.Clamp(family, 0, FamilyCount - 1)];

    public static EnergyColors Stage(int stage) => Stages[Math.Clamp(stage, 0, StageCount - 1)];

    /// <summary>Whitish energy for pictures the game tints itself.</summary>
    public static EnergyColors White { get; } = Of("#ffffff", "#f4f6ff", "#d8e0f0");

    public static EnergyColors Of(string core, string body, string edge) => new(Ink.Hex(core), Ink.Hex(body), Ink.Hex(edge));

    /// <summary>All three colours turned round the hue circle, for small variations within a family.</summary>
    public EnergyColors ShiftHue(float degrees) => new(Ink.ShiftHue(Core, degrees), Ink.ShiftHue(Body, degrees), Ink.ShiftHue(Edge, degrees));
}
