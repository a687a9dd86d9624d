using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tests.Platform;

/// <summary>The save's folder deleted or moved away while the game runs, as a clean-up tool or a sync client may.</summary>
public sealed class FolderTakenAwayTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();
    private readonly List<SaveNotice> m_Notices = [];

    /// <summary>Paces the store's look for a lost lock, which no test but one lets come.</summary>
    private readonly FakeTimeProvider m_Clock = new();
    private readonly PreferenceStore m_Store;
    private readonly TestStage m_Stage;

    public FolderTakenAwayTests()
    {
        File.WriteAllText(m_Disk.Save, SaveFolder.WithGold(1));
        m_Store = new PreferenceStore(SaveFile.Open(m_Disk.Folder), m_Clock);
        m_Store.Troubled += m_Notices.Add;
        m_Stage = new TestStage(store: m_Store);
        m_Store.SetFloat("time", 2.5f);
        m_Store.SetString("name", "Ann");
        m_Store.Save();
        PlayUntil(() => m_Disk.Read()?.Strings.ContainsKey("name") == true);
    }

    public void Dispose()
    {
        m_Stage.Dispose();
        m_Store.Close();
        m_Disk.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextWriteMakesItAgainWithTheWholeSaveAndTheLock(bool moved)
    {
        string? aside = TakeAway(moved);
        m_Store.SetInt("gold", 2);
        PlayUntil(() => m_Disk.Read()?.Ints["gold"] == 2 && m_Notices.Count > 0);

        AssertWhole();
        Assert.Equal(SaveTrouble.FolderRemade, Assert.Single(m_Notices).Trouble);
        Assert.Equal(SaveTrouble.InUse, Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder)).Notice.Trouble);
        if (aside is not null)
        {
            Assert.Equal(1, SaveFormat.Read(File.ReadAllBytes(Path.Combine(aside, "save.json")))!.Ints["gold"]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosingWithNothingNewStillLeavesTheWholeSave(bool moved)
    {
        TakeAway(moved);

        Assert.Null(m_Store.Close());
        AssertWhole();
        Assert.Contains(m_Stage.Log, line => line.Contains("made again"));
    }

    [Fact]
    public void TheLockIsTakenAgainThoughNothingChanges()
    {
        TakeAway(moved: false);
        m_Clock.Advance(TimeSpan.FromSeconds(1));
        PlayUntil(() => m_Notices.Count > 0);

        Assert.Equal(SaveTrouble.FolderRemade, Assert.Single(m_Notices).Trouble);
        Assert.Equal(SaveTrouble.InUse, Assert.Throws<SaveRefusedException>(() => SaveFile.Open(m_Disk.Folder)).Notice.Trouble);
        AssertWhole();
    }

    [Fact]
    public void ACopyThatStartedInTheNewFolderKeepsTheSaveUntilItEnds()
    {
        TakeAway(moved: false);
        using (SaveFile.Open(m_Disk.Folder))
        {
            m_Store.SetInt("gold", 2);
            PlayUntil(() => m_Notices.Count > 0);
            Assert.Equal(SaveTrouble.InUse, m_Notices[0].Trouble);
            Assert.False(File.Exists(m_Disk.Save));
        }

        PlayUntil(() => m_Disk.Read()?.Ints["gold"] == 2);
        AssertWhole();
    }

    private string? TakeAway(bool moved)
    {
        if (!moved)
        {
            Directory.Delete(m_Disk.Folder, recursive: true);
            return null;
        }

        string aside = Path.Combine(m_Disk.DataHome, "Tarqoon.old");
        Directory.Move(m_Disk.Folder, aside);
        return aside;
    }

    private void AssertWhole()
    {
        var saved = m_Disk.Read()!;
        var held = m_Store.Snapshot();
        Assert.Equal(held.Ints, saved.Ints);
        Assert.Equal(held.Floats, saved.Floats);
        Assert.Equal(held.Strings, saved.Strings);
    }

    private void PlayUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        m_Stage.Run(1);
        return done();
    }, 10_000));
}
