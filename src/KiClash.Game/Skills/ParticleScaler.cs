using System.Numerics;
using KiClash.Engine.Scene;

namespace KiClash.Game.Skills;

/// <summary>A beam's particle effect that can shrink to nothing when the beam ends and be restored for the next one.</summary>
public class ParticleScaler : Behaviour
{
    public const float SHRINK_PER_SECOND = 4f;

    public float particleScale = 1f;
    public bool isScale0;
    public bool startScale;
    private float _saved = 1f;

    protected override void OnEnable()
    {
        startScale = false;
        _saved = particleScale;
    }

    protected override void Update()
    {
        if (isScale0 && particleScale > 0f)
        {
            particleScale -= SHRINK_PER_SECOND * World.Clock.DeltaTime;
            if (particleScale <= 0f)
            {
                isScale0 = false;
                if (startScale)
                {
                    Object.SetActive(false);
                    return;
                }
            }
        }

        var s = MathF.Max(particleScale, 0f);
        Object.LocalScale = new Vector3(s, s, s);
    }

    /// <summary>
    /// Back to the saved size. A scaler that switched itself off at the end of the last beam is
    /// switched on again too, or the next beam would show without it.
    /// </summary>
    public void reset()
    {
        particleScale = _saved;
        isScale0 = false;
        Object.LocalScale = new Vector3(_saved, _saved, _saved);
        Object.SetActive(true);
    }
}
