/*
 * Runs one of two commands, generate or report, and returns 0 when it completes; other arguments
 * print the usage and return 2.
 */
using DorOdod.Levels;

switch (args)
{
    case ["generate", var folder]:
        foreach (var (pack, number, level) in Generator.MakeAll())
        {
            var file = new FileInfo(pack.FileOf(folder, number));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, level.ToText());
        }
        return 0;

    // A folder that does not exist falls through to the usage text, before any of the table is
    // printed.
    case ["report", var folder] when Directory.Exists(folder):
        foreach (var line in Report.Lines(folder))
            Console.WriteLine(line);
        return 0;

    default:
        Console.Error.WriteLine("""
            Usage: generate FOLDER   write every pack into the folder
                   report FOLDER     measure the packs that are in the folder
            The game's levels are in assets/LvData/DorOdod.
            """);
        return 2;
}
