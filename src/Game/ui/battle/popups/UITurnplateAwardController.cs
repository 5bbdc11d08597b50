/*
 * Spins a wheel of six slots to a prize that is already settled when the panel opens.
 * OpenPanel_Derive gets the prize and labels the slots, Spin works out an angle that ends inside
 * the prize's slot, and Turn follows it with ticks. Stop then closes the panel after a short rest,
 * and closing hands the prize over.
 */
namespace Caromancer.Game;

/// <summary>The prize wheel at the start of a battle. It spins once, closes, and lets its prize fly to its counter.</summary>
public sealed class UITurnplateAwardController : BaseUi
{
    /// <summary>
    /// The slots take six table rows in sequence from this id, 10001 to 10006.
    /// </summary>
    public const int FirstPrize = 10001;
    public const int SlotCount = 6;
    const float SlotAngle = 360f / SlotCount;
    const float EdgeAngle = 8;
    const int MostTurns = 3;
    const float SpinSeconds = 2.5f;
    const float RestSeconds = 0.35f;
    const int TickSound = 11018;
    const int StopSound = 11019;

    int slotIndex;
    bool isAtEdge;

    Container Wheel => Content.Get<Container>("Com_Turnplate");

    /// <summary>Moves an angle off the border between two slots, so that there is no doubt about the prize.</summary>
    public static float ClearOfBorders(float angle) =>
        (angle % SlotAngle) switch
        {
            <= EdgeAngle => angle + EdgeAngle,
            >= SlotAngle - EdgeAngle => angle - EdgeAngle,
            _ => angle,
        };

    protected override void OpenPanel_Derive()
    {
        (isAtEdge, Wheel.Rotation) = (false, 0);
        // The remainder turns a prize's id into its slot: 10001 gives 0 and 10006 gives 5.
        slotIndex = BattleServices.Instance.SetTurnplateAwardID() % FirstPrize;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            Slot(slot).GetController("Com_State").IsOn = GoodsIn(slot) == GoodsId.Gem;
            Slot(slot).Get<Label>("TextNumber").Text = StringHelper.SetNumToKMB($"{AmountIn(slot)}");
        }
        Spin();
    }

    protected override void DoClosePanel_Derive()
    {
        // The prize flies from where its slot has come to rest. Gold is also noted in DropService,
        // from which the battle screen's total takes it.
        var (goods, amount) = (GoodsIn(slotIndex), AmountIn(slotIndex));
        UIServices.Instance.OpenFlyItem(
            ConfigService.sharedInstance.Require<ItemConfig>((int)goods),
            Slot(slotIndex).CentreInRoot,
            amount
        );
        if (goods == GoodsId.Gold)
            DropService.Instance.TurnplateAwardGlod = amount;
    }

    static TurnplateAwardConfig PrizeIn(int slot) =>
        ConfigService.sharedInstance.Require<TurnplateAwardConfig>(FirstPrize + slot);

    static GoodsId GoodsIn(int slot) => PrizeIn(slot).TargetType == 0 ? GoodsId.Gold : GoodsId.Gem;

    static int AmountIn(int slot) => BattleServices.Instance.GetTurnplateValue(PrizeIn(slot));

    Container Slot(int slot) => Wheel.Get<Container>($"Slot_{slot}");

    void Spin()
    {
        var intoSlot = Chance.Cosmetic.NextSingle() * (SlotAngle - EdgeAngle);
        // Adds one to three whole turns, as the upper bound of Next is exclusive. For slot 2, 3
        // degrees in and one turn, the sum is 3 + 120 + 360 = 483; that is within 8 degrees of a
        // border, so it becomes 491, 11 degrees into the slot.
        var runAngle = ClearOfBorders(intoSlot + SlotAngle * slotIndex + 360 * Chance.Cosmetic.Next(1, MostTurns + 1));
        var curve = GameConfigService.Instance.GetTurnplateAward();
        // The curve turns time into a share of the whole angle, so it must end at 1 for the wheel
        // to stop at the prize. Without a curve the wheel turns evenly.
        Tween
            .Between(0, 1, SpinSeconds, time => Turn((curve?.Evaluate(time) ?? time) * runAngle))
            .Eased(Ease.Linear)
            .For(this)
            .OnComplete(Stop);
    }

    void Turn(float angle)
    {
        Wheel.Rotation = angle;
        var wasAtEdge = isAtEdge;
        // Ticks only on entering the first 8 degrees of a slot. For angles 58, 61, 65 and 70 the
        // tick comes at 61; at 65 wasAtEdge holds it back.
        isAtEdge = angle % SlotAngle <= EdgeAngle;
        if (!isAtEdge || wasAtEdge)
            return;
        AudioServices.Instance.Play2DSound(TickSound);
        Content.GetTransition("Tick").Play();
    }

    void Stop()
    {
        AudioServices.Instance.Play2DSound(StopSound);
        Tween.After(RestSeconds, ClosePanel).For(this);
    }
}
