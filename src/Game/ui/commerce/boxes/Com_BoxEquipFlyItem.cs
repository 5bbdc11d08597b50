namespace Caromancer.Game;

/// <summary>The card that rises out of the box, turns face up, and settles on its cell.</summary>
public sealed class Com_BoxEquipFlyItem(Container view)
{
    const float RiseSeconds = 0.5f;
    const float SettleSeconds = 0.4f;
    const float GrowSeconds = 0.3f;
    const float TurnDelay = 0.1f;
    const float TurnSeconds = 0.5f;
    const float HalfTurn = 180;
    const int FirstQualitySound = 11014;
    const int LastQualityWithSound = 3;

    readonly Btn_ItemContainer front = new(view.Get<Container>("Front"));
    readonly Container back = view.Get<Container>("Back");

    public void Fly(Equip equip, Vector2 start, Vector2 peak, Vector2 cell, Action onEnd)
    {
        front.SetData(equip);
        back.Get<Loader>("LoaderBG").Url = front.Com_Base.Get<Loader>("LoaderBG").Url;
        (view.Visible, view.Position, view.Scale) = (true, start, Vector2.Zero);
        Turn(0);
        view.ScaleTo(1, GrowSeconds);
        Tween.Between(0, HalfTurn, TurnSeconds, Turn).Delayed(TurnDelay).For(view);
        view.MoveTo(peak, RiseSeconds).OnComplete(() => view.MoveTo(cell, SettleSeconds).OnComplete(onEnd));

        var quality = ConfigService.sharedInstance.Require<EquipQualityLevelConfig>(front.Quality).ShowQuality;
        if (quality <= LastQualityWithSound)
            AudioServices.Instance.Play2DSound(FirstQualitySound + quality);
    }

    public void Stop()
    {
        Tween.KillAll(view);
        view.Visible = false;
    }

    void Turn(float degrees)
    {
        (back.Flip, front.Btn.Flip) = (degrees, degrees - HalfTurn);
        front.Btn.Visible = degrees > HalfTurn / 2;
        back.Visible = !front.Btn.Visible;
    }
}
