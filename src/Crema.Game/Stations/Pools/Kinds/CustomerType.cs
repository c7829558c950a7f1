namespace Crema.Stations;

/// <summary>The models of ordinary customers.</summary>
public enum CustomerType
{
    Customer01,
    Customer02,
    Customer03,
    Customer04,
    Customer05,
    Total,
}
