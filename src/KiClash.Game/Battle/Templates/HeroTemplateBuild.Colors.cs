/*
 * Sets up the hero's energy colours and sounds. familyColor supplies the hues that material() and
 * the spark effects build on, and colors() fills a ColorController with shot pictures by level and
 * materials by family before giving it to the hero. sounds() adds two lasting audio sources, the
 * clip names, and sound objects that play by being switched on.
 */
using KiClash.Engine.Audio;
using KiClash.Engine.Rendering;

namespace KiClash.Game.Battle.Templates;

internal sealed partial class HeroTemplateBuild
{
    /// <summary>
    /// The five colour families of the hero's energy: 0 sky blue, 1 gold, 2 violet, 3 crimson,
    /// 4 jade. Trails and beam lines take these; the painters colour the pictures to match.
    /// </summary>
    public static Color familyColor(int family) => family switch
    {
        1 => Color.FromHex("#FFD54A"),
        2 => Color.FromHex("#B67CFF"),
        3 => Color.FromHex("#FF5A3C"),
        4 => Color.FromHex("#5CFF9A"),
        _ => Color.FromHex("#7FD8FF"),
    };

    /// <summary>
    /// Fades from the family colour to the same colour at alpha 0. A family outside 1 to 4 gets sky
    /// blue but keeps its own number.
    /// </summary>
    public static EffectMaterial material(int family, string? texture = null) =>
        new(family, familyColor(family), familyColor(family).WithAlpha(0f), texture);

    public void colors()
    {
        var o = world.CreateObject("ColorController", root);
        var colors = o.AddComponent<ColorController>();
        // The bound is inclusive: 21 pictures, added in level order from 0 to 20.
        for (var level = 0; level <= 20; level++)
        {
            colors.listSpriteSkillNormal.Add("HeroFx/shot/" + level);
        }

        // A sixth family needs this bound raised, an arm in familyColor, and its own beamBody and
        // kaioken pictures.
        for (var f = 0; f < 5; f++)
        {
            colors.listMaterial.Add(material(f));
            colors.listMaterialTrailRenderer.Add(material(f));
            colors.listMaterialKamejoko.Add(new EffectMaterial(f, Color.White, familyColor(f), "HeroFx/beamBody/" + f));
            colors.listSpriteKaioKen.Add("HeroFx/kaioken/" + f);
        }

        hero.colorController = colors;
    }

    public void sounds()
    {
        var voice = world.CreateObject("sourceHero", root);
        hero.sourceHero = voice.AddComponent<AudioSource>();
        var force = world.CreateObject("sourceForce", root);
        hero.sourceForce = force.AddComponent<AudioSource>();
        hero.clip_an_dau_than = "hero/bean";
        hero.clip_eatItem = "hero/eatItem";
        hero.clip_hit = "hero/hit";
        hero.clip_hit_armor = "hero/hitArmor";
        hero.clip_die = "hero/die";
        hero.clip_smile = "hero/laugh";
        hero.clip_many_skill = "hero/palms";
        // The last number is when the object switches itself off, ready to be switched on again;
        // the beam's 3 s outlasts the 2.6 s "kamehameha" state.
        hero.audioKaioken = HeroTemplate.soundObject(world, root, "audioKaioken", "hero/kaioken", 2f);
        hero.audioKamehaMeha = HeroTemplate.soundObject(world, root, "audioKamehaMeha", "hero/beam", 3f);
        hero.audioDragon = HeroTemplate.soundObject(world, root, "audioDragon", "hero/dragon", 2f);
        hero._listAudioSSJ =
        [
            HeroTemplate.soundObject(world, root, "audioSSJ_0", "hero/ssj1", 1.5f),
            HeroTemplate.soundObject(world, root, "audioSSJ_1", "hero/ssj2", 1.5f),
        ];
    }
}
