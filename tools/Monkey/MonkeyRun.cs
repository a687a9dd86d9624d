/*
 * Drives the whole random session. Play starts one save after another, and PlaySave launches a
 * game, lets the paw act, and now and then adds a mishap, a search for the way out or a restart.
 * The game and its three helpers belong together and are replaced as a set by Launch. One Random,
 * built from the seed, feeds the situations, gestures and mishaps, so adding or reordering a roll
 * changes everything after it. Broken rules travel as exceptions up to Play, which ends the run
 * and records the fault.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Plays at random, in one random situation after another, until the actions are used up or a rule is broken.</summary>
public sealed class MonkeyRun(int seed, int actionsPerSave = 2000)
{
    private const int ActionsPerWayOut = 150;
    private const int ActionsPerRestart = 700;
    private const int ActionsPerMishap = 40;

    private readonly Random m_Random = new(seed);
    private readonly MonkeyReport m_Report = new(seed);
    private Player m_Game = null!;
    private Watchdog m_Watchdog = null!;
    private Paw m_Paw = null!;
    private Mishaps m_Mishaps = null!;

    public MonkeyReport Play(int actions)
    {
        try
        {
            while (m_Report.Actions < actions)
            {
                // With the default limit, 5000 actions are split into saves of 2000, 2000 and
                // 1000.
                PlaySave(Math.Min(actionsPerSave, actions - m_Report.Actions));
            }
        }
        catch (Exception exception)
        {
            m_Report.Fault = exception is BrokenRuleException ? exception.Message : exception.ToString();
        }
        finally
        {
            // Still null if the first launch failed before a player existed. After a normal end
            // this is a second Dispose, since ShutDown has already made one.
            m_Game?.Dispose();
        }

        return m_Report;
    }

    private void PlaySave(int actions)
    {
        var (description, options) = Situations.Draw(m_Random, m_Report.Saves++);
        m_Report.Situation = description;
        Launch(options);
        for (int i = 0; i < actions; i++)
        {
            m_Report.Actions++;
            m_Paw.Act();
            if (m_Random.OneIn(ActionsPerMishap))
            {
                m_Mishaps.Strike();
            }

            if (m_Random.OneIn(ActionsPerWayOut))
            {
                ProveWayOut();
            }

            if (m_Random.OneIn(ActionsPerRestart))
            {
                Restart();
            }
        }

        ProveWayOut();
        ShutDown();
    }

    private void Launch(RunOptions options)
    {
        m_Game = new Player(options);
        m_Game.Step();
        m_Watchdog = new Watchdog(m_Game, m_Report);
        m_Paw = new Paw(m_Game, m_Watchdog, m_Random, m_Report);
        m_Mishaps = new Mishaps(m_Game, m_Random, m_Report);
        m_Game.WaitForWorld();
    }

    private void ShutDown()
    {
        m_Game.Dispose();
        // Checked after disposal, so that errors logged while closing count too.
        BrokenRuleException.ThrowIf(m_Game.Errors.FirstOrDefault());
    }

    private void ProveWayOut()
    {
        m_Report.Note("look for the way out");
        WayOut.Take(m_Game);
        m_Report.WaysOut++;
    }

    private void Restart()
    {
        bool isKilled = m_Random.OneIn(2);
        var away = m_Random.Pick(Mishaps.ClockJumps);
        m_Report.Note($"{(isKilled ? "kill" : "quit")}, and start again after {away}");
        var before = Possessions.Of(m_Game);
        // Copied before ShutDown, so a killed game restarts without anything that closing writes
        // to the store.
        var lastWritten = new PreferenceStore(m_Game.Engine.Store.Snapshot());
        ShutDown();
        m_Game.Clock.AdjustTime(m_Game.Clock.GetUtcNow() + away);
        Launch(m_Game.Options with { Store = isKilled ? lastWritten : m_Game.Options.Store, Seed = m_Random.Next() });
        // Possessions must be read on both sides of the restart: the first time before ShutDown,
        // the second once Launch has waited for the world.
        BrokenRuleException.ThrowIf(before.LostIn(Possessions.Of(m_Game)));
        m_Report.Restarts++;
    }
}
