/*
 * Introduces a monster with a card that comes in, stays a while and leaves by the same animation
 * reversed. Opening fills the card through OnSetContent, which the boss's card extends with a
 * roar, and then starts the animation. SetValues must have supplied the monster first.
 */
namespace Caromancer.Game;

/// <summary>The card that introduces a kind of monster while the battle goes on.</summary>
public class UIMonsterComeStageController : BaseUi
{
    const int ShowSound = 11020;
    const float ShowSeconds = 3;

    MonsterConfig config = null!;

    public override void SetValues(object?[] values) => config = ((Monster)values[0]!).Config;

    protected override void OpenPanel_Derive()
    {
        OnSetContent();
        OnSetContented();
        AudioServices.Instance.Play2DSound(ShowSound);
    }

    protected virtual void OnSetContent()
    {
        Content.Get<Label>("Txt_Name").TextId = config.NameID;
        Content.Get<Label>("Txt_Desc").TextId = config.MonsterDesc;
        Content.Get<Loader>("Loader_Icon").Url = UIHelper.GetMosnterIcon(config.Icon);
    }

    void OnSetContented()
    {
        var inoutAnim = Content.GetTransition("inoutAnim");
        inoutAnim.Play();
        // The three seconds run from the start of the entrance and not from its end, so they
        // include the time it takes.
        Tween.After(ShowSeconds, () => inoutAnim.PlayReverse(ClosePanel)).For(this);
    }
}

/// <summary>The card that introduces a boss.</summary>
public sealed class UIBossComeStageController : UIMonsterComeStageController
{
    const int RoarSound = 13003;

    protected override void OnSetContent()
    {
        base.OnSetContent();
        AudioServices.Instance.Play2DSound(RoarSound);
    }
}
