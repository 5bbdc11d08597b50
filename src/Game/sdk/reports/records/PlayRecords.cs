namespace QRVSDK;

/// <summary>The game is started for the first time.</summary>
public sealed class start_first : NewReportJsonPropertiesBase
{
    public int game_total { get; set; }
}

/// <summary>The game is started.</summary>
public sealed class @start : NewReportJsonPropertiesBase
{
    public string? game_name_last { get; set; }
}

/// <summary>Another stretch of the game has been played.</summary>
public sealed class @gaming : NewReportJsonPropertiesBase
{
    public int _duration { get; set; }
}

/// <summary>A game mode is entered.</summary>
public sealed class mode_start : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
}

/// <summary>Another stretch of a mode has been played.</summary>
public sealed class mode_gaming : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int _duration { get; set; }
}
