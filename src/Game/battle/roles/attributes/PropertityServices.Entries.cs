/*
 * Writes entries with integer keys into a PropertityData. AddData decodes the key, picks the plain
 * attribute or a table, and lets the key's sign choose between percentage and flat amount;
 * AddDataMul uses the same decoding for multipliers. During a build isRecal is false and
 * ReCalAllData has to follow.
 */
namespace Caromancer.Game;

/// <summary>Which table of an attribute set an entry's key addresses.</summary>
public enum AdditionType
{
    Normal = 1,
    Element = 2,
    AssignRole = 3,
}

public sealed partial class PropertityServices
{
    const float Percent = 100;

    /// <summary>Decodes a key such as 30303: table 3 (by role), attribute 300 (DEF), role 3 (near).</summary>
    public (PropertityType Type, AdditionType Addition, int SubKey) GetAdditionType(int key)
    {
        // The sign is dropped here, so callers must test the raw key for a percentage. -20104
        // gives table 2 and rest 104, hence sub-key 4 and attribute 100.
        var (table, rest) = Math.DivRem(Math.Abs(key), 10000);
        var subKey = rest % 100;
        return ((PropertityType)(rest - subKey), (AdditionType)table, subKey);
    }

    /// <summary>Applies one entry to a set: a flat amount, or a percentage when the key is negative.</summary>
    public void AddData(PropertityData data, int key, float value, bool isRecal)
    {
        var (type, addition, subKey) = GetAdditionType(key);
        // A key whose table is none of the three changes nothing.
        switch (addition)
        {
            // Boss covers both boss kinds, so the value goes to each; this case stands first
            // because the general one would also match.
            case AdditionType.AssignRole when (RoleType)subKey == RoleType.Boss:
                SetRoleTypePropertity(data, type, key, RoleType.NearBoss, value, isRecal);
                SetRoleTypePropertity(data, type, key, RoleType.RemoteBoss, value, isRecal);
                break;
            case AdditionType.AssignRole:
                SetRoleTypePropertity(data, type, key, (RoleType)subKey, value, isRecal);
                break;
            case AdditionType.Element:
                AddToTable(data.GetElementValue(type), (ElementType)subKey, key, value, isRecal);
                break;
            case AdditionType.Normal:
                AddToPlain(data.GetBaseData(type), key, value);
                // Comes after AddToPlain, because the tables read the current value that it has
                // just moved.
                if (isRecal)
                    data.ReCalMulValues(type);
                break;
        }
    }

    public void SetRoleTypePropertity(
        PropertityData data,
        PropertityType type,
        int key,
        RoleType role,
        float value,
        bool isRecal
    ) => AddToTable(data.GetAssignValue(type), role, key, value, isRecal);

    /// <summary>Multiplies what the key addresses by a percentage; role tables have no multiplier.</summary>
    public void AddDataMul(PropertityData data, int key, float value)
    {
        var factor = value / Percent;
        // 150 becomes 1.5. Zero is refused because Mul is a running product, which no later factor
        // could bring back from 0.
        if (factor <= 0)
            return;
        var (type, addition, subKey) = GetAdditionType(key);
        if (addition == AdditionType.Element)
        {
            data.GetElementValue(type).AddMul((ElementType)subKey, factor);
        }
        else if (addition == AdditionType.Normal)
        {
            data.GetBaseData(type).AddMul(factor);
            data.ReCalMulValues(type);
        }
    }

    static bool IsPercentage(int key) => key < 1;

    static void AddToPlain(Propertity attribute, int key, float value)
    {
        if (IsPercentage(key))
            attribute.AddProVal += value / Percent;
        else
            attribute.BaseVal += value;
        // The current value moves with the maximum: at 60 of 100 with no bonuses, a flat 20 gives
        // 80 of 120.
        attribute.ReCalValue(true);
    }

    static void AddToTable<T>(MultipleValues<T> table, T entry, int key, float value, bool isRecal)
        where T : struct, Enum
    {
        // A percentage recalculates the entry's maximum at once and its current value only with
        // isRecal; a flat amount waits for a later recalculation either way.
        if (IsPercentage(key))
            table.AddNewProToAddition(entry, value / Percent, isRecal);
        else
            table.AddNew(entry, value);
    }
}
