using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Account;

/// <summary>A manager whose save file is one section of the profile on the server.</summary>
public abstract class ProfileSectionManager<TSection>(Func<ClientProfile, TSection?> sectionOf) : BaseDataManager, ISectionOwner
    where TSection : class, new()
{
    public TSection Data { get; protected set; } = new();

    /// <summary>Replaces the data by the profile's section. A profile without one leaves the data as it is.</summary>
    public void Parse(ClientProfile profile)
    {
        if (sectionOf(profile) is not { } section)
            return;

        Data = section;
        DataUpdated();
        OnAdopted();
    }

    public Action Remember()
    {
        var (data, isUpdated) = (Data, IsDataUpdated);
        return () =>
        {
            var wasReplaced = Data != data;
            (Data, IsDataUpdated) = (data, isUpdated);
            if (wasReplaced)
                OnAdopted();
        };
    }

    /// <summary>What follows from data that has taken the place of the old, also when the old is put back.</summary>
    protected virtual void OnAdopted()
    {
    }

    protected override void InitializeData() => Data = LoadData<TSection>(DATA_NAME) ?? Data;

    protected override void OnSaveData() => SaveData(Data);
}
