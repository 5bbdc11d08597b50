namespace Caromancer.Game;

/// <summary>What the game has the server keep for it: opened features, finished guides and the home's skin.</summary>
public sealed class PlayerCoustomData
{
    public int HomeSkin = 1001;
    public List<int> OpenFuns = [];
    public List<int> CompleteGuide = [];

    /// <summary>Chapter battles started.</summary>
    public int FightTime;

    /// <summary>Whether the first battle's guide is done.</summary>
    public bool FightGuide;

    /// <summary>Battles that were left before the guide's end don't count.</summary>
    public void Init()
    {
        if (!FightGuide)
            FightTime = 0;
    }

    public void SaveToServer() => ServerHelper.saveData(Json.Write(this));
}
