/*
 * Gathers the commands of all discovered tools under one root and runs the one that the arguments
 * name.
 */
using System.CommandLine;
using CartridgeMogul.Workshop;

var workshop = new RootCommand("The tools that Cartridge Mogul is made and tried with.");
foreach (var command in Discovery.All<ITool>().Select(tool => tool.Command))
    workshop.Add(command);
try
{
    // With the default handler on, exceptions would not reach the catch below.
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(PlaytestException.IsRefusal(error) ? error.Message : error);
    return 1;
}
