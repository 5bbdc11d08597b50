namespace Fsm;

/// <summary>The key of a state machine: the type of its owner and its name.</summary>
public readonly record struct TypeNamePair(Type Type, string Name = "")
{
    public override string ToString() => Name.Length == 0 ? Type.FullName! : $"{Type.FullName}.{Name}";
}
