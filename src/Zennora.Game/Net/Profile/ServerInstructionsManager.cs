/*
 * Adds nothing to BaseManager but a type of its own.
 */
namespace Zennora.Game.Net.Profile;

public sealed class ServerInstructionsManager : BaseManager;
