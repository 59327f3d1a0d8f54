using System.IO;
using Newtonsoft.Json;

namespace Zennora.Platform.Storage;

/// <summary>
/// Small values that outlast a run, written at the end of the frame that changed them.
/// A key holds one value; asked for as another type, it gives the fallback.
/// </summary>
public static class Preferences
{
    private static Store State => Engine.Module<Store>();

    public static bool HasKey(string key) => State.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key) is long value ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    // Numbers are held in the types that they come back from the file in.
    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => State.Changed |= State.Values.Remove(key);

    public static void DeleteAll()
    {
        State.Values.Clear();
        State.Changed = true;
    }

    /// <summary>Writes now, without waiting for the end of the frame.</summary>
    public static void Save() => State.Save();

    private static object? Get(string key) => State.Values.GetValueOrDefault(key);

    private static void Set(string key, object value)
    {
        State.Changed |= !Equals(Get(key), value);
        State.Values[key] = value;
    }

    private sealed class Store : IDisposable
    {
        private readonly string _path = Path.Combine(Folders.Data, "preferences.json");

        public Store()
        {
            Values = Load();
            Engine.Current.On(FramePhase.EndOfFrame, Save);
        }

        public Dictionary<string, object?> Values { get; }

        public bool Changed { get; set; }

        public void Dispose() => Save();

        public void Save()
        {
            if (!Changed)
                return;

            // Cleared first: a full disk is reported once per change, not in every frame.
            Changed = false;
            try
            {
                AtomicFile.WriteText(_path, Json.Write(Values, indented: true));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The preferences could not be saved: {exception.Message}");
            }
        }

        // The next save would write over the damaged file, and with it whatever could still be saved of it.
        private string SetAside()
        {
            var aside = $"{_path}.damaged";
            for (var number = 2; File.Exists(aside); number++)
                aside = $"{_path}.damaged{number}";
            try
            {
                File.Move(_path, aside);
                return $" They were set aside as {Path.GetFileName(aside)}.";
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }

        private Dictionary<string, object?> Load()
        {
            try
            {
                return (File.Exists(_path) ? Json.Read<Dictionary<string, object?>>(File.ReadAllText(_path)) : null) ?? [];
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The preferences could not be read, and start afresh: {exception.Message}{SetAside()}");
                return [];
            }
        }
    }
}
