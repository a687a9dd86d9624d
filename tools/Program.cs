/*
 * Gathers the tools' commands under one root and exits with the invoked command's result.
 */
using System.CommandLine;
using Tarqoon.Tools.Bench;
using Tarqoon.Tools.Gallery;
using Tarqoon.Tools.Robot;

var root = new RootCommand("Tools for those who work on Tarqoon.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
    PlayCommand.Create(),
};

return root.Parse(args).Invoke();
