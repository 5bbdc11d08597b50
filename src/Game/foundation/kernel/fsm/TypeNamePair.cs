namespace Fsm;

/// <summary>The key of a state machine: the type of its owner and its name.</summary>
public readonly record struct TypeNamePair(Type Type, string Name = "")
{
    public Type Type { get; } = Type ?? throw new ArgumentException("Type is invalid.");
    public string Name { get; } = Name ?? "";

    public override string ToString() =>
        Name.Length == 0 ? Type.FullName! : Utility.Text.Format("{0}.{1}", Type.FullName, Name);
}
