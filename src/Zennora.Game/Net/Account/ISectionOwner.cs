using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Account;

/// <summary>A manager whose data is one section of the profile on the server.</summary>
public interface ISectionOwner
{
    /// <inheritdoc cref="BaseDataManager.HasSetAsideSave"/>
    bool HasSetAsideSave { get; }

    /// <summary>What the owner holds now, with its mark for the next save: calling it puts both back as they were.</summary>
    Action Remember();

    /// <summary>Takes its section of a received profile as its data. A profile without it leaves the data as it is.</summary>
    void Parse(ClientProfile profile);
}
