namespace Caromancer.Game;

/// <summary>Shows the particle effects that rows of the effect-visual table name.</summary>
public static class EffectVisuals
{
    /// <summary>The row of an id, or none: rows name no visual with 0.</summary>
    public static EffectVFXConfig? Row(int id) =>
        id == 0 ? null : ConfigService.sharedInstance.Get<EffectVFXConfig>(id);

    public static void ShowAt(int id, Vector2 position)
    {
        if (Row(id) is { } row)
            VFXServices.Instance.PlayVFX(row)?.SetPostion(position);
    }

    /// <summary>Shows an effect that stays until its user takes it back.</summary>
    public static CustomEffect? ShowLooping(EffectVFXConfig row) =>
        ParticleService.Instance.ShowParticle(row.PrefabName, row.ABName, isLoop: true);

    /// <summary>Lays every line of an effect object through the points.</summary>
    public static void LayLines(SceneObject? effect, params ReadOnlySpan<Vector2> points)
    {
        if (effect is null)
            return;
        if (effect.Get<Line>() is { } line)
        {
            if (line.Points.Length != points.Length)
                line.Points = new Vector2[points.Length];
            for (var i = 0; i < points.Length; i++)
                line.Points[i] = effect.ToLocal(points[i]);
        }
        for (var i = 0; i < effect.Children.Count; i++)
            LayLines(effect.Children[i], points);
    }
}
