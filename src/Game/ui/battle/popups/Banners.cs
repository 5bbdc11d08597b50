namespace Caromancer.Game;

/// <summary>The banner that warns of a boss on its way, or of one whose blows have become deadly.</summary>
public sealed class UIBossComeFutureController : BaseUi
{
    const int BossAheadText = 130165;

    int TextID = BossAheadText;

    public override void SetValues(object?[] values) => TextID = values is [int given, ..] ? given : BossAheadText;

    protected override void SetText() => Content.Get<Label>("Txt_Title").TextId = TextID;

    protected override void OpenPanel_Derive() => Content.GetTransition("ShowEff").Play(ClosePanel);
}

/// <summary>The banner that tells of an extra shot in the daily challenge.</summary>
public sealed class UIBattleHintController : BaseUi
{
    protected override void OpenPanel_Derive() => Content.GetTransition("ShowOtherTime").Play(ClosePanel);
}
