using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>The loading screen, in a tall window and in a wide one.</summary>
public sealed class StartPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() => [Loading("start/loading", 750, 1334), Loading("start/loading-wide", 1600, 900)];

    private static Picture Loading(string name, int width, int height) => new(name, shutter =>
    {
        using var game = new Player(new RunOptions { ScreenSize = new Vector2(width, height) });
        game.Step();
        game.Engine.Step(0, () => shutter(game.Engine));
    });
}
