/*
 * Starts the program: it prepares the heaps and marks the start-up time before anything else, then
 * gathers the subcommands and their common options under one root command, whose result is the
 * exit code.
 */
using System.CommandLine;
using Limelight.Backstage;
using Limelight.Backstage.Bench;
using Limelight.Backstage.Drive;
using Limelight.Backstage.Gallery;
using Limelight.Backstage.Mischief;
using Limelight.Backstage.Play;
using Limelight.Desktop;

Limelight.Desktop.Rendering.NativeHeap.ShareHeaps();
StartUp.Mark(StartUp.Runtime);

var backstage = new RootCommand("Plays, photographs and times Limelight. Standard output is JSON, one value a line.")
{
    PlayCommand.Create(),
    DriveCommand.Create(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
};
foreach (var option in Commands.CommonOptions) backstage.Add(option);
return backstage.Run(args);
