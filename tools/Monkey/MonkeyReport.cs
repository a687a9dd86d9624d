using System.Text.Json;

namespace Tarqoon.Tools.Monkey;

/// <summary>What a monkey reached, and what it was doing when something broke.</summary>
public sealed class MonkeyReport(int seed)
{
    private const int RememberedNotes = 30;

    private static readonly JsonSerializerOptions s_Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly Queue<(int Action, long Frame, string Text)> m_Notes = [];

    public int Seed => seed;

    public int Actions { get; set; }

    public long Frames { get; set; }

    public int Saves { get; set; }

    public int Restarts { get; set; }

    public int WaysOut { get; set; }

    public string? Fault { get; set; }

    /// <summary>How often each form was opened; those that never were count 0.</summary>
    public SortedDictionary<string, int> Forms { get; } = new(StringComparer.Ordinal);

    /// <summary>How often each button was pressed, as "form/button".</summary>
    public SortedDictionary<string, int> Buttons { get; } = new(StringComparer.Ordinal);

    /// <summary>How often each kind of target in the world was tapped.</summary>
    public SortedDictionary<string, int> Taps { get; } = new(StringComparer.Ordinal);

    internal string Situation { get; set; } = "";

    public string ToJson() => JsonSerializer.Serialize(this, s_Json);

    public string DescribeFault() => string.Join('\n', [
        $"Seed {Seed}, action {Actions} ({Situation}): {Fault}",
        "The last actions:",
        .. m_Notes.Select(note => $"  {note.Action} (frame {note.Frame}): {note.Text}")]);

    internal static void Count(SortedDictionary<string, int> counts, string name) =>
        counts[name] = counts.GetValueOrDefault(name) + 1;

    internal void Note(string text)
    {
        m_Notes.Enqueue((Actions, Frames, text));
        if (m_Notes.Count > RememberedNotes)
        {
            m_Notes.Dequeue();
        }
    }
}
