using System.Text.Json;

namespace Tarqoon.Tools.Bench;

/// <summary>The figures of one run of the benchmark, as its last line gives them.</summary>
public sealed record BenchReport
{
    private static readonly JsonSerializerOptions s_Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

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
