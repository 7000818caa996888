/*
 * Names the pupil an eye gets; AlphaFigure asks for Slit.
 */
namespace KiClash.Assets.Pictures.Enemies;

internal enum EyePupil
{
    Dot,
    Slit,
    None,
}
