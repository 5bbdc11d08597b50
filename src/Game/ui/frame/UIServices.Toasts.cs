/*
 * Shows each message in a pooled Com_TextTip, which goes back to the pool when its MoveUp
 * transition ends. Single messages are shown at once, while a batch joins toastMegs, from which
 * ShowNextToast takes one and sets a timer to call itself for the next. Other code borrows
 * components from the same pool with CreateRepeatGCom and gives them back with RecycleRepeatGCom.
 */
namespace Caromancer.Game;

/// <summary>A short floating message. <paramref name="AwaitTime"/> is the seconds until the next queued one.</summary>
public readonly record struct ToastMeg(string Content, Color ContentColor, string? IconUrl = null, float AwaitTime = 0);

// Toasts, and the pool of components that are shown again and again.
public sealed partial class UIServices
{
    const int NotEnoughText = 110116;
    const int MostQueuedToasts = 100;

    readonly Queue<ToastMeg> toastMegs = [];
    readonly WidgetPool pool = new();

    public void ShowToast(string str, string? iconUrl = null) => ShowToast(str, Color.White, iconUrl);

    public void ShowToast(string str, Color color, string? iconUrl = null) => CreationToast(new(str, color, iconUrl));

    public void ShowToast(int textId) => ShowToast(LanguageHelper.GetLanguage(textId));

    /// <summary>Shows them one after another.</summary>
    public void ShowToast(IEnumerable<ToastMeg> sendToast)
    {
        foreach (var toast in sendToast)
            toastMegs.Enqueue(toast);
        // Over the limit the whole queue goes, new messages included: 95 waiting and 6 added make
        // 101, and none of them is shown.
        if (toastMegs.Count > MostQueuedToasts)
            toastMegs.Clear();
        ShowNextToast();
    }

    public void ShowNoItem(int itemID) => ShowToast(NoItemText(itemID));

    public static string NoItemText(int itemID) =>
        LanguageHelper.GetLanguageFormat(
            NotEnoughText,
            LanguageHelper.GetLanguage(ConfigService.sharedInstance.Require<ItemConfig>(itemID).Name)
        );

    public Container CreateRepeatGCom(UiPackageEnum packageName, string comName) =>
        pool.Take($"ui://{packageName}/{comName}");

    public void RecycleRepeatGCom(Container component) => pool.Return(component);

    void ShowNextToast()
    {
        if (!toastMegs.TryDequeue(out var toast))
            return;
        CreationToast(toast);
        // The timer is set after the last message too; it then finds the queue empty, which ends
        // the chain.
        TimerService.Instance.Decrease(toast.AwaitTime, ShowNextToast);
    }

    void CreationToast(ToastMeg toast)
    {
        var view = CreateRepeatGCom(UiPackageEnum.Login, "Com_TextTip");
        // A reused component may still carry its last message, so text, colour and icon are all
        // set, even when the icon is null.
        var label = view.Get<Label>("Text_Toast");
        (label.Text, label.Color) = (toast.Content, toast.ContentColor);
        view.GetController("HaveIcon").IsOn = toast.IconUrl is not null;
        view.Get<Loader>("Icon").Url = toast.IconUrl;
        view.SortOrder = (int)UiLayer.High;
        UiRoot.Instance.Add(view).CentreInParent();
        view.GetTransition("MoveUp").Play(() => RecycleRepeatGCom(view));
    }
}
