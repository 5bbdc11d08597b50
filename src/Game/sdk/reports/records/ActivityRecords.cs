namespace QRVSDK;

/// <summary>The closing members of events that can belong to an activity.</summary>
public abstract class ActivityRecord : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public int activity_step_old { get; set; }
}

/// <summary>The player enters a step of an activity.</summary>
public sealed class activity_start : ActivityRecord;

/// <summary>The step is lost.</summary>
public sealed class activity_fail : ActivityRecord;

/// <summary>The step is begun afresh.</summary>
public sealed class activity_reset : ActivityRecord;

/// <summary>The step is abandoned.</summary>
public sealed class activity_giveup : ActivityRecord;

/// <summary>The step is won.</summary>
public sealed class activity_success : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
    public int activity_step_old { get; set; }
    public int activity_step_new { get; set; }
}

/// <summary>An activity's reward is claimed.</summary>
public sealed class activity_reward : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_mode2 { get; set; }
    public int activity_step_old { get; set; }
    public int activity_step_new { get; set; }
}

/// <summary>An activity as a whole, at no step in particular.</summary>
public abstract class WholeActivityRecord : NewReportJsonPropertiesBase
{
    public string? activity_name { get; set; }
    public string? activity_mode { get; set; }
    public string? activity_param { get; set; }
}

/// <summary>It is announced.</summary>
public sealed class activity_warmup : WholeActivityRecord;

/// <summary>It opens.</summary>
public sealed class activity_unlock : WholeActivityRecord;

/// <summary>It is played through.</summary>
public sealed class activity_complete : WholeActivityRecord;
