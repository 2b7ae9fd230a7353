/*
 * Packs the content if it has changed, for both commands, then for "check" also runs the checker;
 * exits with 0 on success, 1 on a failed check or content fault, and 2 on bad arguments.
 */
using Lanternfall.Content;

const string Usage = "Usage: pack|check [--source DIR] [--out DIR] [--cache DIR]";

if (args is not ["pack" or "check", .. var options] || PackFolders.Parse(options) is not { } folders)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

try
{
    Packer.PackIfChanged(folders, Console.Error);
    return args[0] == "pack" || Checker.Run(folders, Console.Out) ? 0 : 1;
}
catch (ContentException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
