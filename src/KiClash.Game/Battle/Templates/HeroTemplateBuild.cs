using System.Numerics;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle.Templates;

/// <summary>The pieces of one hero template under construction, built in turn by the partial files.</summary>
internal sealed partial class HeroTemplateBuild(World world, SceneObject root, PlayerNPC hero, string type)
{
    public World world { get; } = world;

    public SceneObject root { get; } = root;

    public PlayerNPC hero { get; } = hero;

    public string type { get; } = type;

    public bool isSongoku => type == DEFINE.SONGOKU;

    /// <summary>The muzzle: shots, palms and blasts leave from here.</summary>
    public static readonly Vector3 muzzle = new(0.9f, 0.35f, 0f);

    /// <summary>Where the charge gathers in the hands before the beam.</summary>
    public static readonly Vector3 beamHands = new(1f, 0.5f, 0f);

    /// <summary>The picture takes the colour family of the hero's level as it changes.</summary>
    public SpriteRenderer follow(SpriteRenderer picture)
    {
        root.GetComponent<HeroPoser>()?.familyPictures.Add(picture);
        return picture;
    }
}
