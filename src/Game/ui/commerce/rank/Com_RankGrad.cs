namespace Caromancer.Game;

/// <summary>A grade's badge, which is the child "Com_RankGrad" of its holder.</summary>
public sealed class Com_RankGrad(Container holder)
{
    public void SetData(QualifyingConfig? grade) =>
        holder.Get<Loader>("Com_RankGrad/Icon").Url = grade is null ? null : UIHelper.Activity + grade.Icon;
}
