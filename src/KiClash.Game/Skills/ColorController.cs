using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>
/// The looks of the hero's effects, by transformation level (shot sprites) and by colour family
/// (trails, beam lines, Kaioken fists). Lives on the hero template: there is one hero at a time.
/// </summary>
public class ColorController : Behaviour
{
    public static ColorController? ins;

    public List<string> listSpriteSkillNormal = [];
    public List<EffectMaterial> listMaterial = [];
    public List<EffectMaterial> listMaterialTrailRenderer = [];
    public List<EffectMaterial> listMaterialKamejoko = [];
    public List<string> listSpriteKaioKen = [];

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this)
        {
            ins = null;
        }
    }
}
