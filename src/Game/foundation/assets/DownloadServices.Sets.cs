/*
 * Brings in sets of bundles along two paths. On demand, DownLoadAssets runs a coroutine that hands
 * the needed names to the loader, waits for it and calls back. In the background, Update fetches
 * one missing bundle at a time, bytes only, from the sets whose rows allow it. The paths meet in
 * handledSets, which keeps the background search away from sets already asked for, and in the
 * table of requests.
 */
using System.Collections;

namespace Caromancer.Game;

// The sets of bundles that screens and modes need from the content server, on demand and in the background.
public sealed partial class DownloadServices
{
    const int TowerFloorsAhead = 5;

    readonly HashSet<int> handledSets = [];
    (string Name, HttpCall Request)? backLoad;
    AssetNeedConfig[]? allSets;
    bool isLoadPublic;

    static ConfigService Tables => ConfigService.sharedInstance;

    /// <summary>Calls back once the set, and the chapter's map and monsters, are there; at once if bundles are local.</summary>
    /// <param name="loadAssetTypes">One of <see cref="LoadAssetTypes"/>.</param>
    public void DownLoadAssets(int loadAssetTypes, bool isOpenMask, ChapterConfig? chapterConfig, Action? onComplete)
    {
        if (Loader.ResourceType == ResourceType.WebPackage)
            CoroutineMonoHelper.StartCoroutines(StartLoadAsset(loadAssetTypes, isOpenMask, chapterConfig, onComplete));
        else
            onComplete?.Invoke();
    }

    public void LoadAssets(IEnumerable<string> names)
    {
        foreach (var name in names)
            Loader.LoadBundleAsync(name, CompletionOf(name));
    }

    /// <summary>Keeps one background download going while nothing else is being fetched.</summary>
    public void Update()
    {
        // Checked first, so that a finished download frees the slot and the next one can start in
        // the same call.
        CheckBackLoadCom();
        if (backLoad is null && NextBackLoad() is { } next)
            StartBackLoad(next);
    }

    void StartBackLoad(string name) => backLoad = (name, Download(name));

    // A download that has succeeded stays held until the loader claims it.
    void CheckBackLoadCom()
    {
        if (backLoad is not (var name, { IsDone: true } request))
            return;

        backLoad = null;
        if (request.Succeeded)
            return;

        LogHelper.LogError($"LoadAssetError {name}");
        // Once the failed request is gone, NextBackLoad sees the bundle as missing again and can
        // pick it for another try.
        RemoveRequest(name);
    }

    /// <summary>
    /// Matches the exact case of the enum member's name: "Ui_Main" gets its step, "ui_main" gets
    /// none, although both share one request.
    /// </summary>
    static Action? CompletionOf(string name) =>
        name switch
        {
            nameof(AssetsBundles.Config) => Tables.InitConfig,
            nameof(AssetsBundles.Ui_Public) => () => UIServices.Instance.AddPackage(UiPackageEnum.Public),
            nameof(AssetsBundles.Ui_Main) => () => UIServices.Instance.AddPackage(UiPackageEnum.Main),
            nameof(AssetsBundles.Ui_Battle) => () => UIServices.Instance.AddPackage(UiPackageEnum.Battle),
            _ => null,
        };

    static string BundleOfMonster(int id) => Tables.Require<MonsterConfig>(id).Package;

    static IEnumerable<string> BundlesOf(ChapterConfig chapter, int set) =>
        (
            set == LoadAssetTypes.MonsterAsset
                ? [BundleOfMonster(chapter.Boss[0])]
                : LevelService.GetChapterMonsterBundles(chapter).Select(Announced)
        ).Prepend(Tables.Require<MapConfig>(chapter.MapId).ABName);

    static string Announced(string monsterBundle)
    {
        Log.Info($"monster {monsterBundle}");
        return monsterBundle;
    }

    IEnumerator StartLoadAsset(int set, bool isOpenMask, ChapterConfig? chapter, Action? onComplete)
    {
        if (chapter is not null)
            LoadAssets(BundlesOf(chapter, set));
        if (set == LoadAssetTypes.PagodaUi)
            LoadAssets(
                PagodaServices
                    .Instance.GetViewShowPagodas(TowerFloorsAhead)
                    .SelectMany(floor => floor.Config.BossID)
                    .Select(BundleOfMonster)
            );
        // The public set goes to the loader once, ahead of the first set asked for. The flag means
        // requested, not loaded.
        if (!isLoadPublic)
            LoadSet(LoadAssetTypes.PublicAsset);
        isLoadPublic = true;
        LoadSet(set);

        // The flag is shared by the whole loader, so this also waits for loads that others have
        // started. When nothing is pending, the mask stays shut and the callback runs without a
        // wait.
        if (!ResourcesService.asyncLoadCompleted)
        {
            if (isOpenMask)
                UIServices.Instance.OpenLoadMask();
            yield return Wait.Until(() => ResourcesService.asyncLoadCompleted);
            if (isOpenMask)
                UIServices.Instance.CloseWindow(UiEnum.Panel_LoadingMask);
        }
        onComplete?.Invoke();
    }

    void LoadSet(int set)
    {
        // A set without a row loads nothing, yet still counts as handled.
        LoadAssets(Tables.TryGet<AssetNeedConfig>(set)?.NeedAssets ?? []);
        handledSets.Add(set);
    }

    string? NextBackLoad()
    {
        if (
            !Loader.IsABLoaded(nameof(AssetsBundles.Config))
            || !Tables.IsInit
            || requests.Values.Any(request => !request.IsDone)
        )
            return null;
        allSets ??= Tables.GetAll<AssetNeedConfig>();
        if (Array.Find(allSets, set => set.IsLoadInBack == 1 && !handledSets.Contains(set.Id)) is not { } open)
            return null;
        // With A loaded, B downloaded but unclaimed and C absent, this gives C. A later call finds
        // none, closes the set and returns null, so the following set gets its turn on the next
        // Update.
        var next = open.NeedAssets.Find(name => !Loader.IsABLoaded(name) && !IsHaveSameRequest(name));
        if (next is null)
            handledSets.Add(open.Id);
        return next;
    }
}
