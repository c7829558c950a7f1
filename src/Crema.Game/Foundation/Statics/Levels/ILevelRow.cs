namespace Module.Statics;

/// <summary>One level of a cost or ability group: three slots, each a type code and a value.</summary>
public interface ILevelRow<out TValue>
{
    int Level { get; }

    int GroupId { get; }

    /// <summary>How many slots hold a known type code.</summary>
    int CostInfoCount { get; }

    int RawData_Type_1 { get; }

    int RawData_Type_2 { get; }

    int RawData_Type_3 { get; }

    TValue RawData_Value_1 { get; }

    TValue RawData_Value_2 { get; }

    TValue RawData_Value_3 { get; }
}
