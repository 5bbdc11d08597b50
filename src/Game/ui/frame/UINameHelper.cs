namespace Caromancer.Game;

/// <summary>Turns a screen's id into the name of the class that runs it.</summary>
public static class UINameHelper
{
    public const string PanelTag = "Panel_";

    /// <example><c>Panel_Receive</c> is run by <c>UIReceiveController</c>.</example>
    public static string GetClassName(string screenName) => screenName.Replace(PanelTag, "UI") + "Controller";
}
