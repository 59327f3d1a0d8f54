namespace Zennora.Game.Renovation.Characters;

/// <summary>A portrait's emotion. The name is also that of the portrait's animation.</summary>
public enum ZoomEmotion
{
    normal,
    happy,
    scared,
    shocked,
    sneeze,
    thinking,
    idea,
    sad,
    mysterious,
    laughing,
    shy,
    worried,
    serious,
    curious,
    angry,
    normal_phone,
    serious_phone,
    guilty,
    surprised,
    obused,
    happy_phone,
    romantic,
    normal_beaten,
    serious_beaten,
    normal_bandage,
    serious_bandage,
    headphones,
}
