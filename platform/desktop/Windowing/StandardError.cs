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

        public override void Write(char value)
        {
            try
            {
                inner.Write(value);
            }
            catch (Exception exception) when (IsLost(exception))
            {
            }
        }

        public override void Write(string? value)
        {
            try
            {
                inner.Write(value);
            }
            catch (Exception exception) when (IsLost(exception))
            {
            }
        }

        public override void WriteLine(string? value)
        {
            try
            {
                inner.WriteLine(value);
            }
            catch (Exception exception) when (IsLost(exception))
            {
            }
        }

        public override void Flush()
        {
            try
            {
                inner.Flush();
            }
            catch (Exception exception) when (IsLost(exception))
            {
            }
        }
    }
}
