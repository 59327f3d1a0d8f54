namespace Zennora.Platform.Device;

public interface IClipboard
{
    string Text { get; set; }
}

public static class Clipboard
{
    /// <summary>The host puts the system's clipboard here. Until then the text never leaves the game.</summary>
    public static IClipboard Provider { get => State.Provider; set => State.Provider = value; }

    public static string Text { get => Provider.Text; set => Provider.Text = value; }

    private static ClipboardState State => Engine.Module<ClipboardState>();

    private sealed class ClipboardState
    {
        public IClipboard Provider = new PrivateClipboard();
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
