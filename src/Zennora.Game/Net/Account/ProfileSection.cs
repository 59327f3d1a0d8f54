using Zennora.Game.Net.Deprecated;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Net.Account;

/// <summary>One section of the saved game: its member of the profile, the manager whose data it is, and its old save.</summary>
/// <param name="Name">The member's name in the profile.</param>
/// <param name="Owner">The manager that takes the section on receipt, and whose live record is sent.</param>
/// <param name="Live">The owner's record itself, not a copy: the profile that is sent holds it.</param>
/// <param name="Of">The profile's member, null when the profile has none.</param>
/// <param name="Set">Puts a record into the profile's member.</param>
/// <param name="New">A new player's record.</param>
/// <param name="MayBeAbsent">A full profile may be without it: the owner then keeps what it has.</param>
/// <param name="TakeOld">
/// Reads the owner's save of the old format into its member of the migration's request; false when the device has none.
/// Null for the sections that the old format never had.
/// </param>
public sealed record ProfileSection(
    string Name,
    Func<ManagersContexts, ISectionOwner> Owner,
    Func<ManagersContexts, object> Live,
    Func<ClientProfile, object?> Of,
    Action<ClientProfile, object?> Set,
    Func<object> New,
    bool MayBeAbsent,
    Func<ManagersContexts, AllGameDataContract, bool>? TakeOld);
