/*
 * Tells SoundManager which list of sources a sound belongs to.
 */
namespace Zennora.Game.UI.Sound;

public enum TypeSounds { ui, sfx, music, none }
