using System.Globalization;

namespace KiClash.Game.Progression;

/// <summary>Amounts as the progression screens write them: a comma every three digits.</summary>
public static class Figures
{
    public static string gold(int n) => n.ToString("#,##0", CultureInfo.InvariantCulture);
}
