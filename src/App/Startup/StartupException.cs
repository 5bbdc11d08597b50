namespace Caromancer.App;

/// <summary>The program can't run here; the message says why in one sentence.</summary>
public sealed class StartupException(string reason, Exception? cause = null) : Exception(reason, cause);
