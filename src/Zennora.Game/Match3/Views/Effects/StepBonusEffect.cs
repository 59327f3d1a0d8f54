/*
 * Builds a node with two looping particle trails and a spinning star, and returns it without
 * moving or ending it. The particles live in world space, so they stay behind as the caller moves
 * the root, which draws the tail.
 */
namespace Zennora.Game.Match3.Views.Effects;

/// <summary>The shooting star that carries a spare move from the counter to the board. It lives in the HUD's canvas.</summary>
public static class StepBonusEffect
{
    public static Node Build()
    {
        var root = new Node(nameof(StepBonusEffect));
        var glow = new ParticleStyle(Art.Get("kit/glow"))
        {
            Loop = true, WorldSpace = true, Rate = 120, Life = 0.22f, Size = 170, SizeOverLife = ParticleStyle.Shrink,
            Color = Tone.Gold.Light, EndColor = Tone.Gold.Body,
        };
        var sparkles = new ParticleStyle(Art.Get("kit/sparkle"))
        {
            Loop = true, WorldSpace = true, Rate = 70, Life = (0.2f, 0.4f), Size = (36, 80), Radius = (0, 50), Speed = (40, 220),
            Spin = (-200, 200), SizeOverLife = ParticleStyle.Shrink,
        };
        ParticleEmitter.CreateInCanvas("Trail", root, glow, sparkles);

        var star = root.AddPicture("Star", "kit/star").Sized(120).Node;
        // One full linear turn every 0.5 s ends at the angle where it began, so the loop shows no
        // jump.
        root.Add<Animator>().Add("Idle", 0.5f).Loop().Angle(star, 0, (0.5f, -360, Ease.Linear));
        return root;
    }
}
