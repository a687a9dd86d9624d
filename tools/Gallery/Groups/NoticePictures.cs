using Tarqoon.Content;
using Tarqoon.Content.Screens;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>Each thing that the player may be told about the save.</summary>
public sealed class NoticePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() =>
        from language in new[] { "en", "zh" }
        from trouble in Enum.GetValues<SaveTrouble>()
        select new Picture($"notices/{language}/{trouble}", shutter =>
        {
            using var run = new HeadlessRun(GameContent.Create(), new RunOptions { Language = language });
            SaveNoticeCard.Show(new SaveNotice(
                trouble, "/home/somebody.with.a.long.name/.local/share/Tarqoon/save.json", "No space left on device"));
            run.Engine.Step(0, () => shutter(run.Engine));
        });
}
