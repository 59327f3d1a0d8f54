/*
 * Holds one tint for each of six cube colours, handed out by DestroyColorUtil. Keep them distinct:
 * ZNCubeDestroyFx tells which cube burst by comparing the head's tint with them.
 */
namespace Zennora.Game.Match3.Views;

/// <summary>The tints of the chips that a cube bursts into.</summary>
public static class ColorConstants
{
    public static readonly Color BlueDestroyColor = Color.Parse("#1F7BD2FF");
    public static readonly Color GreenDestroyColor = Color.Parse("#3AAD0AFF");
    public static readonly Color OrangeDestroyColor = Color.Parse("#FD7F04FF");
    public static readonly Color PurpleDestroyColor = Color.Parse("#C212CAFF");
    public static readonly Color RedDestroyColor = Color.Parse("#E90E0DFF");
    public static readonly Color YellowDestroyColor = Color.Parse("#F9E900FF");
}
