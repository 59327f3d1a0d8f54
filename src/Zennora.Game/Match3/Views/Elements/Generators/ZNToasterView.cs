namespace Zennora.Game.Match3.Views.Elements.Generators;

/// <summary>The goal generator. Nothing destroys it, and it rests in another way once its goal is met.</summary>
public sealed class ZNToasterView : BaseItemView
{
    /// <summary>The ends of the names of its calm states. <see cref="Off"/> alone is the state that switches it off.</summary>
    public const string On = "ON", Off = "OFF";

    /// <summary>How far above the toaster its toast takes flight.</summary>
    public const float ToastLift = 0.74f;

    public bool IsOn => EntityLink is { hasGeneratorAim: true, generatorAim.IsActive: true };

    public override string? Animation
    {
        set
        {
            if (value is ItemAnimationsConstants.IDLE or ItemAnimationsConstants.WRONG_TAP)
                base.Animation = value + (IsOn ? On : Off);
            else if (value != ItemAnimationsConstants.DESTROY)
                base.Animation = value;
        }
    }
}
