/*
 * Runs the command named on the line, with the default exception handler off so that a refused
 * start reaches the catch.
 */
using System.CommandLine;
using Korvane.Tools;

var root = new RootCommand("Korvane's tools for developers.");
foreach (var tool in Discovery.All<ITool>())
    root.Add(tool.Describe());

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
