using System.Collections;

namespace Zennora.Game.Level.Complete;

/// <summary>An arch of five places, which the stars that were won drop into one after another, always in balance.</summary>
public sealed class LevelCompleteStarsComponent : Component
{
    private const float StarSeconds = 0.25f, DropSeconds = 0.35f;

    /// <summary>By the number of stars: their places, counted from the middle.</summary>
    private static readonly int[][] Arrangements = [[], [0], [-1, 1], [-2, 0, 2]];

    private readonly Dictionary<int, (Image Star, ParticleEmitter Sparks)> _places = [];
    private readonly List<Image> _starPositions = [];
    private int _count;

    public LevelCompleteStarsComponent(Node row)
    {
        row.Add(this);
        var sparks = new ParticleStyle(Art.Get("kit/sparkle"))
        {
            PlayOnEnable = false, Delay = 0.1f, Burst = 14, Life = (0.4f, 0.7f), Radius = 70, Speed = (300, 750), Drag = 3,
            Size = (50, 100), Spin = (-200, 200), Palette = [Tone.Gold.Body, Tone.Gold.Light, Color.White],
            SizeOverLife = ParticleStyle.Shrink,
        };

        for (var side = -2; side <= 2; side++)
        {
            var place = row.AddNode("Place").At(side * 145, 10 - side * side * 12);
            var star = place.AddPicture("Star", "level/star").Sized(300 - Math.Abs(side) * 30).Turned(-7 * side).Hidden();
            _places[side] = (star, ParticleEmitter.CreateInCanvas("Sparks", place, sparks));
        }
    }

    /// <summary>Those shown so far, in the order in which they came.</summary>
    public IReadOnlyList<Image> StarPositions => _starPositions;

    /// <summary>They are revealed when the window comes up.</summary>
    public void SetStarsCount(int count) => _count = Math.Clamp(count, 0, Arrangements.Length - 1);

    protected override void OnEnable() => StartRoutine(ShowStars());

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        _starPositions.ForEach(star => star.Hidden());
        _starPositions.Clear();
    }

    private IEnumerator ShowStars()
    {
        foreach (var side in Arrangements[_count])
        {
            var (star, sparks) = _places[side];
            _starPositions.Add(star);
            SoundController.PlaySound($"{SoundsUIName.LevelCompleteStarReceived}{_starPositions.Count}", TypeSounds.sfx);
            star.Node.Active = true;
            star.Node.TweenScale(1, DropSeconds).From(new Vector2(2.2f)).Ease(Ease.OutBack).OwnedBy(this);
            star.TweenAlpha(1, 0.12f).From(0).OwnedBy(this);
            sparks.Play();
            yield return Wait.RealSeconds(StarSeconds);
        }
    }
}
