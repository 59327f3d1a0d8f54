/*
 * Send forwards to the selector that Registered caught from ConsoleSelector.OnReady; a line sent
 * before then is dropped with a warning, not queued.
 */
namespace Zennora.Game.Debug.Console;

/// <summary>Passes console lines to the selector, once the console window has made one.</summary>
public static class ConsoleCore
{
    private static IConsoleSelector? _consoleSelector => Engine.Module<Registered>().Selector;

    public static void Send(string message)
    {
        if (_consoleSelector is { } selector)
            selector.Send(message);
        else
            Log.Warning(Channel.Log, "_consoleSelector is not init");
    }

    private sealed class Registered
    {
        public IConsoleSelector? Selector;

        /// <summary>
        /// When a selector already exists, subscribing calls OnReady at once, so Selector is set
        /// before this constructor returns.
        /// </summary>
        public Registered() => ConsoleSelector.OnReady += OnReady;

        private void OnReady(IConsoleSelector selector)
        {
            Selector = selector;
            // Removal during the callback is fine, as ConsoleSelector's constructor loops over a
            // copy of its waiting list.
            ConsoleSelector.OnReady -= OnReady;
        }
    }
}
