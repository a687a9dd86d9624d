using System.Text;

namespace Kelvra.Desktop;

/// <summary>
/// The log goes to standard error, which may be a file on a full disk, or closed: a line that cannot be written is
/// lost, and the game plays on.
/// </summary>
public static class StandardError
{
    /// <summary>Call first thing, before anything logs.</summary>
    public static void NeverThrow()
    {
        TextWriter error;
        try
        {
            error = Console.Error;
        }
        catch (Exception exception) when (IsLost(exception))
        {
            error = TextWriter.Null;
        }

        Console.SetError(new LossyWriter(error));
    }

    /// <summary>A full disk comes as an IOException; a closed descriptor as a refusal.</summary>
    private static bool IsLost(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private sealed class LossyWriter(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override void Write(char value) => Quietly(static (writer, value) => writer.Write(value), value);

        public override void Write(string? value) => Quietly(static (writer, value) => writer.Write(value), value);

        public override void WriteLine(string? value) => Quietly(static (writer, value) => writer.WriteLine(value), value);

        public override void Flush() => Quietly(static (writer, _) => writer.Flush(), 0);

        private void Quietly<T>(Action<TextWriter, T> write, T value)
        {
            try
            {
                write(inner, value);
            }
            catch (Exception exception) when (IsLost(exception))
            {
            }
        }
    }
}
