using System.IO;
using Zennora.Platform.Storage;
using Zennora.Platform.Web;

namespace Zennora.Platform.Assets.Bundles;

/// <summary>
/// A bundle on its way; poll it. Files are read on the main thread at the start of the next frame, which takes milliseconds
/// and makes every run alike. Disposing gives up a request that is not done, and leaves a finished one's bundle loaded.
/// </summary>
public sealed class BundleRequest : IDisposable
{
    // Callers take a progress of 1 to mean that the bundle is there, which it is not until it has been checked.
    private const float AllButDone = 0.99f;

    private readonly string _name;
    private WebCall? _call;

    internal BundleRequest(string path)
    {
        _name = Path.GetFileName(path);
        NextFrame(() => End(TryOpen(() => File.ReadAllBytes(path), null)));
    }

    internal BundleRequest(string url, Hash128 hash)
    {
        _name = BundleCache.NameIn(url);
        NextFrame(() => Fetch(url, hash));
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Bundle != null ? 1 : Math.Min(_call?.Progress ?? 0, AllButDone);

    /// <summary>0 for a bundle that was on disk.</summary>
    public long BytesDownloaded => _call?.BytesReceived ?? 0;

    /// <summary>Why there is no bundle; null while the request runs, and after one that went well.</summary>
    public string? Error { get; private set; }

    public Bundle? Bundle { get; private set; }

    public void Dispose()
    {
        _call?.Abort();
        if (!IsDone)
            End("Request aborted");
    }

    private static bool IsFileFault(Exception exception) =>
        exception is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException;

    // Whatever goes wrong, the request ends: a caller that polls it would otherwise wait for ever.
    private void NextFrame(Action work) => Engine.Current.Post(() =>
    {
        if (IsDone)
            return;
        try
        {
            work();
        }
        catch (Exception exception)
        {
            End($"The bundle '{_name}' could not be opened: {exception.Message}");
            throw;
        }
    });

    private void Fetch(string url, Hash128 hash)
    {
        if (BundleCache.PathOf(_name, hash) is not { } cached)
        {
            End($"'{_name}' is not a bundle's name.");
            return;
        }

        if (File.Exists(cached))
        {
            if (TryOpen(() => File.ReadAllBytes(cached), hash) is not { } damage)
            {
                End(null);
                return;
            }

            EngineLog.Warning($"{damage} It is downloaded again.");
            BundleCache.Clear(_name);
        }

        // How long a stalled download is waited for is the caller's rule.
        _call = Http.Get(url, timeout: 0, done: call =>
        {
            End(call.Error ?? TryOpen(() => call.Bytes, hash));
            if (Bundle != null)
                Keep(cached, call.Bytes);
        });
    }

    /// <summary>Gives the reason for a refusal, or null.</summary>
    private string? TryOpen(Func<byte[]> read, Hash128? hash)
    {
        try
        {
            Bundle = new Bundle(_name, read(), hash);
            return null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return $"The bundle '{_name}' is refused: {exception.Message.TrimEnd('.')}.";
        }
    }

    // With a full disk the game can still be played; it only downloads again next time.
    private void Keep(string path, byte[] file)
    {
        try
        {
            AtomicFile.WriteBytes(path, file);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            EngineLog.Warning($"The bundle '{_name}' cannot be cached: {exception.Message}");
        }
    }

    private void End(string? error) => (IsDone, Error) = (true, error);
}
