namespace Caromancer.Game;

/// <summary>Makes element effects from their rows.</summary>
public sealed class ElementEffectServices : Singleton<ElementEffectServices>
{
    /// <summary>The widest angle from straight up, in degrees, at which an extra ball starts.</summary>
    public int CopyBallAngel => 90;
    public int HalfCopyBallAngle => CopyBallAngel / 2;

    public ElementEffectBase? GetElementEffects(int id, IEffectOwner owner) =>
        ConfigService.sharedInstance.Get<ElementEffectConfig>(id) switch
        {
            null => null,
            { FindType: EffectFindType.Self } config => new SelfEffect(config, owner),
            var config => new ElementEffectBase(config, owner),
        };
}
