/*
 * Plays worlds one after another on a single Player. For each world, a Shopper makes the gestures
 * while a WorldWatch follows the player's frames and fills in the report. Play is lazy: a world is
 * played only when the caller asks for the next report, so the caller must finish enumerating
 * before disposing.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Robot;

/// <summary>One game, played by the robot from world to world.</summary>
public sealed class Playthrough : IDisposable
{
    public const int DefaultFramesPerSecond = 30;

    private readonly Player m_Game;

    public Playthrough(RunOptions options, int framesPerSecond = DefaultFramesPerSecond)
    {
        m_Game = new Player(options) { FrameLength = () => 1f / framesPerSecond };
        m_Game.WaitForWorld();
    }

    /// <summary>Each report comes when the world after it can be played. A world with errors is the last.</summary>
    public IEnumerable<WorldReport> Play(int worlds)
    {
        for (int i = 0; i < worlds; i++)
        {
            var report = PlayWorld();
            yield return report;
            if (report.Errors.Count > 0)
            {
                yield break;
            }
        }
    }

    public void Dispose() => m_Game.Dispose();

    private WorldReport PlayWorld()
    {
        using var watch = new WorldWatch(m_Game);
        var (shopper, report) = (new Shopper(m_Game), watch.Report);
        // A higher WorldID is not enough: the new world must also be playing, because the next
        // WorldWatch reads its starting values from it at once. An error ends the loop too, and is
        // collected below.
        while (!(m_Game.IsPlaying && m_Game.World.WorldID > report.World) && m_Game.Errors.Count == 0)
        {
            shopper.TakeTurn();
            if (watch.Stall is { } stall)
            {
                string buttons = string.Join(", ", m_Game.LiveButtons().Select(button => button.Object.Name));
                report.Errors.Add($"Stalled: {stall}. Buttons on the screen: {buttons}");
                break;
            }
        }

        report.Errors.AddRange(m_Game.TakeErrors());
        report.Errors.AddRange(Lauch.Localization.MissingKeys.Select(key => $"Missing text: {key}"));
        return report;
    }
}
