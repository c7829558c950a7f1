using System.Text.Json;

namespace Oriel;

/// <summary>The channel's answer about one advertisement, as it travels in JSON.</summary>
public sealed class ADParam
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public string palatformName = "";
    public string msg = "";
    public string adName = "";
    public string adType = "";
    public string adSourceType = "";
    public int adResult = (int)ADResult.Failed;
    public int code;
    public int ecpm;
    public int isPlayAgain = 1;
    public int rewardStatus;
    public string tradeId = "";
    public string sid = "";
    public string openType = "";
    public int status;
    public Error error = new();

    /// <summary>Reads an answer: a blank one is a failure, and one that is no such record gives nothing.</summary>
    public static ADParam? FromJson(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return new ADParam();

        try
        {
            return JsonSerializer.Deserialize<ADParam>(json, Json) is { adName: not null } answer ? answer : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public ADResult GetResult() => adResult switch
    {
        0 => ADResult.Success,
        1 => ADResult.Failed,
        _ => ADResult.NotReady,
    };
}
