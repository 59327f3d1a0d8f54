/*
 * Appends the side to the animations that differ between left and right, and to idle also a random
 * number from 1 to 4. Other names pass unchanged.
 */
namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>Faces left or right, and has four ways to idle on each side.</summary>
public class UfoView : BaseItemView
{
    public bool IsLeftRotation { get; set; }

    public override string? Animation { set => base.Animation = GetAnimationName(value); }

    private string Side => IsLeftRotation ? "Left" : "Right";

    /// <summary>
    /// Idle draws a number at each call, so two calls can give different names.
    /// </summary>
    public string? GetAnimationName(string? name) => name switch
    {
        ItemAnimationsConstants.WRONG_TAP or ItemAnimationsConstants.LANDING or ItemAnimationsConstants.MOVING => name + Side,
        ItemAnimationsConstants.IDLE => name + Side + Chance.Decoration.Range(1, 5),
        _ => name,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        IsLeftRotation = Chance.Decoration.Range(0, 2) == 0;
    }
}
