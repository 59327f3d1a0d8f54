namespace Zennora.Game.Net.Account;

/// <summary>
/// The progress that the server has yet to hand over. Until it has, the local progress is not this account's, and is not sent.
/// </summary>
public enum OwedProfile
{
    None,

    /// <summary>What the account has saved there.</summary>
    Stored,

    /// <summary>What the server makes of this device's save in the old format.</summary>
    Migrated,
}
