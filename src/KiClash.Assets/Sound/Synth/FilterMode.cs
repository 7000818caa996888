/*
 * Selects which band a StateVariableFilter lets through.
 */
namespace KiClash.Assets.Sound.Synth;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
