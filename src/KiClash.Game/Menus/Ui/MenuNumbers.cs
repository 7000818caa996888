using System.Globalization;

namespace KiClash.Game.Menus.Ui;

/// <summary>How the menus write a figure: thousands grouped ("2,000"), the same on every screen.</summary>
public static class MenuNumbers
{
    public static string Number(int n) => n.ToString("#,##0", CultureInfo.InvariantCulture);

    /// <summary>A gain, signed: "+1,200".</summary>
    public static string Gain(int n) => "+" + Number(n);
}
