namespace Caromancer.Game;

/// <summary>A buff that lies on a board cell and acts on whichever monster stands there.</summary>
public sealed class SceneBuff(BuffConfig config) : BuffBase(config)
{
    public BoardPos ScenePos { get; set; }

    public override void Recycle()
    {
        base.Recycle();
        ScenePos = default;
    }

    protected override void PlaceAddingVfx(CustomEffect effect, EffectVFXConfig row, GobjBase holder)
    {
        effect.SetPostion(MapServices.Instance.GetPosition(ScenePos));
        // Above the map, and below every monster.
        effect.SetLayerOrder(Constant.SortLayer.Monster, -1);
    }
}
