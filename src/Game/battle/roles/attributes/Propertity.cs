namespace Caromancer.Game;

/// <summary>One numeric attribute: a maximum worked out from a base and its bonuses, and a current value.</summary>
public sealed class Propertity
{
    float current;

    /// <summary>Leaves the maximum and the current value at 0 until the next recalculation.</summary>
    public Propertity(float baseVal) => BaseVal = baseVal;

    public Propertity(float baseVal, float addVal, float addProVal)
    {
        (BaseVal, AddVal, AddProVal) = (baseVal, addVal, addProVal);
        ResetValue();
    }

    /// <summary>Sees the current value whenever it is read or written.</summary>
    public Action<float>? RecordMaxValue { get; set; }

    public float BaseVal { get; set; }
    public float AddVal { get; private set; }

    /// <summary>The percentage bonus as a fraction: 0.25 is +25%.</summary>
    public float AddProVal { get; set; }

    public float MaxVal { get; set; }
    public float Mul { get; set; } = 1;

    public float CurrentVal
    {
        get
        {
            RecordMaxValue?.Invoke(current);
            return current;
        }
        set
        {
            RecordMaxValue?.Invoke(value);
            current = value;
        }
    }

    /// <summary>Works out the maximum again, optionally moving the current value by as much.</summary>
    public void ReCalValue(bool applyToCur)
    {
        var oldMax = MaxVal;
        MaxVal = Mul * (AddVal + BaseVal * (1 + AddProVal));
        if (applyToCur)
            CurrentVal += MaxVal - oldMax;
    }

    public void ResetValue()
    {
        ReCalValue(false);
        CurrentVal = MaxVal;
    }

    public void AddPro(float value, bool isChangeCur)
    {
        AddProVal += value;
        ReCalValue(isChangeCur);
    }

    public void AddMul(float mul)
    {
        Mul *= mul;
        ReCalValue(true);
    }

    public void Normalized()
    {
        BaseVal = AddVal = AddProVal = MaxVal = CurrentVal = 0;
        Mul = 1;
    }
}
