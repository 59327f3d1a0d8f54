using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Views.Elements.Goals;

/// <summary>How a drop element leaves the board, and what it trails on its way to the goal panel.</summary>
public static class DropEffects
{
    private const string Folder = "Match2/Elements/DropDown/";

    public static void Register()
    {
        EffectRig.Register(Folder + ZNTypeParticle.FXFishDestroy, () => Splash(1));
        EffectRig.Register(Folder + ZNTypeParticle.FXFishBigDestroy, () => Splash(1.8f));
        EffectRig.Register(Folder + ZNTypeParticle.FXFishGoalFly, () => [EffectRig.Trail() with { Color = Tone.Gold.Light }]);
    }

    private static ParticleStyle[] Splash(float size) =>
        [EffectRig.Sparkles(10, size) with { Color = Tone.Gold.Light }, EffectRig.Ring(2.6f * size), EffectRig.Flash(2.4f * size)];
}
