namespace Tarqoon.Tools.Bench;

/// <summary>The memory that this process holds in RAM, as the system counts it.</summary>
public static class Resident
{
    /// <summary>In megabytes; not a number where the system does not tell.</summary>
    public static double Megabytes()
    {
        const string Status = "/proc/self/status";
        string? line = File.Exists(Status) ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("VmRSS:")) : null;

        // As in "VmRSS:   123456 kB".
        return line is null ? double.NaN : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
