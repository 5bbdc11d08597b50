namespace Caromancer.Game;

/// <summary>Reads colours written as six hexadecimal digits.</summary>
public static class ColorHelper
{
    /// <summary>Anything but RRGGBB, without "#", is logged and gives white.</summary>
    public static Color GetHexRGBColor(string hexColorString)
    {
        if (!Color.TryParse("#" + hexColorString, out var color))
            LogHelper.LogError($"Not a colour: {hexColorString}");
        return color;
    }
}
