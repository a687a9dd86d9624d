/*
 * Builds a console command that finds picture groups by reflection, keeps the pictures whose name
 * contains a given text, and writes each one as a PNG below a folder. The command's action turns
 * the parsed options into plain values for Run, which shares one renderer among the pictures and
 * takes them in turn. The exit code is 0 only when at least one picture matched and none failed.
 */
using System.CommandLine;
using Kelvra.Desktop;

namespace Tarqoon.Tools.Gallery;

/// <summary>Takes the pictures of every <see cref="IPictureGroup"/> and writes them to a folder.</summary>
public static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Take only the pictures whose name contains this text." };
        var software = new Option<bool>("--software") { Description = "Draw as the game does without a graphics card." };
        var command = new Command("gallery", "Take pictures of the game's models and screens.") { folder, only, software };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder).FullName,
            given.GetValue(only) ?? "",
            given.GetValue(software) ? RenderQuality.Software : RenderQuality.GraphicsCard));
        return command;
    }

    /// <summary>
    /// Ordinal order by type name keeps the run order independent of reflection and culture. The
    /// abstract test also drops the interface itself, and CreateInstance needs a public constructor
    /// without parameters on each group.
    /// </summary>
    private static IEnumerable<Picture> AllPictures() => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IPictureGroup)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IPictureGroup)Activator.CreateInstance(type)!).Pictures());

    private static int Run(string folder, string only, RenderQuality quality)
    {
        var pictures = AllPictures().Where(picture => picture.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine($"No picture's name contains '{only}'.");
            return 1;
        }

        using var renderer = new OffscreenRenderer(quality);
        // Count goes on after a failure, so one broken picture does not stop the others: 2
        // failures among 10 still leave 8 files, and the exit code is 1.
        return pictures.Count(picture => !Take(picture, Path.Combine(folder, picture.Name + ".png"), renderer)) == 0 ? 0 : 1;
    }

    private static bool Take(Picture picture, string path, OffscreenRenderer renderer)
    {
        try
        {
            picture.Take(engine => renderer.SavePng(engine, path));
            Console.WriteLine($"{path}  {renderer.DrawCalls} draw calls, {renderer.Triangles} triangles, with shadows");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{picture.Name} failed: {exception}");
            // The current engine is static state that would outlive the failed picture, so one
            // that is still running is shut down before the next picture starts.
            if (Engine.IsRunning)
            {
                Engine.Current.Dispose();
            }

            return false;
        }
    }
}
