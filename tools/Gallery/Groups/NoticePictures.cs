/*
 * Shows the save notice card once for each trouble, cause and language, with made-up paths and
 * system messages. Notices works out which combinations make sense and names them, and Pictures
 * crosses that list with the languages. Each picture starts its own headless run, shows the card
 * and takes the shot within one step, so no notice is left over for the next.
 */
using Tarqoon.Content;
using Tarqoon.Content.Screens;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>Each thing that the player may be told about the save; a failed write with each cause, saved or not.</summary>
public sealed class NoticePictures : IPictureGroup
{
    /// <summary>
    /// A long user name makes the paths long, which tests how the card wraps them.
    /// </summary>
    private const string Folder = "/home/somebody.with.a.long.name/.local/share/Tarqoon";

    public IEnumerable<Picture> Pictures() =>
        from language in new[] { "en", "zh" }
        from named in Notices()
        select new Picture($"notices/{language}/{named.Name}", shutter =>
        {
            using var run = new HeadlessRun(GameContent.Create(), new RunOptions { Language = language });
            SaveNoticeCard.Show(named.Notice);
            // A step of zero seconds draws a frame without moving time on, and the shutter must be
            // called within it, while the run is still alive.
            run.Engine.Step(0, () => shutter(run.Engine));
        });

    private static IEnumerable<(string Name, SaveNotice Notice)> Notices()
    {
        foreach (var trouble in Enum.GetValues<SaveTrouble>())
        {
            // This reason reaches the card only for troubles that are not a failed write; the
            // other branches replace it together with the cause and path.
            var notice = new SaveNotice(trouble, $"{Folder}/save.json", "No space left on device");
            if (trouble == SaveTrouble.NoLock)
            {
                // A missing lock is shown with just these three causes and gets no unsaved twin.
                foreach (var cause in new[] { SaveCause.FileInTheWay, SaveCause.FolderNotMade, SaveCause.ReadOnly })
                {
                    var (path, reason) = Example(cause);
                    yield return ($"{trouble}-{cause}", notice with { Cause = cause, Path = path, Reason = reason });
                }

                continue;
            }

            // Troubles that are no failed write have no cause to vary, so one picture is enough.
            if (!notice.IsFailedWrite)
            {
                yield return ($"{trouble}", notice);
                continue;
            }

            // A hanging disk is a cause of its own.
            bool namesCause = trouble is SaveTrouble.WriteFailed or SaveTrouble.LostAtClose;
            foreach (var cause in namesCause ? Enum.GetValues<SaveCause>() : [SaveCause.Unknown])
            {
                // The hanging disk keeps the notice's own path and gets a reason written here,
                // since Example knows only named causes.
                var (path, reason) = namesCause ? Example(cause) : (notice.Path, "The disk has not finished writing within 5 seconds.");
                string name = namesCause ? $"{trouble}-{cause}" : $"{trouble}";
                // Each cause yields a pair. WriteFailed with DiskFull gives WriteFailed-DiskFull
                // and WriteFailed-DiskFull-Unsaved, which makes four pictures over the two
                // languages.
                var told = notice with { Cause = cause, Path = path, Reason = reason };
                yield return (name, told);
                yield return ($"{name}-Unsaved", told with { WholeSaveOnDisk = false });
            }
        }
    }

    /// <summary>What the system says, and where, for each cause.</summary>
    private static (string Path, string Reason) Example(SaveCause cause) => cause switch
    {
        SaveCause.FileInTheWay => (Folder, $"The file '{Folder}' already exists."),
        SaveCause.FolderNotMade => (Folder, $"Access to the path '{Folder}' is denied."),
        SaveCause.NotAllowed => (Folder, $"Access to the path '{Folder}/save.json.tmp' is denied."),
        SaveCause.DiskFull => ($"{Folder}/save.json", "No space left on device"),
        SaveCause.ReadOnly => ($"{Folder}/save.json", $"Read-only file system : '{Folder}/save.json.tmp'"),
        SaveCause.TooLarge => ($"{Folder}/save.json", "The save would take 134,217,729 bytes, more than the 134,217,728 that a save may."),
        SaveCause.InUse => ($"{Folder}.lock", $"The process cannot access the file '{Folder}.lock' because it is being used by another process."),
        _ => ($"{Folder}/save.json", "Input/output error"),
    };
}
