using System.CommandLine;
using Tarqoon.Tools.Gallery;

var root = new RootCommand("Tools for those who work on Tarqoon.")
{
    GalleryCommand.Create(),
};

return root.Parse(args).Invoke();
