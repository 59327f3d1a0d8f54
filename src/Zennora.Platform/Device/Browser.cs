using System.ComponentModel;
using System.Diagnostics;

namespace Zennora.Platform.Device;

/// <summary>Hands web and mail addresses to the player's own programs.</summary>
public static class Browser
{
    /// <summary>The host sets this to <see cref="OpenWithSystem"/>. Until then nothing opens.</summary>
    public static Action<Uri>? Opener { get => State.Opener; set => State.Opener = value; }

    private static BrowserState State => Engine.Module<BrowserState>();

    /// <summary>Takes http, https and mailto only. Then the game loses the focus and gets it back, as on a phone.</summary>
    public static void Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            EngineLog.Guard(address, Opener);
        else
            EngineLog.Warning($"'{url}' is not a web or mail address, and was not opened.");

        // Also after a refusal: a flow may be waiting for the player to come back.
        var engine = Engine.Current;
        engine.Post(() =>
        {
            App.NotifyFocus(false);
            engine.Post(() => App.NotifyFocus(true));
        });
    }

    /// <summary>The address is one argument of the system's opener; no command line is put together from it.</summary>
    public static void OpenWithSystem(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            EngineLog.Warning($"There is no program to open {address.Scheme} addresses: {exception.Message}");
        }
    }

    private sealed class BrowserState
    {
        public Action<Uri>? Opener;
    }
}
