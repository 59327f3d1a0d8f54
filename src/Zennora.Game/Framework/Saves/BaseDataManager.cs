using System.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zennora.Game.Content;
using Zennora.Platform.Storage;

namespace Zennora.Game.Framework.Saves;

/// <summary>
/// A manager with a record in a save file. It loads the record in <see cref="BaseManager.InitializeData"/>,
/// calls <see cref="DataUpdated"/> after each change, and is asked to write it at the next save request.
/// </summary>
public abstract class BaseDataManager : BaseManager
{
    public OneListener DataModelSaved = new();

    public bool IsDataUpdated { get; set; }

    /// <summary>The save file's name, without its extension.</summary>
    public abstract string DATA_NAME { get; }

    public virtual string PROFILE_PATH => Path.Combine(ConstPath.APPLICATION, "Profile/");

    public void DataUpdated() => IsDataUpdated = true;

    public void TrySaveData()
    {
        if (!IsDataUpdated)
            return;

        OnSaveData();
        IsDataUpdated = false;
        DataSaved();
    }

    public void DataSaved() => DataModelSaved.Invoke();

    /// <summary>The record as an older version of the game left it, directly in the data folder.</summary>
    public virtual T? OldData<T>() where T : class => OldData<T>(DATA_NAME);

    public override void Dispose() => DataHandler.OnInvokeSave -= TrySaveData;

    protected override void Initialize()
    {
        base.Initialize();
        DataHandler.OnInvokeSave += TrySaveData;
    }

    protected abstract void OnSaveData();

    protected virtual string SerializeData<T>(T data) => LocalDataManager.Serialize(data);

    protected virtual T? DeserializeData<T>(string data) => LocalDataManager.Deserialize<T>(data);

    /// <summary>
    /// The members that every record of this file has held since it was first written. A file without one of them cannot be what
    /// it should hold, and is set aside rather than read as defaults. Members that came later, or that an older file may lack, stay out.
    /// </summary>
    protected virtual IReadOnlyList<string> RequiredMembers => [];

    protected void SaveData<T>(T data) => SaveData(Path.Combine(PROFILE_PATH, DATA_NAME), SerializeData(data));

    protected static void SaveData(string path, string data) => LocalDataManager.SaveData(path, data, useEncrypt: true);

    /// <summary>Nothing when there is no file, or when it was damaged and has been set aside.</summary>
    protected T? LoadData<T>(string fileName, bool useDefaultPath = true)
    {
        var path = Path.Combine(useDefaultPath ? PROFILE_PATH : ConstPath.APPLICATION, fileName);
        try
        {
            var text = LocalDataManager.LoadData(path, fullpath: true);
            var tree = useDefaultPath && !string.IsNullOrWhiteSpace(text) ? JToken.Parse(text) : null;
            if (FirstHole(tree) is { } hole)
                throw new JsonSerializationException($"A list has no item at '{hole.Path}'.");
            if (tree is JObject record && RequiredMembers.FirstOrDefault(name => IsMissing(record, name)) is { } missing)
                throw new JsonSerializationException($"The record has no '{missing}'.");

            var read = DeserializeData<T>(text);
            if (tree != null && (tree.Type == JTokenType.Null || read is null))
                throw new JsonSerializationException("It holds no record.");
            if (useDefaultPath && Json.FirstNullItem(read) is { } empty)
                throw new JsonSerializationException($"A list has no item at '{empty}'.");
            return read;
        }
        catch (JsonException exception)
        {
            LocalDataManager.SetAside(path, exception.Message);
            return default;
        }
    }

    protected T? OldData<T>(string name) where T : class => LoadData<T>(name, useDefaultPath: false);

    // A null in a list reads without complaint, and would then stop every start at the first walk over that list.
    private static JToken? FirstHole(JToken? tree) =>
        (tree as JContainer)?.Descendants().FirstOrDefault(static token => token is { Type: JTokenType.Null, Parent: JArray });

    // Names are read without regard to case, as the record itself is.
    private static bool IsMissing(JObject record, string name) =>
        record.GetValue(name, StringComparison.OrdinalIgnoreCase) is null or { Type: JTokenType.Null };
}
