/*
 * Inherits all its behaviour from BaseManager under a separate type.
 */
namespace Zennora.Game.Net.Profile;

public sealed class ServerProfileManager : BaseManager;
