/*
 * Gives BaseManager a distinct type and adds no members.
 */
namespace Zennora.Game.Net.Profile;

public sealed class MergeProgressManager : BaseManager;
