using System.Collections;

namespace Zennora.Game.Level.Complete;

/// <summary>Three hollows, which the stars that were won drop into one after another.</summary>
public sealed class LevelCompleteStarsComponent : Component
{
    private const float FirstStarSeconds = 0.35f, StarSeconds = 0.25f;

    private readonly List<Image> _stars = [];
    private int _count;

    public LevelCompleteStarsComponent(Node row)
    {
        row.Add(this);
        for (var side = -1; side <= 1; side++)
        {
            var size = side == 0 ? 270 : 220;
            var hollow = row.AddPicture("Hollow", "level/star_hollow").At(side * 270, side == 0 ? 10 : -30).Sized(size).Turned(-12 * side);
            _stars.Add(hollow.AddPicture("Star", "level/star").Stretched());
        }
    }

    public void SetStarsCount(int count) => _count = Math.Clamp(count, 0, _stars.Count);

    protected override void OnEnable() => StartRoutine(ShowStars());

    private IEnumerator ShowStars()
    {
        _stars.ForEach(star => star.Hidden());
        yield return Wait.RealSeconds(FirstStarSeconds);
        for (var i = 0; i < _count; i++)
        {
            SoundController.PlaySound($"{SoundsUIName.LevelCompleteStarReceived}{i + 1}", TypeSounds.sfx);
            _stars[i].Node.Active = true;
            _stars[i].Node.TweenScale(1, 0.35f).From(new Vector2(2.2f)).Ease(Ease.OutBack);
            _stars[i].TweenAlpha(1, 0.12f).From(0);
            yield return Wait.RealSeconds(StarSeconds);
        }
    }
}
