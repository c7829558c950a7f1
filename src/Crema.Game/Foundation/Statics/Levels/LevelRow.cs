/*
 * Presents the column fields of a decoded row as the read-only properties of ILevelRow, so int
 * costs and float abilities share one shape. Subclasses supply CostInfoCount, which is below three
 * when a slot's type code is not recognised.
 */
namespace Module.Statics;

/// <summary>The columns that the cost and ability tables share.</summary>
public abstract class LevelRow<TValue> : Data, ILevelRow<TValue> where TValue : struct
{
    public int group_id;
    public int level;
    public int type_1;
    public int type_2;
    public int type_3;
    public TValue value_1;
    public TValue value_2;
    public TValue value_3;

    public int Level => level;

    public int GroupId => group_id;

    public abstract int CostInfoCount { get; }

    public int RawData_Type_1 => type_1;

    public int RawData_Type_2 => type_2;

    public int RawData_Type_3 => type_3;

    public TValue RawData_Value_1 => value_1;

    public TValue RawData_Value_2 => value_2;

    public TValue RawData_Value_3 => value_3;
}
