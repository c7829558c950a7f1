namespace Crema.Stations;

/// <summary>The models of VIP customers.</summary>
public enum CustomerVIPType
{
    VIPCustomer01,
    Total,
}
