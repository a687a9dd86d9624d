using KelvraGameFrame;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>The loading screen, in a tall window and in a wide one, and the cover of a world change.</summary>
public sealed class StartPictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() =>
    [
        Loading("start/loading", 750, 1334),
        Loading("start/loading-wide", 1600, 900),
        Picture.InGame("start/transition", () => new RunOptions(), game =>
        {
            game.Run(0.5f);
            Lauch.Event.FireNow(this, ChangeProcedureEventArg.Create(typeof(ProcedureTransition)));
            game.Run(0.3f);
        }),
    ];

    private static Picture Loading(string name, int width, int height) => new(name, shutter =>
    {
        using var game = new Player(new RunOptions { ScreenSize = new Vector2(width, height) });
        game.Step();
        game.Engine.Step(0, () => shutter(game.Engine));
    });
}
