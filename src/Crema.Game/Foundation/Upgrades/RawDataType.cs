namespace Crema.Foundation;

/// <summary>Which of an ability row's three value columns to read.</summary>
public enum RawDataType
{
    RawData_Type_1,
    RawData_Type_2,
    RawData_Type_3,
}
