/*
 * Selects which cycle shape Oscillator.Shape computes from a phase.
 */
namespace KiClash.Assets.Sound.Synth;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
