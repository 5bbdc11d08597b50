/*
 * Binds a reusable button to whichever talent its row now holds, or hides it when there is none.
 * The click handler is added once and passes this object, so the listener finds the current talent
 * in Config. SetData can be repeated for the same talent to refresh its state without cutting off
 * a star that is playing.
 */
namespace Caromancer.Game;

/// <summary>One talent's button in a row of the tree.</summary>
sealed class BtnTalent
{
    const float StarSeconds = 3.5f;
    const string NoValue = "0";

    public BtnTalent(Button view, Action<BtnTalent> onClick)
    {
        View = view;
        view.Clicked.Add(() => onClick(this));
    }

    public Button View { get; }
    public TalentConfig? Config { get; private set; }

    public void SetData(TalentConfig? talent)
    {
        // The button has been reused for another row, which must not inherit the stars.
        if (talent != Config)
            HideStar();
        (Config, View.Visible) = (talent, talent is not null);
        if (talent is null)
            return;
        // A normal talent with a value of 5 reads "+5". Its text starts with a plus and so never
        // equals NoValue; only other types can have their label hidden.
        var value = talent.TalentType == TalentType.Normal ? $"+{talent.AdditionValue}" : talent.CanShowADiitionValue;
        (View.Name, View.Icon, View.Title) = ($"Talent{talent.Id}", UIHelper.Main + talent.Icon, value);
        View.TitleLabel!.Visible = value != NoValue;
        View.GetController("IsLock").IsOn = talent.Standing() == TalentStanding.Learned;
        View.GetController("IsHint").IsOn = talent.Standing() == TalentStanding.Learnable;
    }

    public void PlayStar()
    {
        var star = View.Get("Com_Star");
        (star.Visible, star.Alpha) = (true, 1);
        star.FadeTo(0, StarSeconds).OnComplete(HideStar);
    }

    void HideStar()
    {
        var star = View.Get("Com_Star");
        // A fade left running would go on changing the star and would hide a later one when it
        // completed.
        Tween.KillAll(star);
        star.Visible = false;
    }
}
