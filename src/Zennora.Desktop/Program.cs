/*
 * Hands the arguments to CommandLine, with Host.Run as the launch action.
 */
using Zennora.Desktop.Hosting;

namespace Zennora.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Host.Run);
}
