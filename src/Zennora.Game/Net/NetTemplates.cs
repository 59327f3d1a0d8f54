/*
 * Ties MergeProgressView to its window type in WindowsProvider when Register is called.
 */
using Zennora.Game.Net.Merge;

namespace Zennora.Game.Net;

public static class NetTemplates
{
    public static void Register() => WindowsProvider.Register<MergeProgressView>(WindowType.MergeProgressWindows);
}
