using System.CommandLine;

namespace Korvane.Tools;

/// <summary>One command of the tools. Every class that implements this is found and offered on the command line.</summary>
public interface ITool
{
    /// <summary>The command with its options and its action, whose result is the exit code.</summary>
    Command Describe();
}
