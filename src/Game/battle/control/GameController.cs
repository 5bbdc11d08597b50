/*
 * Starts the game and passes the engine's frames, fixed steps, pauses and quit on to the services.
 * OnStart loads the system data and runs OpenLoadAct, which prepares configuration and shaders,
 * starts the SDK and tracking, waits for the bundles and opens the login screen. LoadAsset follows
 * after the login and fetches what the main screen and battles use. Service updates in OnFrame are
 * held back until isLoaded is set and the configuration reports itself ready.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>Where the login gets the player from.</summary>
public enum ConnectType
{
    Test = 1,
    Server = 2,
}

/// <summary>Whether the login screen offers an account login (弹窗) or logs in silently (静默).</summary>
public enum LoginTyoe
{
    弹窗,
    静默,
}

/// <summary>The root of the game: it starts everything up and gives the services their steps.</summary>
public partial class GameController : Component
{
    const string FirstMapBundle = "map_1000";

    /// <summary>
    /// Each bundle is paired with the UI package that LoadAsset registers once that bundle has
    /// loaded.
    /// </summary>
    static readonly (AssetsBundles Bundle, UiPackageEnum Package)[] KeptPackages =
    [
        (AssetsBundles.Ui_Public, UiPackageEnum.Public),
        (AssetsBundles.Ui_Main, UiPackageEnum.Main),
        (AssetsBundles.Ui_Battle, UiPackageEnum.Battle),
    ];

    static readonly AssetsBundles[] MainBundles =
    [
        AssetsBundles.Hero_1000,
        AssetsBundles.Indicate,
        AssetsBundles.Ball,
        AssetsBundles.ElementVFX,
        AssetsBundles.MonsterEffects,
        AssetsBundles.CellObjects,
        AssetsBundles.Drop,
        AssetsBundles.HomeEffect,
        AssetsBundles.Buildings,
        AssetsBundles.DefaultEquip,
        AssetsBundles.UIEffect,
        AssetsBundles.ComEffect,
    ];

    /// <summary>
    /// Set when LoadGameConfigData ends, which is before the bundles it started last have
    /// necessarily arrived.
    /// </summary>
    bool isLoaded;

    /// <summary>
    /// Null until OnCreate runs, so code that runs earlier must not use it.
    /// </summary>
    public static GameController Instance { get; private set; } = null!;

    public ConnectType ConnectType { get; init; } = ConnectType.Server;
    public LoginTyoe loginTyoe { get; init; } = LoginTyoe.弹窗;
    public bool IsUseLoginServer { get; init; } = true;

    public bool HaveShare => SDKConfig.Instance.SdkConfigData.SdkPlatform == SDKPlatform.WebGL;
    public bool HaveCollect => HaveShare;

    /// <summary>
    /// When false, LoadAsset and PreloadAsset return without loading anything ahead of use.
    /// </summary>
    static bool BundlesAreLocal => ResourcesService.Instance.ResourceType != ResourceType.WebPackage;

    public void OpenLoginPanel()
    {
        UiRoot.Instance.Touchable = true;
        UIServices.Instance.OpenWindow(UiEnum.Panel_Login, UiLayer.GuideSpecial, UiPackageEnum.Login);
    }

    /// <summary>Starts loading what the main screen and a battle need, once the player has logged in.</summary>
    public void LoadAsset()
    {
        if (!BundlesAreLocal)
            return;
        // The enum member's name is used as the bundle's name, so renaming a member of
        // AssetsBundles changes which bundle is requested.
        foreach (var (bundle, package) in KeptPackages)
            StartLoading($"{bundle}", () => UIServices.Instance.AddPackage(package));
        foreach (var bundle in MainBundles)
            StartLoading($"{bundle}");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        DataSaveHelper.LoadData(LocalDataType.System);
        Device.KeepAwake = true;
        StartTask(OpenLoadAct());
    }

    protected override void OnFrame()
    {
        // Both checks are needed: isLoaded says that the loading steps have run, while IsInit says
        // that the configuration can be read.
        if (!isLoaded || !ConfigService.sharedInstance.IsInit)
            return;
        AudioServices.Instance.Update();
        IndicatorServices.Instance.Update();
        HeroServices.Instance.Update();
        BattleServices.Instance.Update();
        NetworkServices.Instance.Update();
        ParticleService.Instance.Update();
        VFXServices.Instance.Update();
        FunctionServices.Instance.Update();
        GuideServices.Instance.Update();
        HintServices.Instance.Update();
        TaskService.Instance.Update();
        FsmService.Instance.Update();
        ResBarService.Instance.Update();
        UIPackageServices.Instance.Update();
        if (Input.BackPressed)
            SdkTool.OnBackPressed();
    }

    protected override void OnFixedStep()
    {
        TimerService.Instance.FixedUpdate();
        TweenMove.FixedUpdate();
        BallServices.Instance.FixedUpdate();
        MonsterServices.Instance.FixedUpdate();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ApplicationHelper.OnApplicationPause();
        else
            ApplicationHelper.OnApplicationResume();
    }

    protected override void OnQuit() => ApplicationHelper.OnApplicationQuit();

    static void StartLoading(string bundle, Action? onLoaded = null) =>
        ResourcesService.Instance.LoadBundleAsync(bundle, onLoaded);

    /// <summary>
    /// Waits on one flag that is not tied to a particular bundle, so callers start their loads
    /// first and then wait.
    /// </summary>
    static Wait BundlesLoaded() => Wait.Until(() => ResourcesService.asyncLoadCompleted);

    static IEnumerator LoadGameConfigData()
    {
        // The pattern also fails on a null Instance, so the wait covers the time before the
        // service exists.
        yield return Wait.Until(() => ResourcesService.Instance is { IsInit: true });
        ConfigService.sharedInstance.PreLoad();
        StartLoading(nameof(AssetsBundles.Shader));
        // Shaders must be in before InitConfig runs and the next bundles are requested.
        yield return BundlesLoaded();
        ConfigService.sharedInstance.InitConfig();
        // These two loads are started but not awaited here; OpenLoadAct waits for them before it
        // opens the login screen.
        StartLoading(nameof(AssetsBundles.GameConfig));
        StartLoading(FirstMapBundle);
    }

    static void PreloadAsset()
    {
        if (BundlesAreLocal)
            StartLoading(nameof(AssetsBundles.Sound));
    }

    IEnumerator OpenLoadAct()
    {
        yield return LoadGameConfigData();
        // From here frames can reach the services, even though bundles may still be loading.
        isLoaded = true;

        SDKHelper.Instance.Init();
        TrackEvent.Init();
        TrackCustom.app_loading_show();
        yield return BundlesLoaded();
        // Nothing waits for the sound bundle, so the login screen can open before it has arrived.
        PreloadAsset();
        // Toasts are built from this package, whether or not a screen of it is open.
        UIServices.Instance.AddPackage(UiPackageEnum.Login);
        OpenLoginPanel();
    }
}
