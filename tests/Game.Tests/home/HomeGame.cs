/*
 * Gives the tests of the home screens a running game and the means to use it as a player would.
 * StartAt loads the tables, starts the game and unlocks the road up to a chapter; OpenMain then
 * shows the main panel on a tab. From there Find and TextOf read widgets by path, and Click sends
 * pointer input. StartAt has to come first, since the screens read the services it initializes.
 */
using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>The main screen with its real layouts and tables, on a road of 27 chapters.</summary>
public abstract class HomeGame : MetaGame
{
    protected const int Chapters = 27;

    /// <summary>
    /// Use and ADSweepUse are the energy for a fight and for a sweep, whose limits
    /// ChapterScreenTests checks at 5 and 8.
    /// </summary>
    const string Rules = "Name=551001 MapId=1000 LevelNum=1 Monster=100|101|104 Use=5 ADSweepUse=8";

    protected static UIServices Screens => UIServices.Instance;

    protected void StartAt(int newestChapter, params int[] features) => StartAt(newestChapter, () => { }, features);

    /// <param name="changeTables">Changes the real tables before the start.</param>
    protected void StartAt(int newestChapter, Action changeTables, params int[] features)
    {
        UseRealTables();
        changeTables();
        Table<ChapterConfig>(
            Enumerable
                .Range(1, Chapters)
                .Select(index => $"Id={10000 + index} Index={index} Icon=king-slime Boss=117 {Rules}")
        );
        Table<LevelConfig>(
            Enumerable.Range(1, Chapters).Select(index => $"Id={index} ChapterIndex={index} Level=1 MonsterHpRatio=1")
        );
        new SceneObject().Add<ResourcesService>();
        // Switched off, the root controller answers questions but starts no login.
        new SceneObject().Add(new GameController { Enabled = false });
        Start();
        Run();
        Player.CoustomData.OpenFuns.AddRange(features);
        GameConfigService.Instance.InitData();
        ItemServices.Instance.InitData();
        FunctionServices.Instance.InitData();
        HintServices.Instance.InitData();
        LevelService.Instance.UpdateUnlockChapterData(10000 + newestChapter);
    }

    protected void OpenMain(MainMenuType tab)
    {
        Screens.Open(UiEnum.Panel_Main, UiLayer.GuideSpecial, UiPackageEnum.Main, tab);
        // One second lets the panel finish opening before anything is read or clicked.
        Run(1);
    }

    protected static Widget? Find(string path) => WidgetSearch.Find(UiRoot.Instance, path);

    /// <summary>
    /// Labels carry their own text and other widgets a title. A path that leads nowhere ends in a
    /// null reference, which fails the test.
    /// </summary>
    protected static string TextOf(string path) =>
        Find(path) is Label label ? label.Text : ((Container)Find(path)!).Title;

    /// <summary>
    /// The press goes through Input at a point where the widget can really be hit, so a covered
    /// button throws instead of passing unnoticed. Press and release fall into different frames,
    /// and the wait afterwards leaves room for what the click sets off.
    /// </summary>
    protected void Click(string path)
    {
        var point =
            WidgetSearch.PressablePoint(Find(path)!) ?? throw new InvalidOperationException($"{path} is covered.");
        Input.Send(new(InputKind.PointerDown, point));
        Run(0.02f);
        Input.Send(new(InputKind.PointerUp, point));
        Run(0.6f);
    }
}
