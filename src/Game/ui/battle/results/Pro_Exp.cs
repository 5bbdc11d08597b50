/*
 * Fills the experience bar from empty to the player's present amount, measured against what the
 * current level needs.
 */
namespace Caromancer.Game;

/// <summary>The player's level and experience on a result screen.</summary>
public sealed class Pro_Exp(ProgressBar bar)
{
    public const float FillSeconds = 1.5f;
    const int StartSound = 11021;
    const int FillSound = 11027;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void SetData()
    {
        int level = Player.PlayerLevel.Value;
        bar.Get<Label>("Text_Lv").Text = $"{level}";
        bar.Max = ConfigService.sharedInstance.Require<PlayerExpConfig>(level).NeedExp;
        bar.Value = 0;
    }

    public void UpdatePlayerLevel(Action done)
    {
        // Sets the bar back to 0, so that the fill starts from empty however often it is played.
        SetData();
        // The caller's action runs when the fill is complete; the result screen uses it to go on.
        bar.TweenTo(Player.GetItemNum(GoodsId.EXP), FillSeconds).OnComplete(done);
        AudioServices.Instance.Play2DSound(StartSound);
        AudioServices.Instance.Play2DSound(FillSound);
    }
}
