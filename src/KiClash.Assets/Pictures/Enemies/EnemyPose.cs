namespace KiClash.Assets.Pictures.Enemies;

/// <summary>The two body pictures of every enemy.</summary>
public enum EnemyPose
{
    Idle,

    /// <summary>The release of a skill: arms raised or thrust, mouth open, the hand glowing.</summary>
    Attack,
}
