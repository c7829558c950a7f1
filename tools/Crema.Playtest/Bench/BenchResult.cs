using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crema.Playtest;

/// <summary>The figures that the benchmark ends with, as one line of JSON for a machine to read.</summary>
sealed record BenchResult(
    double SimMs,
    double AllocBytesPerFrame,
    int DrawCalls,
    int Triangles,
    double FrameMs,
    double EmptyFrameMs,
    double WorstTickMs,
    double StartMs,
    double EmptyStartMs,
    double RssMb)
{
    static readonly JsonSerializerOptions Form = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        NumberHandling = JsonNumberHandling.Strict,
    };

    public string ToJson() => JsonSerializer.Serialize(this, Form);
}
