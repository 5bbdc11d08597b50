namespace Caromancer.Game;

/// <summary>A number that is never in memory as its plain value, which keeps it from memory scanners.</summary>
public abstract class HideValue<T>
{
    T masked;

    protected HideValue(T value) => masked = EnCode(value);

    public T Value
    {
        get => UnCode(masked);
        set => masked = EnCode(value);
    }

    public override string ToString() => $"{Value}";

    protected abstract T EnCode(T value);

    protected abstract T UnCode(T value);
}

/// <summary>A masked 32-bit integer.</summary>
public sealed class HideInt(int value) : HideValue<int>(value)
{
    const int LeastMask = 1000;
    const int MaskLimit = 10000;

    static int? mask;

    /// <summary>The installation's mask, drawn at first use.</summary>
    public static int IntHideKey => mask ??= LoadMask();

    public static implicit operator HideInt(int value) => new(value);

    public static implicit operator int(HideInt hidden) => hidden.Value;

    public static bool operator ==(HideInt left, HideInt right) => left.Value == right.Value;

    public static bool operator !=(HideInt left, HideInt right) => left.Value != right.Value;

    // Comparing with a plain number would otherwise be ambiguous between the two conversions.
    public static bool operator ==(HideInt left, int right) => left.Value == right;

    public static bool operator !=(HideInt left, int right) => left.Value != right;

    public override bool Equals(object? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => base.GetHashCode();

    protected override int EnCode(int value) => value ^ ~IntHideKey;

    protected override int UnCode(int value) => EnCode(value);

    static int LoadMask()
    {
        if (DataSaveHelper.IsHaveKey(PlayerDataKey.IntHideKey, LocalDataType.System))
            return DataSaveHelper.GetInt(PlayerDataKey.IntHideKey, LocalDataType.System, 0);
        int drawn = RandomHelper.RandomNumber(LeastMask, MaskLimit);
        DataSaveHelper.SetInt(PlayerDataKey.IntHideKey, drawn, LocalDataType.System);
        return drawn;
    }
}

/// <summary>A masked 64-bit integer.</summary>
public sealed class HideLong(long value) : HideValue<long>(value)
{
    static int? mask;

    /// <summary>The same mask as that of <see cref="HideInt"/>, since both read it from the same member.</summary>
    public static int IntHideKey => mask ??= HideInt.IntHideKey;

    public static implicit operator HideLong(long value) => new(value);

    public static implicit operator long(HideLong hidden) => hidden.Value;

    protected override long EnCode(long value) => value ^ ~IntHideKey;

    protected override long UnCode(long value) => EnCode(value);
}

/// <summary>A masked decimal number.</summary>
public sealed class HideFloat(float value) : HideValue<float>(value)
{
    const float Offset = 3;
    const float Factor = 4;

    protected override float EnCode(float value) => (value + Offset) * Factor;

    protected override float UnCode(float value) => value / Factor - Offset;
}
