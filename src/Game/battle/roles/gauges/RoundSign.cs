namespace Caromancer.Game;

/// <summary>The badge that counts the rounds until a monster attacks, and turns red for the last.</summary>
public sealed class RoundSign
{
    readonly SceneObject sign;
    readonly SceneObject urgent;
    readonly Caption roundText;

    public RoundSign(SceneObject sign)
    {
        this.sign = sign;
        urgent = sign.Find("urgent")!;
        roundText = sign.Find("Text_Num")!.Get<Caption>()!;
        SetVisible(false);
    }

    public void SetVisible(bool visible) => sign.SetActive(visible);

    public void SetRoundText(int roundsLeft)
    {
        roundText.Text = $"{roundsLeft + 1}";
        urgent.SetActive(roundsLeft <= 0);
    }
}
