using System.Diagnostics;

namespace Tarqoon.Sample;

/// <summary>Buys a level for one gold in every frame and saves without pause, for tests that kill a writing process.</summary>
public static class StoreWriter
{
    public const int Keys = 500;

    /// <param name="dieAt">A step of the third write at which the process kills itself, or none to wait for the test.</param>
    public static int RunUntilKilled(string folder, WriteStep? dieAt = null)
    {
        var file = SaveFile.Open(folder);
        int writes = 0;
        file.BeforeStep = step =>
        {
            if (step == WriteStep.Create && ++writes == 2)
            {
                Console.WriteLine("Writing");
            }

            if (step == dieAt && writes == 3)
            {
                Process.GetCurrentProcess().Kill();
            }
        };
        using var store = new PreferenceStore(file);
        var host = new Host { Clock = TimeProvider.System, Seed = 1, Log = EngineLog.ToConsole, Store = store };
        using var engine = new Engine(host, new AssetCatalog());

        // The limit only matters if the test dies before it can kill us.
        for (var end = DateTime.UtcNow.AddMinutes(1); DateTime.UtcNow < end;)
        {
            int level = store.GetInt("level") + 1;
            store.SetInt("level", level);
            for (int i = 0; i < Keys; i++)
            {
                store.SetString($"gold{i}", $"{-level}");
            }

            store.Save();
            engine.Step(0);
        }

        return 1;
    }
}
