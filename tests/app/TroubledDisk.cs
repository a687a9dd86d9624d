using System.Diagnostics;

namespace Tarqoon.Tests.App;

/// <summary>
/// Makes the disk misbehave for one running program, from outside and as the program would meet it: the tracer
/// answers the system calls of the save's writes itself, and the disk is sound again once it is gone.
/// </summary>
public sealed class TroubledDisk : IDisposable
{
    private readonly Process m_Tracer;
    private readonly string m_Trace = Path.GetTempFileName();

    private TroubledDisk(int program, string call, string answer)
    {
        // The save's writes are the game's only positioned writes and flushes, so its log still gets through.
        m_Tracer = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-p", $"{program}", "-e", $"trace={call}", "-e", $"inject={call}:{answer}", "-o", m_Trace])
        {
            RedirectStandardError = true,
        })!;
    }

    /// <summary>How many of the program's writes the disk has refused so far.</summary>
    public int Refusals => File.ReadLines(m_Trace).Count(line => line.Contains("INJECTED"));

    /// <summary>Every write fails as on a disk with no room left.</summary>
    public static TroubledDisk Full(WindowedProgram program) => new(program.Id, "pwrite64", "error=ENOSPC");

    /// <summary>Every flush to the disk waits for ten minutes, as on a disk that has stopped answering.</summary>
    public static TroubledDisk Hanging(WindowedProgram program) => new(program.Id, "fsync", "delay_enter=600s");

    /// <summary>
    /// Every flush to the disk takes 2.6 seconds, and then finishes: each step of a write answers in time, though a
    /// write with its two flushes takes longer than a step may.
    /// </summary>
    public static TroubledDisk Slow(WindowedProgram program) => new(program.Id, "fsync", "delay_enter=2600ms");

    /// <summary>How many flushes the disk has held back and finished so far.</summary>
    public int Delays => File.ReadLines(m_Trace).Count(line => line.Contains("(DELAYED)"));

    public void Dispose()
    {
        // A tracer asked to stop lets its program go on; one that holds a call back must be killed.
        m_Tracer.Kill();
        m_Tracer.WaitForExit();
        m_Tracer.Dispose();
        File.Delete(m_Trace);
    }
}
