namespace Caromancer.Game;

/// <summary>The card that rises out of the box, turns face up, and settles on its cell.</summary>
public sealed class Com_BoxEquipFlyItem(Container view, Action<Com_BoxEquipFlyItem> onEnd)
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

    /// <summary>The place of its piece among those granted.</summary>
    public int Index { get; private set; }

    /// <param name="path">The mouth of the box, the peak of the flight, and the cell.</param>
    public void SetData(Equip equip, Vector2[] path, int index)
    {
        Index = index;
        front.SetData(equip);
        back.Get<Loader>("LoaderBG").Url = front.Com_Base.Get<Loader>("LoaderBG").Url;
        (view.Visible, view.Position, view.Scale) = (true, path[0], Vector2.Zero);
        Turn(0);
        view.ScaleTo(1, GrowSeconds);
        Tween.Between(0, HalfTurn, TurnSeconds, Turn).Delayed(TurnDelay).For(view);
        view.MoveTo(path[1], RiseSeconds)
            .OnComplete(() => view.MoveTo(path[2], SettleSeconds).OnComplete(() => onEnd(this)));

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
