namespace Fsm;

/// <summary>A boxed value that the states of a machine share by name.</summary>
public abstract class Variable
{
    public abstract Type Type { get; }

    public abstract object? GetValue();

    public abstract void SetValue(object? value);

    public abstract void Reset();
}

/// <summary>A <see cref="Variable"/> of one type.</summary>
public class Variable<T>(T value) : Variable
{
    public T Value { get; set; } = value;

    public override Type Type => typeof(T);

    public override object? GetValue() => Value;

    public override void SetValue(object? value) => Value = (T)value!;

    public override void Reset() => Value = default!;

    public override string ToString() => Value?.ToString() ?? "<Null>";
}

/// <summary>A boxed flag.</summary>
public sealed class VarBool(bool value) : Variable<bool>(value)
{
    public static implicit operator VarBool(bool value) => new(value);
}
