namespace KiClash.Assets.Pictures.Enemies;

/// <summary>The energy an enemy fights with; its shots, beam, impact and charge share it.</summary>
public enum EnemyElement
{
    Fire,
    Wind,
    Magma,
    Ice,
    Gold,
    Storm,
    Spirit,
    Poison,
    Water,
    Plasma,
    Venom,
    Blizzard,
    Shadow,
    Stone,
    Laser,
    Astral,
    Warp,
    Gamma,
    Sting,
    Eclipse,
}
