using System.CommandLine;
using Vurodi.Workbench;

// Reading the art from the working tree shows a changed drawing without a build.
if (Directory.Exists("assets")) Assets.Root = Path.GetFullPath("assets");
Log.Sink = (level, message, cause) =>
{
    if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message} {cause}");
};
GameArt.Install();

RootCommand tools = new("Tools for working on Vurodi.")
{
    GalleryCommand.Create(),
    BotCommand.Create(),
    SoakCommand.Create(),
    SheetCommands.Draw(),
    SheetCommands.Sheets(),
    SoundsCommand.Create(),
    TablesCommand.Create(),
    BenchCommand.Create(),
    PublishCommand.Create(),
};
return tools.Parse(args).Invoke();
