using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Skills;

/// <summary>Drains an image's fill from <see cref="fillStart"/> down to <see cref="fillEnd"/> at 0.1 a second, then switches itself off.</summary>
public class FillRunController : Behaviour
{
    public Image? imgFill;
    public float fillStart = 1f;
    public float fillEnd;
    public bool isRunning;

    protected override void OnEnable() => isRunning = true;

    protected override void Update()
    {
        if (!isRunning)
        {
            return;
        }

        fillStart = MathF.Max(fillStart - (World.Clock.DeltaTime / 10f), fillEnd);
        if (imgFill is not null)
        {
            imgFill.FillAmount = fillStart;
        }

        if (fillStart == fillEnd)
        {
            isRunning = false;
            Object.SetActive(false);
        }
    }
}
