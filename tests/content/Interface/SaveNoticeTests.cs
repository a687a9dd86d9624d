using System.Text.RegularExpressions;
using Tarqoon.Content;
using Tarqoon.Content.Screens;

namespace Tarqoon.Tests.Interface;

public class SaveNoticeTests
{
    private const string SavePath = "/home/somebody/.local/share/Tarqoon/save.json";

    private static IEnumerable<SaveNotice> Every =>
        from trouble in Enum.GetValues<SaveTrouble>()
        from cause in Enum.GetValues<SaveCause>()
        from whole in new[] { true, false }
        select new SaveNotice(trouble, SavePath, "No space left on device", cause, whole);

    /// <summary>The card may break its English where it reads best, but the terminal and the log get one line.</summary>
    [Fact]
    public void EveryNoticeIsDescribedInOneLineWithItsPathAndReason() =>
        Assert.All(Every, notice => Assert.Matches(
            $@"^\w[^{{}}]*[.!] \({Regex.Escape(SavePath)}\) No space left on device$", SaveNoticeCard.Describe(notice)));

    [Fact]
    public void AFailedWriteCallsTheSaveSafeOnlyWhenOneIsLeftAndTellsEachCauseApart()
    {
        var failed = Every.Where(notice => notice.IsFailedWrite).ToList();
        Assert.All(failed, notice => Assert.Equal(notice.WholeSaveOnDisk, SaveNoticeCard.Describe(notice).Contains("is safe")));
        var namingTheCause = failed.Where(notice => notice.Trouble is SaveTrouble.WriteFailed or SaveTrouble.LostAtClose);
        Assert.All(namingTheCause.GroupBy(notice => (notice.Trouble, notice.WholeSaveOnDisk)), told =>
            Assert.Equal(Enum.GetValues<SaveCause>().Length, told.Select(SaveNoticeCard.Describe).Distinct().Count()));

        // A guess at the cause is no cause.
        Assert.DoesNotContain(failed, notice => SaveNoticeCard.Describe(notice).Contains(" may be "));
    }

    /// <summary>
    /// A card that said the save was safe must not wait under the one that says it has gone, nor one that says it
    /// has gone under the one that says it is back.
    /// </summary>
    [Fact]
    public void WhatTheWritesCameToIsToldOnOneCardThatTheNextReplacesAndTheOthersStay()
    {
        using var stage = new TestStage(GameContent.Create());
        SaveNoticeCard.Show(new SaveNotice(SaveTrouble.RestoredBackup, SavePath));
        SaveNoticeCard.Show(new SaveNotice(SaveTrouble.WriteFailed, SavePath, Cause: SaveCause.DiskFull));
        SaveNoticeCard.Show(new SaveNotice(SaveTrouble.WriteFailed, SavePath, Cause: SaveCause.FileInTheWay, WholeSaveOnDisk: false));
        var last = SaveNoticeCard.Show(new SaveNotice(SaveTrouble.FolderRemade, SavePath));
        stage.Run(0.1f);

        var cards = stage.Engine.Scene.Roots.Where(root => root.Name.StartsWith(nameof(SaveNoticeCard))).ToList();
        Assert.Equal(2, cards.Count);
        Assert.Same(last, cards[^1]);
    }
}
