using System.IO;
using Zennora.Platform;

namespace Zennora.Desktop.Hosting;

/// <summary>Holds the data folder against a second copy of the program, and keeps the log file in it.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "zennora.log";

    private const long LargestLog = 4 << 20;

    private readonly FileStream _lock;
    private readonly StreamWriter _log;

    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            _lock = TakeLock(Path.Combine(FullPath, "zennora.lock"));

            // After a crash, the log worth reading is the one before.
            var log = Path.Combine(FullPath, LogName);
            if (File.Exists(log))
                File.Move(log, Path.ChangeExtension(log, "previous.log"), overwrite: true);
            _log = new StreamWriter(new FileStream(log, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _lock?.Dispose();
            throw new LaunchException($"the data folder '{path}' cannot be written ({exception.Message})");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zennora");

    public string FullPath { get; }

    /// <summary>Everything goes to the file, until it is full; errors also go to standard error.</summary>
    public void Log(LogMessage message)
    {
        if (message.IsError)
            Console.Error.WriteLine(message.Kind == LogKind.Exception ? message.Stack : message.Text);

        try
        {
            if (_log.BaseStream.Position < LargestLog)
                _log.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {message.Kind}: {message.WithStack}".TrimEnd());
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere left to say so.
        }
    }

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream TakeLock(string file)
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolationOnWindows = unchecked((int)0x80070020);
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolationOnWindows)
        {
            throw new LaunchException($"the data folder '{FullPath}' is in use by another copy of the game.");
        }
    }
}
