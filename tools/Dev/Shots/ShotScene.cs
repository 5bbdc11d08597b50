namespace Caromancer.Dev;

/// <summary>
/// Brings some screens up in the real game and takes their pictures. <c>./dev shots</c> runs every class derived from
/// this, each in a process and on an account of its own.
/// </summary>
public abstract class ShotScene
{
    readonly List<string> faults = [];
    string folder = "";

    protected HeadlessGame Game { get; private set; } = null!;

    /// <summary>Plays the scene, naming each picture on the standard output, and returns what went wrong.</summary>
    public IReadOnlyList<string> Run(string pictureFolder, GameLanguage language)
    {
        folder = pictureFolder;
        using var game = Game = new HeadlessGame(new() { Language = language.Tag });
        try
        {
            Start();
            Play();
        }
        catch (Exception error)
        {
            faults.Add($"{error}");
            game.SavePng(Path.Combine(folder, "failed", $"{GetType().Name}.png"));
        }
        return [.. faults.Concat(game.Problems.Select(problem => $"{problem}")).Distinct()];
    }

    /// <summary>Takes the program from its first frame to where <see cref="Play"/> begins: the main screen.</summary>
    protected virtual void Start() => Game.BootToMain();

    protected abstract void Play();

    /// <summary>Lets animations settle, then saves "Panel_X" or "Panel_X-state". That screen must be showing.</summary>
    protected void Shot(string name, float settleSeconds = 1)
    {
        Game.Run(settleSeconds);
        var path = Path.Combine(folder, $"{name}.png");
        Game.SavePng(path);
        Console.WriteLine(path);

        if (!Game.Shows(name.Split('-')[0]))
            faults.Add($"{name}: that screen is not showing.");
        faults.AddRange(TextFaults.In(UiRoot.Instance));
    }
}
