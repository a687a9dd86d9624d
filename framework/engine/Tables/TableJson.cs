/*
 * Turns the text of a JSON table into a list of rows, or throws a GameFrameException that names
 * the file and the place. ReadRows has Deserialize parse the text under strict options, then
 * checks the rows in order. Tighten adjusts the serializer's view of each type, so that a file
 * setting a computed member is refused as having an unknown one. The first problem ends the
 * reading, and no partial list is returned.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using GameFrame;
using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>Reads a hand-edited table strictly, so that a slip is reported instead of becoming a zero.</summary>
internal static class TableJson
{
    private static readonly JsonSerializerOptions s_Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { Tighten } },
    };

    public static List<T> ReadRows<T>(string json, string fileName) where T : class, IDataRow
    {
        var rows = Deserialize<T>(json, fileName);
        Dictionary<int, int> places = [];
        for (int i = 0; i < rows.Count; i++)
        {
            // The nullable check in the options does not cover list elements, so a null row gets
            // this far.
            var row = rows[i] ?? throw new GameFrameException($"{fileName}, row {i + 1}: the row is null.");
            // Keeps the row number, counted from 1, for each ID: with IDs 5, 7, 5 the error is at
            // row 3 and points to row 1.
            if (!places.TryAdd(row.Id, i + 1))
            {
                throw new GameFrameException($"{fileName}, row {i + 1}: ID {row.Id} is already used by row {places[row.Id]}.");
            }

            if ((row as ICheckedRow)?.FindFault() is { } fault)
            {
                throw new GameFrameException($"{fileName}, row {i + 1}: {fault}.");
            }
        }

        return rows;
    }

    private static List<T> Deserialize<T>(string json, string fileName)
    {
        try
        {
            // The JSON text null gives a null list instead of a JsonException.
            return JsonSerializer.Deserialize<List<T>>(json, s_Options)
                ?? throw new GameFrameException($"{fileName}, line 1: a table is an array of rows.");
        }
        catch (JsonException exception)
        {
            // The reader ends some messages with a position of its own, counted from 0.
            string reason = exception.Message.Split(" Path: ")[0];
            throw new GameFrameException(
                $"{fileName}, line {exception.LineNumber + 1}, at {exception.Path}: {reason}", exception);
        }
    }

    // A computed member such as Id would otherwise be accepted and ignored.
    private static void Tighten(JsonTypeInfo type)
    {
        // Loops over a copy, because members are removed from Properties on the way.
        foreach (var member in type.Properties.ToList())
        {
            if (member.Set is null)
            {
                type.Properties.Remove(member);
            }
            else if (member.Name == "ID")
            {
                // A row without an ID would otherwise silently get 0.
                member.IsRequired = true;
            }
        }
    }
}
