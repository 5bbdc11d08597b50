/*
 * Leads the player through a short lesson, with `step` as its state: 0 while no monster is there,
 * then monster, hero and aim. A tap on the mask moves from the first two steps to the next. The
 * aim step ends through Complete, called by the arrow's match or by the player's attack event.
 * Complete runs the caller's callback and closes the screen.
 */
namespace Caromancer.Game;

/// <summary>The first battle's lesson: it points out a monster and the hero, and then shows how to aim.</summary>
public sealed class UIOperatController : BaseUi
{
    const int MonsterText = 130007;
    const int HeroText = 130008;
    const int MonsterStep = 1;
    const int HeroStep = 2;
    const int AimStep = 3;
    const float WideHole = 10;
    const float FocusSeconds = 0.5f;
    const float TextMargin = 20;

    /// <summary>
    /// Subtracted from a point to raise it, as Y grows downwards.
    /// </summary>
    static readonly Vector2 FeetToMiddle = new(0, 70);

    GArrow arrow = null!;
    Action? onOperatComplete;
    int step;

    /// <summary>
    /// Cast to the page index of the "showMask" controller, so the order must match its pages.
    /// </summary>
    enum Page
    {
        Nothing,
        Spotlight,
        Arrow,
    }

    Transition StepAnim1 => Content.GetTransition("StepAnim1");

    Vector2 HeroPoint => Content.FromWorld(HeroServices.Instance.GetMyHero().Position) - new Vector2(0, 20);

    public override void SetValues(object?[] values) => onOperatComplete = values.FirstOrDefault() as Action;

    protected override void GetAllComponent()
    {
        arrow = new GArrow(Content.Get<Container>("Arrow"), Complete);
        OnClick(Content, OnClickBtn_Mask);
    }

    protected override void AddEvent() =>
        EventServices.AddListener(CustomEventType.PlayerBeginAttack, OnPlayerBeginAttak);

    protected override void DelEvent() =>
        EventServices.RemoveListener(CustomEventType.PlayerBeginAttack, OnPlayerBeginAttak);

    protected override void OpenPanel_Derive()
    {
        step = 0;
        Turn(Page.Nothing);
        if (MonsterServices.Instance.CurMonsters is [var monster, ..])
            PlayStep1(monster);
        else
            EventServices.AddListener<Monster, bool>(CustomEventType.MonsterEnterWorld, OnMonsterEnterWorld);
    }

    protected override void DoClosePanel_Derive()
    {
        // Step 0 means that the wait for a monster is still on, so the listener is there to
        // remove.
        if (step == 0)
            StopWaitingForMonster();
        // Stopping with completion runs the callback from Spot; without it, closing in the middle
        // of the animation would leave touches switched off.
        StepAnim1.Stop(atEnd: true, complete: true);
    }

    void StopWaitingForMonster() =>
        EventServices.RemoveListener<Monster, bool>(CustomEventType.MonsterEnterWorld, OnMonsterEnterWorld);

    void OnMonsterEnterWorld(Monster monster, bool newAdd)
    {
        // Removed first, so that later monsters do not start the lesson over.
        StopWaitingForMonster();
        PlayStep1(monster);
    }

    void Turn(Page page)
    {
        Content.GetController("showMask").Page = (int)page;
        // On the arrow page, touches that miss the arrow may pass through to what lies beneath.
        Content.Opaque = page != Page.Arrow;
    }

    // A monster that has only just entered is still above its cell.
    void PlayStep1(Monster monster) =>
        Spot(
            MonsterStep,
            Content.FromWorld(MapServices.Instance.GetPosition(monster.Pos)),
            holeScale: 1.5f,
            MonsterText,
            textOffset: 110
        );

    void PlayStep2() => Spot(HeroStep, HeroPoint - FeetToMiddle, holeScale: 2, HeroText, textOffset: -160);

    /// <summary>
    /// Shared by both spotlight steps. The hole starts at ten times its size and shrinks round the
    /// point, while touches stay off until StepAnim1 is done, so a quick tap cannot skip the step.
    /// </summary>
    void Spot(int newStep, Vector2 point, float holeScale, int text, float textOffset)
    {
        Turn(Page.Spotlight);
        UiRoot.Instance.Touchable = false;
        StepAnim1.Play(() => UiRoot.Instance.Touchable = true);

        var hole = Content.Get("Mask/maskArea");
        (hole.Position, hole.Scale) = (point, new(WideHole));
        hole.ScaleTo(holeScale, FocusSeconds);

        var words = Content.Get<Label>("Txt_OperatDesc1");
        words.TextId = text;
        words.Position = new(CheckAndMoveInScreen(point.X, words.Width / 2), point.Y + textOffset);
        TrackCustom.StartGuide(step = newStep);
    }

    /// <summary>
    /// Keeps the centred text on the screen. On a width of 720 with a half width of 150, x 100
    /// becomes 170, 650 becomes 550, and 150 stays because it just fits.
    /// </summary>
    float CheckAndMoveInScreen(float x, float halfWidth) =>
        x - halfWidth < 0 ? halfWidth + TextMargin
        : x + halfWidth > Content.Width ? Content.Width - halfWidth - TextMargin
        : x;

    void OnClickBtn_Mask()
    {
        // Taps count in the two spotlight steps alone, and need a hero, whose position the
        // following step uses.
        if (step is not (MonsterStep or HeroStep) || HeroServices.Instance.MyHero is null)
            return;
        TrackCustom.EndGuide(step);
        if (step == MonsterStep)
            PlayStep2();
        else
            PlayStep3();
    }

    void PlayStep3()
    {
        Turn(Page.Arrow);
        Content.GetTransition("StepAnim2").Play();
        arrow.ShowAt(HeroPoint);
        TrackCustom.StartGuide(step = AimStep);
    }

    void OnPlayerBeginAttak() => Complete();

    /// <summary>Ends the lesson, on the drag that it teaches or on the first shot.</summary>
    void Complete()
    {
        // The drag and the first shot can both lead here; once the screen is closed, the second
        // does nothing.
        if (IsClose)
            return;
        onOperatComplete?.Invoke();
        ClosePanel();
        TrackCustom.EndGuide(step);
    }
}
