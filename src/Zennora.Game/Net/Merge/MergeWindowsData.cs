/*
 * Carries the account's profile to the merge window for comparison.
 */
using Zennora.Game.Net.Protocol;

namespace Zennora.Game.Net.Merge;

public sealed class MergeWindowsData(ProfileInfo profile) : WindowData
{
    public readonly ProfileInfo profileInfoFromServer = profile;
}
