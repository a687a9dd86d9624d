using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarqoon.Tools.Bench;

/// <summary>The figures of one run of the benchmark, as its last line gives them.</summary>
public sealed record BenchReport
{
    // A figure that could not be measured, such as memory on a system that does not tell it, is written as NaN.
    private static readonly JsonSerializerOptions s_Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public double StepMs { get; init; }

    public double BytesPerFrame { get; init; }

    public double StepMsTenfold { get; init; }

    public double FrameMs { get; init; }

    public double EmptyFrameMs { get; init; }

    public int DrawCalls { get; init; }

    public double StartSeconds { get; init; }

    public double ResidentMb { get; init; }

    public double HeapGrowthPercent { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, s_Json);
}
