namespace Fsm;

/// <summary>A boxed value that the states of a machine share by name.</summary>
public abstract class Variable;

/// <summary>A <see cref="Variable"/> of one type.</summary>
public class Variable<T>(T value) : Variable
{
    public T Value { get; set; } = value;

    public override string ToString() => Value?.ToString() ?? "<Null>";
}

/// <summary>A boxed flag.</summary>
public sealed class VarBool(bool value) : Variable<bool>(value)
{
    public static implicit operator VarBool(bool value) => new(value);
}
