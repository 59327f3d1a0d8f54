namespace Zennora.Game.UI.Sound;

/// <summary>A value's name is the name of its clip; the puzzle's four tunes add a digit to <see cref="Match2Gameplay"/>.</summary>
public enum MusicName
{
    none = 0,
    Music_Renovation = 1,
    Music_HO = 2,
    Music_HO_Event = 3,
    Match2Gameplay = 4,
}
