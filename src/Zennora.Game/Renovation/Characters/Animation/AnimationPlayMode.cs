/*
 * Names two play modes; force is 0, hence the default.
 */
namespace Zennora.Game.Renovation.Characters.Animation;

public enum AnimationPlayMode { force, continuable }
