using System.Globalization;

namespace Caromancer.Game;

/// <summary>Reads colours written as six hexadecimal digits.</summary>
public static class ColorHelper
{
    /// <summary>Anything but RRGGBB, without "#", is logged and gives white.</summary>
    public static Color GetHexRGBColor(string hexColorString)
    {
        if (!int.TryParse(hexColorString, NumberStyles.HexNumber, null, out var rgb))
        {
            LogHelper.LogError($"Not a colour: {hexColorString}");
            return Color.White;
        }
        return new Color((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, 1);
    }
}
