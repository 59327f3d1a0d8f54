using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Account;

/// <summary>A manager whose save file is one section of the profile on the server.</summary>
public abstract class ProfileSectionManager<TSection>(Func<ClientProfile, TSection?> sectionOf) : BaseDataManager
    where TSection : class, new()
{
    public TSection Data { get; protected set; } = new();

    /// <summary>Replaces the data; with a fresh record if the profile has no such section.</summary>
    public virtual void Parse(ClientProfile profile)
    {
        Data = sectionOf(profile) ?? new TSection();
        DataUpdated();
    }

    protected override void InitializeData() => Data = LoadData<TSection>(DATA_NAME) ?? Data;

    protected override void OnSaveData() => SaveData(Data);
}
