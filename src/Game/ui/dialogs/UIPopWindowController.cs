namespace Caromancer.Game;

/// <summary>The message box, with one button or two.</summary>
public sealed class UIPopWindowController : BaseUi
{
    Action? onYes;
    Action? onNo;
    int messagesShown;

    public enum Style
    {
        Default,
        OK,
    }

    public override WinType WinType => WinType.Dialog;

    /// <summary>Whether the OK button closes it. It is true again at the next showing.</summary>
    public bool YesClose { get; set; } = true;

    public void PopCommonWindow(
        string title,
        string content,
        Action? btnYes,
        Action? btnNo,
        string yesText,
        string noText
    )
    {
        Content.Get<Label>("Text_Title").Text = title;
        Content.Get<Label>("Text_Content").Text = content;
        Content.Get<Button>("Btn_OK").Title = yesText;
        Content.Get<Button>("Btn_NO").Title = noText;
        (onYes, onNo, YesClose) = (btnYes, btnNo, true);
        messagesShown++;
        SetStyle(Style.Default);
    }

    public void SetStyle(Style style) => Content.GetController("WinStyle").Page = (int)style;

    protected override void GetAllComponent()
    {
        OnClick("Btn_OK", () => Answer(onYes, isYes: true));
        OnClick("Btn_NO", () => Answer(onNo, isYes: false));
    }

    void Answer(Action? action, bool isYes)
    {
        var answered = messagesShown;
        action?.Invoke();
        // The action may have put another message in the box, which the player has yet to read.
        if (answered == messagesShown && (YesClose || !isYes))
            ClosePanel();
    }
}
