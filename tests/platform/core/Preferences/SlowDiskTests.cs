using Microsoft.Extensions.Time.Testing;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Platform;

/// <summary>
/// A disk whose steps take seconds of the host's clock. Time passes here as it does for a process that runs, a little
/// at a time; the clock jumping in one go is a process that was stopped, whose timers did not fire meanwhile.
/// </summary>
public sealed class SlowDiskTests : IDisposable
{
    private const string EveryStep = "Create Write Flush Replace FlushFolder";
    private const double Patience = 5;

    private readonly SaveFolder m_Disk = new();
    private readonly FakeTimeProvider m_Clock = RunOptions.NewClock();

    public SlowDiskTests() => File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));

    public void Dispose() => m_Disk.Dispose();

    [Theory]
    // Every flush takes seconds, so that a write takes ten: the close waits for the one under way, and then gives its
    // own write as long, however long the one before it took.
    [InlineData("Flush FlushFolder", 4.9, null)]
    // Each step answers in time, but the write under way has all its five steps left when the close begins, and the
    // close's own write has five more: half a minute in all is as long as the close waits.
    [InlineData(EveryStep, 2.95, null)]
    [InlineData(EveryStep, 3.05, SaveTrouble.NoAnswerAtClose)]
    public async Task TheCloseWaitsForADiskWhoseEveryStepAnswers(string slowSteps, double seconds, SaveTrouble? told)
    {
        var (lost, _) = await CloseDuringAWrite(step =>
        {
            if (slowSteps.Split(' ').Contains($"{step}"))
            {
                Run(seconds);
            }
        });

        Assert.Equal(told, lost?.Trouble);
        Assert.Equal(told is null ? null : "The disk has not finished writing within 30 seconds of the close.", lost?.Reason);

        // A disk that answers late still ends the write that it was given.
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 3, 10_000));
    }

    [Fact]
    public async Task ADiskThatHangsInOneStepIsGivenUpOnceThatStepHasGoneOnForFiveSeconds()
    {
        using var hanging = new ManualResetEventSlim();
        int flushes = 0;
        var (lost, waited) = await CloseDuringAWrite(step =>
        {
            if (step == WriteStep.Flush && Interlocked.Increment(ref flushes) == 1)
            {
                // The steps before it took long too, and count for nothing here.
                Run(4.9);
            }
            else if (step == WriteStep.Replace)
            {
                Run(Patience);
                hanging.Wait();
            }
        });

        Assert.Equal(SaveTrouble.NoAnswerAtClose, lost?.Trouble);
        Assert.Equal(TimeSpan.FromSeconds(4.9 + Patience), waited);
        hanging.Set();
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 2, 10_000));
    }

    [Theory]
    [InlineData(false, SaveTrouble.NoAnswer)]
    [InlineData(true, null)]
    public void ATimeInWhichTheProcessWasStoppedIsNoTimeThatTheDiskTook(bool stopped, SaveTrouble? told)
    {
        var file = SaveFile.Open(m_Disk.Folder);
        using var held = new ManualResetEventSlim();
        using var answer = new ManualResetEventSlim();
        int flushes = 0;
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Flush && Interlocked.Increment(ref flushes) == 1)
            {
                Run(1);
                if (stopped)
                {
                    m_Clock.Advance(TimeSpan.FromSeconds(10));
                }
                else
                {
                    Run(10);
                }

                Run(1);
                held.Set();
                answer.Wait();
            }
        };
        using var store = new PreferenceStore(file, m_Clock);
        using var stage = new TestStage(store: store, clock: m_Clock);
        List<SaveNotice> notices = [];
        store.Troubled += notices.Add;
        store.SetInt("gold", 2);
        store.Save();
        stage.Step();
        Assert.True(held.Wait(TimeSpan.FromSeconds(10)));

        stage.Step();
        answer.Set();
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 2, 10_000));
        stage.Step();
        Assert.Equal(told, notices.SingleOrDefault()?.Trouble);
    }

    /// <summary>
    /// Closes the game while a write is about to make its file, and lets the disk go on once the close waits for it.
    /// </summary>
    /// <returns>What the close lost, and how long it waited by the host's clock.</returns>
    private async Task<(SaveNotice? Lost, TimeSpan Waited)> CloseDuringAWrite(Action<WriteStep> disk)
    {
        var file = SaveFile.Open(m_Disk.Folder);
        using var underWay = new ManualResetEventSlim();
        using var closing = new ManualResetEventSlim();
        int writes = 0;
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Create && Interlocked.Increment(ref writes) == 1)
            {
                underWay.Set();
                closing.Wait();
            }

            disk(step);
        };
        var store = new PreferenceStore(file, m_Clock);
        var stage = new TestStage(store: store, clock: m_Clock);
        store.SetInt("gold", 2);
        store.Save();
        stage.Step();
        Assert.True(underWay.Wait(TimeSpan.FromSeconds(10)));
        store.SetInt("gold", 3);

        Thread? closer = null;
        long start = m_Clock.GetTimestamp();
        var close = Task.Run(() =>
        {
            closer = Thread.CurrentThread;
            stage.Dispose();
            return (store.Close(), m_Clock.GetElapsedTime(start));
        });

        // The close has handed over its snapshot once it waits for the disk.
        Assert.True(SpinWait.SpinUntil(
            () => Volatile.Read(ref closer)?.ThreadState.HasFlag(ThreadState.WaitSleepJoin) == true, 10_000));
        closing.Set();
        return await close.WaitAsync(TimeSpan.FromSeconds(60));
    }

    /// <summary>Lets the clock run on, a little at a time, as it does for a process that runs.</summary>
    private void Run(double seconds)
    {
        var slice = TimeSpan.FromMilliseconds(50);
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= slice)
        {
            m_Clock.Advance(left < slice ? left : slice);
        }
    }
}
