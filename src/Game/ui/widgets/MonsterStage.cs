namespace Caromancer.Game;

/// <summary>Shows an idling monster inside the interface, away from any board.</summary>
public static class MonsterStage
{
    /// <returns>Whether the monster has a model that moves.</returns>
    public static bool ShowMonster(this Graph stage, int monsterId)
    {
        stage.RemoveMonster();
        if (MonsterServices.Instance.GetMonsterConfig(monsterId) is not { } monster)
            return false;
        stage.Hosted = ResourcesService.Instance.GetSceneObject(monster.Package, monster.Model);
        if (stage.Hosted?.GetInChildren<Rig>() is not { } rig)
            return false;
        stage.Hosted.Find("bg")?.SetActive(false);
        stage.Hosted.Find("sign")?.SetActive(false);
        rig.Play("idle", loop: true);
        return true;
    }

    public static void RemoveMonster(this Graph stage)
    {
        stage.Hosted?.Destroy();
        stage.Hosted = null;
    }
}
