using System.IO;
using Newtonsoft.Json;
using Zennora.Game.Content;
using Zennora.Game.Net;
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

    /// <summary>A file of this manager was found damaged in this run, and set aside: what it held is lost here.</summary>
    public bool HasSetAsideSave { get; private set; }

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

    protected void SaveData<T>(T data) => SaveData(Path.Combine(PROFILE_PATH, DATA_NAME), SerializeData(Guarded(data)));

    protected static void SaveData(string path, string data) => LocalDataManager.SaveData(path, data, useEncrypt: true);

    /// <summary>
    /// The record, brought within what the reader takes before it is written (<see cref="RecordCheck.Mend"/>), so that the game
    /// never writes a save that it would set aside at the next start. Play keeps every value within its bounds, so a mend is a
    /// fault of the game, and is logged as an error.
    /// </summary>
    protected T Guarded<T>(T data)
    {
        if (RecordCheck.Mend(data) is { Count: > 0 } faults)
            Log.Error(Channel.LocalData, $"{DATA_NAME} was out of bounds, and is written at them: {string.Join(" ", faults)}");
        return data;
    }

    /// <summary>
    /// Nothing when there is no file, or when it was damaged and has been set aside. A record of the save folder is damaged
    /// unless the one reader takes it (<see cref="Json.ReadWhole{T}"/>); one of the older layout is read as it comes.
    /// </summary>
    protected T? LoadData<T>(string fileName, bool useDefaultPath = true) where T : class
    {
        var path = Path.Combine(useDefaultPath ? PROFILE_PATH : ConstPath.APPLICATION, fileName);
        var existed = File.Exists(LocalDataManager.WithExtension(path));
        try
        {
            var text = LocalDataManager.LoadData(path, fullpath: true);
            if (string.IsNullOrWhiteSpace(text))
                return null;
            if (useDefaultPath)
                return Json.ReadWhole<T>(text, StoredTypes.Records);
            return DeserializeData<T>(text) ?? throw new JsonSerializationException("It holds no record.");
        }
        catch (JsonException exception)
        {
            LocalDataManager.SetAside(path, exception.Message);
            return null;
        }
        finally
        {
            // The store sets aside what it cannot decrypt by itself.
            HasSetAsideSave |= useDefaultPath && existed && !File.Exists(LocalDataManager.WithExtension(path));
        }
    }

    protected T? OldData<T>(string name) where T : class => LoadData<T>(name, useDefaultPath: false);

    /// <summary>Sets aside a file of the save folder that was read whole but cannot be what its name says.</summary>
    protected void SetAside(string fileName, string reason)
    {
        LocalDataManager.SetAside(Path.Combine(PROFILE_PATH, fileName), reason);
        HasSetAsideSave = true;
    }
}
