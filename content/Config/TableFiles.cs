/*
 * Finds the exported table classes of two assemblies by reflection and registers the JSON file
 * named after each; a class with no file is skipped silently.
 */
using System.Reflection;
using KelvraGameFrame;

namespace Tarqoon.Content;

/// <summary>The tables that a designer edits: JSON files beside the program, each named after its table class.</summary>
internal static class TableFiles
{
    public static void AddTo(AssetCatalog assets)
    {
        // Based on the program's own folder, so the working directory does not matter.
        string directory = Path.Combine(AppContext.BaseDirectory, BaseConfigurationTable.Folder);
        Assembly[] assemblies = [typeof(BaseConfigurationTable).Assembly, Assembly.Load("Tarqoon.Game")];
        // Ordinal sorting keeps the registration order independent of reflection and culture.
        var tableTypes = assemblies
            .SelectMany(assembly => assembly.ExportedTypes)
            .Where(type => type.IsSubclassOf(typeof(BaseConfigurationTable)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var type in tableTypes)
        {
            string path = Path.Combine(directory, type.Name + ".json");
            if (File.Exists(path))
            {
                assets.AddTableFile(type, path);
            }
        }
    }
}
