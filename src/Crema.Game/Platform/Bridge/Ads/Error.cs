namespace Oriel;

/// <summary>Why an advertisement failed, in the channel's words.</summary>
public sealed class Error
{
    public string errMsg = "";
    public string errCode = "";
    public string err_code = "";
}
