/*
 * Turns the command line into an exit code: a parse error goes to stderr and returns Usage, help
 * goes to stdout and returns Ok, anything else returns DesktopApp.Run's result.
 */
using KiClash.Desktop.CommandLine;
using KiClash.Desktop.Hosting;

namespace KiClash.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var parsed = CommandLineParser.Parse(args);
        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine($"{CommandLineParser.ProgramName}: {parsed.Error} (see --help)");
            return ExitCodes.Usage;
        }

        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLineParser.HelpText());
            return ExitCodes.Ok;
        }

        return DesktopApp.Run(options);
    }
}
