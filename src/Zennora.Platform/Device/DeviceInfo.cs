using System.IO;
using System.Runtime.InteropServices;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.Platform.Device;

/// <summary>
/// What the device says about itself. Until the host or a test says otherwise, it is the same made-up phone everywhere.
/// </summary>
public static class DeviceInfo
{
    /// <summary>Always, so that the game takes the roads that it takes on a phone.</summary>
    public static bool IsMobile => true;

    public static string AppVersion { get => State.AppVersion; set => State.AppVersion = value; }

    public static string Model { get => State.Model; set => State.Model = value; }

    public static string Name { get => State.Name; set => State.Name = value; }

    public static string OperatingSystem { get => State.OperatingSystem; set => State.OperatingSystem = value; }

    public static string GraphicsVendor { get => State.GraphicsVendor; set => State.GraphicsVendor = value; }

    public static string GraphicsName { get => State.GraphicsName; set => State.GraphicsName = value; }

    public static string GraphicsInterface { get => State.GraphicsInterface; set => State.GraphicsInterface = value; }

    /// <summary>
    /// The compressed formats that can be drawn, as in "ETC2_RGB". The renderer takes plain pixels, so there are none.
    /// </summary>
    public static string[] TextureFormats { get => State.TextureFormats; set => State.TextureFormats = value; }

    public static int MemoryMB { get => State.MemoryMB; set => State.MemoryMB = value; }

    /// <summary>The language's name in English, as in "German" or "ChineseSimplified".</summary>
    public static string SystemLanguage { get => State.SystemLanguage; set => State.SystemLanguage = value; }

    /// <summary>True unless switched off: services in the same process can be reached without any network.</summary>
    public static bool IsNetworkReachable { get => State.IsNetworkReachable; set => State.IsNetworkReachable = value; }

    /// <summary>Whole mebibytes left where the data folder lies. Setting it replaces the measurement.</summary>
    public static long FreeDiskMB { get => State.FreeDiskMB ?? MeasureFreeDisk(); set => State.FreeDiskMB = value; }

    /// <summary>32 hexadecimal digits that belong to the data folder and tell nothing about the computer.</summary>
    public static string Id => State.Id ??= LoadId();

    /// <summary>The package names of the other apps on the phone: none, until a test adds one.</summary>
    public static ISet<string> InstalledPackages => State.InstalledPackages;

    private static Facts State => Engine.Module<Facts>();

    /// <summary>Answers in the next frame with the id, whether tracking is allowed, and an error text. Tracking never is.</summary>
    public static void RequestAdvertisingId(Action<string, bool, string> answer) =>
        Engine.Current.Post(() => answer(Guid.Empty.ToString(), false, ""));

    /// <summary>For the host: takes the model, system, memory and language from the real computer.</summary>
    public static void DescribeThisComputer()
    {
        Model = $"Computer ({RuntimeInformation.OSArchitecture})";
        OperatingSystem = RuntimeInformation.OSDescription;
        MemoryMB = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        SystemLanguage = SystemLanguages.OfLocale(SystemLanguages.ReadLocale());
    }

    private static long MeasureFreeDisk()
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(Folders.Data)).AvailableFreeSpace >> 20;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A disk that cannot be measured, such as a network share, is no reason to refuse a download.
            return int.MaxValue;
        }
    }

    // Not among the preferences, which the game may wipe.
    private static string LoadId()
    {
        var path = Path.Combine(Folders.Data, "device-id");
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        var options = Engine.Current.Options;
        var id = new RandomStream(options.StartUtc.Ticks ^ ((long)options.Seed << 32)).NextGuid().ToString("N");
        EngineLog.Guard(() => AtomicFile.WriteText(path, id));
        return id;
    }

    private sealed class Facts
    {
        public string AppVersion = typeof(Facts).Assembly.GetName().Version!.ToString(3);
        public string Model = "Phone", Name = "Device", OperatingSystem = "Phone OS 1.0", SystemLanguage = "English";
        public string GraphicsVendor = "None", GraphicsName = "None", GraphicsInterface = "OpenGL";
        public string[] TextureFormats = [];
        public int MemoryMB = 4096;
        public bool IsNetworkReachable = true;
        public long? FreeDiskMB;
        public string? Id;
        public readonly HashSet<string> InstalledPackages = [];
    }
}
