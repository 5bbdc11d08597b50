/*
 * Wraps a GBigSkill with the animations and buttons of an offer. PlayShow must come first, as it
 * supplies the skill and undoes what an earlier PlayUpFly moved.
 */
namespace Caromancer.Game;

/// <summary>An offered skill's card, which can fly into a slot.</summary>
public sealed class GBigSkillEx(Container view)
{
    /// <summary>
    /// The flight starts after 0.58 s and takes 0.42 s, so onComplete comes about 1 s after the
    /// call.
    /// </summary>
    const float FlightDelay = 0.58f;
    const float FlightSeconds = 0.42f;

    readonly GBigSkill card = new(view.Get<Container>("Skill"));

    /// <summary>
    /// The values are page numbers of ItemStatus, so their order matters.
    /// </summary>
    public enum Offer
    {
        None,
        Select,
        Replace,
    }

    public Container Com_Btn => view;

    public TowerSkillConfig TowerSkillConfig => card.TowerSkillConfig;

    public void SetOffer(Offer offer) => view.GetController("ItemStatus").Page = (int)offer;

    public void PlayShow(TowerSkillConfig skill)
    {
        card.SetData(skill);
        SetOffer(Offer.None);
        (card.Btn.Position, view.Touchable) = (Vector2.Zero, false);
        view.GetTransition("Show").Play(() => view.Touchable = true);
    }

    public void PlayHide() => view.GetTransition("Hide").Play();

    public void PlayUpFly(Widget slot, Action onComplete)
    {
        view.GetTransition("UpFly").Play();
        // Position is the top left corner: a centre of (300, 200) and a card of 100 by 140 give
        // (250, 130).
        card.Btn.MoveTo(view.FromRoot(slot.CentreInRoot) - card.Btn.Size / 2, FlightSeconds)
            .Delayed(FlightDelay)
            .OnComplete(onComplete);
    }
}
