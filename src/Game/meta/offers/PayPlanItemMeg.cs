namespace Caromancer.Game;

/// <summary>A step of the pay plan, earned once the paid total reaches its price.</summary>
public sealed class PayPlanItemMeg : PlanStateBase
{
    public PayPlanItemMeg(PayPlanItemMeg_Web record)
    {
        ID = record.configId;
        State = (TaskState)record.state;
        AwardItemMeg = AwardServices.Instance.GetAwardMeg(record.awardIds);
        Price_cn = record.cnPrice / 100;
        Price_us = record.usPrice / 100;
        NameId = record.nameId;
    }

    public override int ID { get; }
    public List<ItemData> AwardItemMeg { get; }
    public float Price_cn { get; }
    public float Price_us { get; }
    public int NameId { get; }
}
