namespace Caromancer.Game;

/// <summary>One setting of the speed button: the state that the button shows, and the speed applied.</summary>
public readonly record struct BattleSpeedData(int UiIndex, float Speed);

// The player's speed setting.
public sealed partial class BattleServices
{
    const int NormalSpeedKey = 1;

    public IReadOnlyDictionary<int, BattleSpeedData> SpeedUpData { get; } =
        new Dictionary<int, BattleSpeedData> { [NormalSpeedKey] = new(0, 1), [2] = new(1, 1.5f) };

    /// <summary>The speed that the player has chosen.</summary>
    public float ChosenSpeed => SpeedOf(Player.CurBattleSpeed.Value);

    public void RestoreSpeed() => ChangeBattleSpeed(Player.CurBattleSpeed.Value);

    public void ResetSpeed() => ChangeBattleSpeed(NormalSpeedKey);

    /// <summary>Switches to the next setting and remembers it.</summary>
    public void ChangeBattleSpeed()
    {
        int key = Player.CurBattleSpeed.Value + 1;
        if (key > SpeedUpData.Count)
            key = NormalSpeedKey;
        ChangeBattleSpeed(key);
        Player.CurBattleSpeed.Value = key;
    }

    public void ChangeBattleSpeed(int key)
    {
        Define.GameScacle = SpeedOf(key);
        MonsterServices.Instance.UpdateAllMonsterTimeScale();
        HeroServices.Instance.ChangeHeroAnimationSpeed(Define.GameScacle);
    }

    public int GetCurSpeedUiIndex()
    {
        int key = Player.CurBattleSpeed.Value;
        if (!SpeedUpData.TryGetValue(key, out var setting))
            LogHelper.LogError($"没有获取到当前战斗速度的索引值{key}");
        return setting.UiIndex;
    }

    float SpeedOf(int key) => SpeedUpData.GetValueOrDefault(key, SpeedUpData[NormalSpeedKey]).Speed;
}
