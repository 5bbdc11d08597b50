using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>The window manager: it creates each screen once, and opens, refreshes and closes it by its id.</summary>
public sealed partial class UIServices : Singleton<UIServices>
{
    /// <summary>What a screen keeps clear at the top and bottom together, since the canvas is a tall one.</summary>
    public const int UiMoveDis = 44;
    public const int HalfUiMoveDis = UiMoveDis / 2;

    const int MostAdButtons = 200;

    readonly Dictionary<UiEnum, BaseUi> created = [];
    readonly OrderedDictionary<UiEnum, BaseUi> opened = [];
    readonly List<Btn_AD> btn_ADs = [];

    public UIServices()
    {
        UiRoot.Translate = LanguageHelper.GetLanguage;
        UiRoot.PlaySound = id => AudioServices.Instance.Play2DSound(id);
        TimerService.Instance.OneSecondIncrease += OneSecond;
    }

    /// <summary>From their opening until they have left the screen, in the order in which they were opened.</summary>
    public IReadOnlyCollection<BaseUi> OpenScreens => opened.Values;

    /// <summary>A screen that is already showing is only returned. Null when it can't be created.</summary>
    public BaseUi? OpenWindow(
        UiEnum className,
        UiLayer layer,
        UiPackageEnum packageName,
        bool isModal = false,
        WindowAnimationType windowAnimationType = WindowAnimationType.None,
        object?[]? values = null
    )
    {
        if (GetBaseUi(className, packageName) is not { } screen)
            return null;
        // Asked for while it is on its way out, it must open again, or what it was to show is lost.
        if (screen is { IsShowing: true, IsClose: true })
            screen.HideNow();
        if (!screen.IsShowing)
        {
            opened.TryAdd(className, screen);
            if (isModal)
                LogHelper.LogWarning($"{screen.GetType().Name} uses the modal mask, which may be left showing.");
            (screen.IsModal, screen.SortOrder) = (isModal, (int)layer);
            screen.SetValues(values ?? []);
            screen.AnimationType = windowAnimationType;
            screen.OpenPanel();
            TrackCustom.StartPage(className);
        }
        ResBarService.Instance.CheckResBar(className);
        return screen;
    }

    /// <returns>Whether a showing screen was closed.</returns>
    public bool CloseWindow(UiEnum className)
    {
        if (!opened.TryGetValue(className, out var screen) || !screen.IsShowing || screen.IsClose)
            return false;
        screen.DoClosePanel();
        TrackCustom.EndPage(className);
        ResBarService.Instance.CheckResBar(className);
        return true;
    }

    public void CloseAllWindow()
    {
        foreach (var screen in opened.Values.Where(screen => !screen.IsMustSelfClose && !screen.IsClose).ToList())
            CloseWindow(screen.UiEnum);
    }

    /// <summary>Also true while it closes.</summary>
    public bool IsWindowOpen(UiEnum className) => opened.ContainsKey(className);

    public bool ExistsWindow(Func<BaseUi, bool> test)
    {
        foreach (var screen in opened.Values)
            if (test(screen))
                return true;
        return false;
    }

    public bool TryGetOpeningWindow<T>(UiEnum className, [NotNullWhen(true)] out T? screen)
        where T : BaseUi => (screen = opened.GetValueOrDefault(className) as T) is not null;

    /// <summary>A screen that has been created, whether or not it is open.</summary>
    public T? GetWindow<T>(UiEnum className)
        where T : BaseUi
    {
        if (!created.TryGetValue(className, out var screen))
            LogHelper.LogWarning($"GetWindow window {className} not created");
        return screen as T;
    }

    public void UpdateWindow(UiEnum className)
    {
        if (opened.TryGetValue(className, out var screen) && screen.IsShowing)
            screen.UpdatePanel(false);
    }

    public void UpdateWindow_NewDay()
    {
        foreach (var screen in created.Values.Where(screen => screen is INewDayUpdateUI).ToList())
            UpdateWindow(screen.UiEnum);
    }

    /// <summary>Rewrites the open screens in the language now chosen.</summary>
    public void SetAllText()
    {
        foreach (var screen in opened.Values.ToList())
            screen.SetAllText();
    }

    public void AddPackage(UiPackageEnum package)
    {
        if (UIPackageServices.Instance.AddPackage(package))
            LayoutAttribute.AddExtension(package);
    }

    public void AddBtn_AD(Btn_AD button)
    {
        btn_ADs.RemoveAll(other => other.Btn == button.Btn);
        btn_ADs.Add(button);
    }

    internal void OnWindowClose(UiEnum className)
    {
        if (!opened.Remove(className, out var screen))
        {
            LogHelper.LogWarning($"CloseWindow window {className} not in showing");
            return;
        }
        ResBarService.Instance.CheckResBar(className);
        OnCloseUI_UpdatePopup(className);
        UIPackageServices.Instance.RemovePackage(screen.Package);
    }

    BaseUi? GetBaseUi(UiEnum id, UiPackageEnum package)
    {
        AddPackage(package);
        if (created.TryGetValue(id, out var known))
            return known;

        var className = UINameHelper.GetClassName($"{id}");
        try
        {
            var screen = (BaseUi)
                Activator.CreateInstance(Type.GetType($"{typeof(BaseUi).Namespace}.{className}", throwOnError: true)!)!;
            var layout =
                UiPackage.Find($"ui://{package}/{id}") as ComponentAsset
                ?? throw new KeyNotFoundException($"{package} has no {id}.");
            (screen.UiEnum, screen.Package, screen.Name, screen.Content) = (
                id,
                package,
                $"{id}",
                (Container)layout.Create()
            );
            return created[id] = screen;
        }
        catch (Exception error)
        {
            LogHelper.LogError($"打开界面错误\n{package}\n{id}\n{className}");
            LogHelper.LogError(error);
            return null;
        }
    }

    void OneSecond()
    {
        if (btn_ADs.Count > MostAdButtons)
            btn_ADs.Clear();
        btn_ADs.RemoveAll(button => button.Btn.IsDisposed);
        for (var i = btn_ADs.Count - 1; i >= 0; i--)
            btn_ADs[i].SyncADState();
    }
}
