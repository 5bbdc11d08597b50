namespace Caromancer.Game;

/// <summary>The badge that tells which part of the body a piece of equipment is for.</summary>
public sealed class Com_EquipType(Container view)
{
    readonly Loader ground = view.Get<Loader>("BGQuality");
    readonly Loader ring = view.Get<Loader>("BGGrade");
    readonly Loader icon = view.Get<Loader>("Loader_Part");

    public Controller HaveMask { get; } = view.GetController("HaveMask");

    public bool Have => ground.Url != "";

    public void SetData(string qualityGround, string gradeRing, EquipPart part) =>
        (ground.Url, ring.Url, icon.Url) = (qualityGround, gradeRing, EquipServices.Instance.GetDefaultPartIcon(part));

    public void SetData() => ground.Url = ring.Url = icon.Url = null;
}

/// <summary>The badge with the step within a quality, such as the 2 of purple +2.</summary>
public sealed class Com_QualityAdd(Container view)
{
    readonly Loader icon = view.Get<Loader>("Loader_Icon");
    readonly Label title = view.Get<Label>("Text_Title");

    public Controller HaveMask { get; } = view.GetController("HaveMask");

    public bool Have => icon.Url != "";

    public void SetData(string picture, int step) =>
        (icon.Url, title.Text) = step == 0 || picture == "" ? ("", "") : (UIHelper.Public + picture, $"{step}");
}
