using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarqoon.Tests;

/// <summary>One of our programs in a process of its own, worked from outside with xdotool and signals.</summary>
public sealed class WindowedProgram : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    private readonly Process m_Process;
    private readonly ConcurrentQueue<string> m_Lines = new();
    private readonly DirectoryInfo m_DataFolder = Directory.CreateTempSubdirectory("tarqoon-");
    private string? m_Window;

    /// <param name="assembly">A program that the test project references.</param>
    /// <param name="environment">A null value takes the variable away. The data folder is an empty one unless set here.</param>
    public WindowedProgram(string assembly, params (string Name, string? Value)[] environment)
        : this(assembly, errors: null, environment)
    {
    }

    /// <param name="errors">A shell redirection of standard error, such as "2>/dev/full"; its lines are then not read.</param>
    public WindowedProgram(string assembly, string? errors, params (string Name, string? Value)[] environment)
    {
        // A runner started in the background of a script ignores SIGINT, and passes that on to every child, in which
        // .NET then leaves it ignored; env gives the program the disposition that a terminal would.
        string program = Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll");
        string[] command = ["env", "--default-signal=INT", "dotnet", program];
        var start = errors is null
            ? Redirected(command[0], command[1..])
            : Redirected("sh", ["-c", $"exec \"$@\" {errors}", "sh", .. command]);
        start.Environment["XDG_DATA_HOME"] = m_DataFolder.FullName;
        start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        m_Process = new Process { StartInfo = start };
        m_Process.OutputDataReceived += Record;
        m_Process.ErrorDataReceived += Record;
        m_Process.Start();
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();
    }

    /// <summary>The process's id, for tools that work on it from outside.</summary>
    public int Id => m_Process.Id;

    /// <summary>Standard output and standard error so far.</summary>
    public IReadOnlyList<string> Lines => [.. m_Lines];

    /// <summary>In pixels; waits for the window to show.</summary>
    public Vector2 Size
    {
        get
        {
            string[] size = Xdotool("getwindowgeometry", Window).Split("Geometry: ")[1].Split('x');
            return new Vector2(int.Parse(size[0]), int.Parse(size[1]));
        }
    }

    private string Window
    {
        get
        {
            WaitUntil("its window", () => (m_Window ??= FindWindow()) is not null);
            return m_Window!;
        }
    }

    /// <summary>Positions are the game's: pixels from the window's bottom left.</summary>
    public void MoveTo(Vector2 position) =>
        Xdotool("mousemove", "--window", Window, $"{(int)position.X}", $"{(int)(Size.Y - position.Y)}");

    public void Click(Vector2 position, int times = 1) => Press(position, button: 1, times);

    /// <summary>Positive notches turn the wheel away from the user.</summary>
    public void TurnWheel(Vector2 position, int notches) => Press(position, button: notches > 0 ? 4 : 5, Math.Abs(notches));

    public void Resize(int width, int height) => Xdotool("windowsize", Window, $"{width}", $"{height}");

    /// <summary>Takes the window off the screen, as minimising it does.</summary>
    public void Hide() => Xdotool("windowunmap", Window);

    /// <summary>Asks the window to close, as its close button would, and returns the exit code.</summary>
    public int Close()
    {
        CloseRequest.Send(Window);
        return WaitForExit();
    }

    /// <summary>Destroys the window from outside, as another program may; no program hears that as a request.</summary>
    public void DestroyWindow() => Xdotool("windowclose", Window);

    /// <summary>Sends a signal by its name, such as "TERM", and returns the exit code.</summary>
    public int Stop(string signal = "TERM")
    {
        Run("sh", ["-c", $"kill -s {signal} {m_Process.Id}"]);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(m_Process.WaitForExit(s_Patience), $"The program did not end.\n{string.Join('\n', Lines)}");

        // Only the wait without a limit also waits for the last lines.
        m_Process.WaitForExit();
        return m_Process.ExitCode;
    }

    public void WaitForLine(string text) => WaitUntil($"'{text}'", () => m_Lines.Any(line => line.Contains(text)));

    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            bool hopeful = waited.Elapsed < s_Patience && !m_Process.HasExited;
            Assert.True(hopeful, $"Waited in vain for {what}.\n{string.Join('\n', Lines)}");
            Thread.Sleep(20);
        }
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
        m_DataFolder.Delete(recursive: true);
    }

    private static ProcessStartInfo Redirected(string program, string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    private static string Run(string program, string[] arguments)
    {
        using var process = Process.Start(Redirected(program, arguments))!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    private string? FindWindow()
    {
        string id = Xdotool("search", "--all", "--onlyvisible", "--pid", $"{m_Process.Id}", "--name", "^Tarqoon$");
        return id.Length > 0 ? id : null;
    }

    private void Press(Vector2 position, int button, int times)
    {
        MoveTo(position);
        Xdotool("click", "--repeat", $"{times}", "--delay", "2", $"{button}");
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            m_Lines.Enqueue(line.Data);
        }
    }
}
