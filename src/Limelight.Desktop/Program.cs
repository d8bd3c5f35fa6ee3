/*
 * Shares the heaps and marks the runtime's start before all else, then runs a command that plays
 * in the given data folder or the user's own.
 */
using System.CommandLine;
using Limelight.Desktop;

Limelight.Desktop.Rendering.NativeHeap.ShareHeaps();
StartUp.Mark(StartUp.Runtime);

var command = new RootCommand("Limelight: dress to the theme, walk the catwalk, win the show.")
{
    CommandLine.DataDir, CommandLine.Window, CommandLine.Scene, CommandLine.TestMode,
};
command.SetAction(given =>
    Host.Play(given.GetValue(CommandLine.DataDir) ?? Host.UsersDataFolder, given.GetValue(CommandLine.Window), given.Launch()));
return command.Run(args);
