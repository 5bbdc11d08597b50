/*
 * Keeps three difficulty cards and slides their row to centre the selected one. Both ways of
 * setting data, and a click on a card, lead to SetSelectIndex, which restyles the cards, moves the
 * row and calls onChanegSelect. The owner reads the result from Config. A null callback marks the
 * choice as fixed, and clicks then do nothing.
 */
namespace Caromancer.Game;

/// <summary>The three difficulties in a row, which slides to keep the selected one in the middle.</summary>
public sealed class Com_SelectDiffculty
{
    const int Cards = 3;
    const int Middle = 1;
    const float SlideSeconds = 0.5f;

    readonly Com_DifficultyItem[] cards;
    readonly Widget move;
    readonly Vector2 beginPos;
    readonly Vector2 gap;
    Action? onChanegSelect;
    int selectIndex;

    public Com_SelectDiffculty(Container view)
    {
        cards =
        [
            .. Enumerable
                .Range(0, Cards)
                .Select(index => new Com_DifficultyItem(
                    view.Get<Container>($"Item{index}"),
                    () => OnClickDifficultie(index)
                )),
        ];
        move = view.Get("Move");
        (beginPos, gap) = (move.Position, cards[1].Com.Position - cards[0].Com.Position);
    }

    public ChallengeDayConfig Config => cards[selectIndex].Config;

    public void SetData(List<SelectChallengeMeg> data, int defaultIndex, Action onChange)
    {
        onChanegSelect = onChange;
        foreach (var (card, offer) in cards.Zip(data))
            card.SetData(offer.Challenge);
        // An index outside the row is pulled in, so 5 becomes 2 and -1 becomes 0.
        SetSelectIndex(Math.Clamp(defaultIndex, 0, Cards - 1), isAni: false);
    }

    /// <summary>Shows the day's difficulty, which can't be changed any more.</summary>
    public void SetData_OnlyOne(ChallengeDayConfig dayConfig)
    {
        onChanegSelect = null;
        cards[Middle].SetData(dayConfig);
        // The middle card needs no slide, and 0 neighbours hides the other two, which get no data
        // here.
        SetSelectIndex(Middle, isAni: false, neighbours: 0);
    }

    void OnClickDifficultie(int index)
    {
        if (onChanegSelect is null || index == selectIndex)
            return;
        // Stored so that the activity card can pass it back as the default index when it is next
        // drawn.
        PlayerDataServices.Instance.SelectChallenge.Value = index;
        SetSelectIndex(index, isAni: true);
    }

    void SetSelectIndex(int index, bool isAni, int neighbours = 1)
    {
        foreach (var (place, card) in cards.Index())
        {
            // Just the picked card and the one being left animate. This needs the old selectIndex,
            // so the field changes after the loop, yet before the callback, which reads Config.
            card.SetSelect(place == index, isAni && (place == index || place == selectIndex));
            card.Show(Math.Abs(place - index) <= neighbours, isAni);
        }
        selectIndex = index;
        // The row's first position centres card 1, so card 0 shifts it by one gap forward and card
        // 2 by one gap back.
        var endPos = beginPos + gap * (Middle - index);
        if (isAni)
        {
            UiRoot.Instance.Touchable = false;
            move.MoveTo(endPos, SlideSeconds);
            // Not the slide's own end, which never comes if the card is dropped meanwhile.
            Tween.After(SlideSeconds, () => UiRoot.Instance.Touchable = true);
        }
        else
            move.Position = endPos;
        onChanegSelect?.Invoke();
    }
}
