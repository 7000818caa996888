using System.Numerics;
using KiClash.Engine.Animation;
using KiClash.Engine.Audio;
using KiClash.Engine.Rendering;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills.Bosses;

/// <summary>The boss scenes a template may name, by class name. A new scene is its behaviour plus one line here.</summary>
public static class BossScenes
{
    private static readonly Dictionary<string, Func<SceneObject, BossScene>> Makers = new(StringComparer.Ordinal)
    {
        [nameof(Skill1Omega)] = static o => o.AddComponent<Skill1Omega>(),
        [nameof(Skill2Beerus)] = static o => o.AddComponent<Skill2Beerus>(),
        [nameof(SkillPhiLao)] = static o => o.AddComponent<SkillPhiLao>(),
        [nameof(SkillZamasu)] = static o => o.AddComponent<SkillZamasu>(),
        [nameof(SkillOmega)] = static o => o.AddComponent<SkillOmega>(),
        [nameof(Skill3DeathSnail)] = static o => o.AddComponent<Skill3DeathSnail>(),
        [nameof(SkillBeerus)] = static o => o.AddComponent<SkillBeerus>(),
        [nameof(SkillStork)] = static o => o.AddComponent<SkillStork>(),
        [nameof(Skill3WiteOut)] = static o => o.AddComponent<Skill3WiteOut>(),
        [nameof(Skill2DeathSnail)] = static o => o.AddComponent<Skill2DeathSnail>(),
        [nameof(Skill1_Frost)] = static o => o.AddComponent<Skill1_Frost>(),
        [nameof(Skill2Baby)] = static o => o.AddComponent<Skill2Baby>(),
        [nameof(Skill3Janembar)] = static o => o.AddComponent<Skill3Janembar>(),
        [nameof(SkillJaNemBa)] = static o => o.AddComponent<SkillJaNemBa>(),
        [nameof(SkillGiantKing)] = static o => o.AddComponent<SkillGiantKing>(),
    };

    public static IEnumerable<string> Names => Makers.Keys;

    public static bool Has(string name) => Makers.ContainsKey(name);

    public static BossScene Add(SceneObject o, string name) =>
        Makers.TryGetValue(name, out var make) ? make(o) : throw new ArgumentException($"no boss scene \"{name}\"", nameof(name));
}

/// <summary>Plays a piece's sound each time it shows, when the sound is on.</summary>
public sealed class SceneSound : Behaviour
{
    public AudioSource? source;
    public float delay;

    protected override void OnEnable()
    {
        if (source is not null && GameSave.isSoundON)
        {
            Invoke(source.Play, delay);
        }
    }
}

/// <summary>Shows the picture of the state its animator enters (a gate drawn open, then closing).</summary>
public sealed class StateLook : Behaviour
{
    public Animator? animator;
    public SpriteRenderer? look;
    public Dictionary<string, string> sprites = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        if (animator is not null)
        {
            animator.StateEntered += state =>
            {
                if (look is not null && sprites.TryGetValue(state, out var path))
                {
                    look.Sprite = path;
                }
            };
        }
    }
}

/// <summary>A point of the arena kept by an enemy: it stays where it was put while the enemy moves.</summary>
public sealed class ArenaPoint : Behaviour
{
    public Vector3 at;

    protected override void Update() => Object.Position = at;
}
