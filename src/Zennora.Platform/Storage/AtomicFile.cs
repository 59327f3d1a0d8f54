using System.IO;
using System.Text;

namespace Zennora.Platform.Storage;

/// <summary>
/// Replaces a file in one step, making its folder if need be: a full disk or a killed process leaves the old one whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteBytes(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    /// <summary>
    /// For tests: the failure that a write of this full path meets, as on a full disk, or null for none. The draft is written,
    /// and then given up.
    /// </summary>
    public static Func<string, IOException?>? Failure
    {
        get => Engine.IsRunning ? Engine.Module<Hooks>().Failure : null;
        set => Engine.Module<Hooks>().Failure = value;
    }

    public static void Write(string path, Action<Stream> write)
    {
        path = Path.GetFullPath(path);
        var failure = Failure?.Invoke(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                write(stream);
                if (failure != null)
                    throw failure;
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    private sealed class Hooks
    {
        public Func<string, IOException?>? Failure;
    }
}
