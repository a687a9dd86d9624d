using System.Diagnostics;
using System.Reflection;

namespace Tarqoon.Tools.Bench;

/// <summary>How to start this program again, whether it runs from its own launcher or through the runtime's.</summary>
public static class Self
{
    public static ProcessStartInfo Command(params string[] arguments) => CommandUnder(null, [], arguments);

    /// <summary>Runs it through another program, such as one that gives it a screen.</summary>
    public static ProcessStartInfo CommandUnder(string? wrapper, string[] wrapperArguments, string[] arguments)
    {
        string launcher = Environment.ProcessPath!;
        List<string> line = Path.GetFileNameWithoutExtension(launcher) == "dotnet"
            ? [launcher, Assembly.GetEntryAssembly()!.Location, .. arguments]
            : [launcher, .. arguments];
        if (wrapper is not null)
        {
            line.InsertRange(0, [wrapper, .. wrapperArguments]);
        }

        var start = new ProcessStartInfo(line[0]);
        line.Skip(1).ToList().ForEach(start.ArgumentList.Add);
        return start;
    }
}
