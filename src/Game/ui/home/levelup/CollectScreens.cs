namespace Caromancer.Game;

/// <summary>Explains how to add the game to one's favourites, and that it is rewarded.</summary>
public sealed class UICollectGameController : BaseUi
{
    protected override void OpenPanel_Derive() => PlayerDataServices.Instance.ShowCollectIndex_0.Value = true;
}

/// <summary>The reward for adding the game to one's favourites. Every way out claims it.</summary>
public sealed class UICollectGameAwardController : BaseUi
{
    const int AwardRow = 39;
    const int CollectShareId = 0;

    protected override void GetAllComponent() => OnClick("Btn_Get", OnClickBtn_Close);

    protected override void OpenPanel_Derive()
    {
        if (int.TryParse(ConfigService.sharedInstance.Get<Dictconfig>(AwardRow)?.value, out var award))
            new List_Awards(Content).SetData(AwardServices.Instance.GetAwardMeg(award));
    }

    protected override void OnClickBtn_Close() => ServerHelper.getShareAward(CollectShareId, ClosePanel);
}
