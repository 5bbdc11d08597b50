namespace Caromancer.Game;

/// <summary>The address for feedback, ready to be copied.</summary>
public sealed class UIFeedBackController : BaseUi
{
    static string Contact => GameConfigService.Instance.GetFeedBackQQ();

    protected override void GetAllComponent() => OnClick("Btn_Copy", () => UISettingController.Copy(Contact));

    protected override void SetText() => Content.Get<Label>("Text_QQ").Text = Contact;
}
