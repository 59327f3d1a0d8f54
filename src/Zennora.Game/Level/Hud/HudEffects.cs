/*
 * Builds sparkle bursts whose radius and speed grow with reach while size and life stay fixed:
 * reach 2 gives a radius of 60 to 110. The caller must start them with Play.
 */
namespace Zennora.Game.Level.Hud;

internal static class HudEffects
{
    /// <summary>A burst that waits to be played.</summary>
    public static ParticleEmitter AddSparkles(Node parent, int count, float reach) =>
        ParticleEmitter.CreateInCanvas("Sparkles", parent, new ParticleStyle(Art.Get("kit/sparkle"))
        {
            PlayOnEnable = false, Burst = count, Radius = (30 * reach, 55 * reach), Speed = (200 * reach, 420 * reach), Drag = 5,
            Life = (0.35f, 0.6f), Size = (36, 72), Spin = (-160, 160), SizeOverLife = ParticleStyle.Swell,
            Palette = [Color.White, Tone.Gold.Light, Tone.Gold.Body],
        });
}
