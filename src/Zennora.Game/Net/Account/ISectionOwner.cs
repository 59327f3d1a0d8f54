namespace Zennora.Game.Net.Account;

/// <summary>A manager whose data is one section of the profile on the server.</summary>
public interface ISectionOwner
{
    /// <inheritdoc cref="BaseDataManager.HasSetAsideSave"/>
    bool HasSetAsideSave { get; }

    /// <summary>What the owner holds now, with its mark for the next save: calling it puts both back as they were.</summary>
    Action Remember();
}
