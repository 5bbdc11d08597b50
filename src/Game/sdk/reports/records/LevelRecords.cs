namespace QRVSDK;

/// <summary>Where a battle stands; the duration is in seconds.</summary>
public abstract class LevelRecord : NewReportJsonPropertiesBase
{
    public string? mode_name { get; set; }
    public int mode_level { get; set; }
    public int _duration { get; set; }
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public int activity_step_old { get; set; }
    public int mode_difficulty { get; set; }
    public int mode_maxscore { get; set; }
    public int mode_startnum { get; set; }
    public int mode_currentnum { get; set; }
    public int mode_maxnum { get; set; }
    public int mode_level_error { get; set; }
    public string? mode_level_skin { get; set; }
    public int mode_level_progress { get; set; }
    public int mode_level_score { get; set; }
}

/// <summary>A battle begins.</summary>
public sealed class game_start : LevelRecord
{
    protected override bool Has(string member) => member != nameof(_duration);
}

/// <summary>Another stretch of a battle has been played.</summary>
public sealed class level_gaming : LevelRecord;

/// <summary>The battle reaches its next level.</summary>
public sealed class game_progress : LevelRecord;

/// <summary>The player pauses.</summary>
public sealed class game_pause : LevelRecord;

/// <summary>The player goes on after a pause.</summary>
public sealed class game_continue : LevelRecord;

/// <summary>The hero revives.</summary>
public sealed class game_revive : LevelRecord;

/// <summary>The player leaves the battle.</summary>
public sealed class game_quit : LevelRecord;

/// <summary>The battle is lost.</summary>
public sealed class game_fail : LevelRecord;

/// <summary>The battle is won.</summary>
public sealed class game_complete : LevelRecord;

/// <summary>The battle is passed over.</summary>
public sealed class game_skip : LevelRecord;

/// <summary>The player breaks a rule.</summary>
public sealed class game_foul : LevelRecord;

/// <summary>The game is put away during a battle.</summary>
public sealed class game_background : LevelRecord;

/// <summary>The game is brought back during a battle.</summary>
public sealed class game_foreground : LevelRecord;
