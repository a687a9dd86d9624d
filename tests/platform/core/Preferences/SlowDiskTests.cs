using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Platform;

/// <summary>A close on a disk whose flushes take seconds of the host's clock, and still finish.</summary>
public sealed class SlowDiskTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();

    public void Dispose() => m_Disk.Dispose();

    [Theory]
    [InlineData(4, null)]
    [InlineData(5, SaveTrouble.NoAnswerAtClose)]
    public async Task TheLastWriteHasItsOwnPatienceHoweverLongTheOneBeforeItTook(int lastFlush, SaveTrouble? told)
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        var clock = RunOptions.NewClock();
        var file = SaveFile.Open(m_Disk.Folder);
        using var underWay = new ManualResetEventSlim();
        using var answer = new ManualResetEventSlim();
        int writes = 0;
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Flush && Interlocked.Increment(ref writes) == 1)
            {
                // The write under way when the game closes takes most of a write's patience, and most of that after
                // the close has begun: the close's own write still has all of its patience.
                clock.Advance(TimeSpan.FromSeconds(1));
                underWay.Set();
                answer.Wait();
                clock.Advance(TimeSpan.FromSeconds(3));
            }
            else if (step == WriteStep.Flush)
            {
                clock.Advance(TimeSpan.FromSeconds(lastFlush));
            }
        };
        var store = new PreferenceStore(file, clock);
        var stage = new TestStage(store: store, clock: clock);
        store.SetInt("gold", 2);
        store.Save();
        stage.Step();
        Assert.True(underWay.Wait(TimeSpan.FromSeconds(10)));
        store.SetInt("gold", 3);

        Thread? closer = null;
        var closing = Task.Run(() =>
        {
            closer = Thread.CurrentThread;
            stage.Dispose();
            return store.Close();
        });

        // The close has handed over its snapshot once it waits for the disk.
        Assert.True(SpinWait.SpinUntil(
            () => Volatile.Read(ref closer)?.ThreadState.HasFlag(ThreadState.WaitSleepJoin) == true, 10_000));
        answer.Set();
        var lost = await closing.WaitAsync(TimeSpan.FromSeconds(60));

        Assert.Equal(told, lost?.Trouble);
        Assert.Equal(2, writes);

        // A disk that answers late still ends the write that it was given.
        Assert.True(SpinWait.SpinUntil(() => m_Disk.Read()?.Ints["gold"] == 3, 10_000));
    }
}
