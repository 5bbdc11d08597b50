namespace Caromancer.Engine.Ui;

/// <summary>Moves, fades and hides some of a component's children together; they are still found by name.</summary>
public class Group : Container
{
    public Group() => SeeThrough = true;
}
