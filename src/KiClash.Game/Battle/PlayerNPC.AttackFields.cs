/*
 * Holds what the hero's attacks and transformation act on: shots that are reused, aim points,
 * sound objects, effects and aura colours. Nothing is created when an attack fires; the firing
 * methods pick an entry from a list and switch it on. Lists start empty and references null, and
 * the firing methods test for both.
 */
using KiClash.Engine.Animation;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Battle;

public partial class PlayerNPC
{
    public int levelSkill1;
    public int levelSkill2;
    public int levelSkill3;
    public int levelSkill4;
    public int levelSkill5;
    /// <summary>
    /// Used in rotation by fireDefault; while it is empty a press plays the attack animation but
    /// fires nothing and costs no mana.
    /// </summary>
    public List<Skill> list_skill_default = [];
    public List<SceneObject> _list_many_skill = [];
    public List<Skill> list_skill_kaioken = [];
    /// <summary>
    /// Indexed by numAttackSSJ, which alternates between 0 and 1 once the attack is used; itemAt
    /// skips a missing entry.
    /// </summary>
    public List<SceneObject> _list_kamejoko_1 = [];
    public List<SceneObject> _list_kamejoko_1_1 = [];
    public SkillKamejoko? _skill_kamejoko_2;
    public List<Skill> list_skill_dragon = [];
    public SceneObject? targetKamejoko;
    public SceneObject? targetKaioken;
    public SceneObject? targetManySkill;
    public SceneObject? audioKaioken;
    public SceneObject? audioKamehaMeha;
    public SceneObject? audioDragon;
    public List<SceneObject> _listAudioSSJ = [];
    public string? clip_many_skill;
    public SceneObject? objEffectSSJ_0;
    public SceneObject? objArmorSSJ;
    public SceneObject? anim_power_ssj;
    public SceneObject? obj_done_SSJ;
    public Animator? animAura;
    public List<SpriteRenderer> aura = [];
    public List<ChangeSprites> listChangeSpites = [];
    public ChangeSortingSprites? changeSorting;
    public ColorController? colorController;
    public List<many_skill_parent> lstManySkill = [];
    public List<Kelvaro> lstManySkillVegeta = [];
    public List<SpriteRenderer> listSpriteKaioken = [];
    public LineRenderer? lineKamejoko;
    public Color colorAura_2 = Color.Bytes(232, 255, 17, 255);
    public Color colorAura_3 = Color.Bytes(27, 3, 103, 255);
    public Color colorAura_4 = Color.Bytes(255, 0, 0, 255);
}
