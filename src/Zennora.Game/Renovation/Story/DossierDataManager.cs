using Zennora.Game.Renovation.Story.Diary;

namespace Zennora.Game.Renovation.Story;

/// <summary>Keeps which notes belong to which dossier. It stays on the device: the server's profile has no such section.</summary>
public sealed class DossierDataManager : BaseDataManager
{
    private DossierData _data = new();

    public override string DATA_NAME => "DossierData";

    public Dictionary<int, List<int>> GetData() => _data.dossierDictionary;

    public int GetDossierCount() => _data.GetDossierCount();

    public void AddNote(int dossierId, int noteId)
    {
        _data.AddNote(dossierId, noteId);
        DataUpdated();
    }

    protected override void InitializeData() => _data = LoadData<DossierData>(DATA_NAME) ?? new DossierData();

    protected override void OnSaveData() => SaveData(_data);
}
