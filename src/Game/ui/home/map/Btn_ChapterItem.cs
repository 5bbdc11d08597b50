/*
 * Displays one chapter of the map and leads into it. SetData decides between the live boss and the
 * picture and sets the lock's look. A tap on an unlocked chapter downloads its map assets and then
 * swaps the map for the chapter's screen; a locked one gives a toast.
 */
namespace Caromancer.Game;

/// <summary>A chapter on the map: its boss on a pedestal, alive for the newest chapter and a picture for the others.</summary>
public sealed class Btn_ChapterItem
{
    const int ChapterText = 130102;
    const int LockedText = 130103;

    readonly Graph stage;
    readonly Loader picture;

    public Btn_ChapterItem(Container view)
    {
        Com = view;
        stage = view.Get<Graph>("Graph_Boss");
        picture = view.Get<Loader>("Loader_Boss");
        view.Clicked.Set(OnClickMy);
    }

    public Container Com { get; }
    public ChapterConfig? Chapter { get; private set; }

    public void SetData(ChapterConfig? chapter)
    {
        Chapter = chapter;
        // Removed before the null check, so that an item reused for another chapter, or for none,
        // does not keep the former boss.
        RemoveModel();
        Com.Visible = chapter is not null;
        if (chapter is null)
            return;
        var isUnlocked = LevelService.Instance.IsChapterUnlocked(chapter.Index);
        var isNewest = chapter.Index == PlayerDataServices.Instance.UnlockMaxChapterIndex.Value;
        // The conditions are tested from left to right, so a model is requested only for the
        // newest chapter with a boss listed. If one fails, or ShowMonster returns false, the stage
        // is hidden and the picture takes its place.
        stage.Visible = isNewest && chapter.Boss is [var boss, ..] && stage.ShowMonster(boss);
        picture.Visible = !stage.Visible;
        picture.Url = UIHelper.Public + chapter.Icon;
        // The settings give changes of brightness, contrast and saturation; pictures are only dimmed and greyed.
        var change = isUnlocked ? Vector3.Zero : GameConfigService.Instance.GetChapterColor();
        (picture.Brightness, picture.Greyed) = (change.X, change.Z < 0);
        Com.GetController("state").IsOn = isUnlocked;
        Com.GetController("IsNewest").IsOn = isNewest;
        Com.Get<Label>("Text_Chapter").Text = LanguageHelper.GetLanguageFormat(ChapterText, chapter.Index);
    }

    public void RemoveModel() => stage.RemoveMonster();

    void OnClickMy()
    {
        // The chapter is held in a local, so the download's callback opens the one that was tapped
        // even if SetData has changed the item since.
        if (Chapter is not { } chapter)
            return;
        if (LevelService.Instance.IsChapterUnlocked(chapter.Index))
            DownloadServices.Instance.DownLoadAssets(
                LoadAssetTypes.MapAsset,
                true,
                chapter,
                () => OpenChapterUI(chapter)
            );
        else
            UIServices.Instance.ShowToast(LockedText);
    }

    static void OpenChapterUI(ChapterConfig chapter)
    {
        // The chapter's data is set up before its screen is opened, so that the screen finds the
        // chosen chapter.
        LevelService.Instance.InitChapterData(chapter.Index, true);
        UIServices.Instance.CloseWindow(UiEnum.Panel_Map);
        UIServices.Instance.Open(UiEnum.Panel_Chapter, UiLayer.Middle, UiPackageEnum.Main);
    }
}
