using KiClash.Engine.Scene;
using KiClash.Engine.UI;

namespace KiClash.Game.Battle;

/// <summary>The gold counter that flashes up after a gold pickup.</summary>
public sealed class runScore : Behaviour
{
    public Text? text;

    public int score;

    /// <summary>Writes <see cref="score"/> into the text.</summary>
    public void show()
    {
        if (text is not null)
        {
            text.Value = score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
