/*
 * Builds a bar with a fill and a row of stars along it, starting with the fill empty and the stars
 * hidden. DisableStar sets the stars outright, while SetStarValue only adds to them, with sound
 * and animation. SetFillValue moves the fill alone, so the caller has to keep stars and fill in
 * step.
 */
namespace Zennora.Game.Level.Hud.Panel;

/// <summary>The score bar with its three stars.</summary>
public sealed class HudGeneralStarsComponent : Component
{
    private const float Width = 328, FillSeconds = 0.5f, StarSize = 76;

    private readonly Image _fill;
    private readonly Animator[] _stars;

    public HudGeneralStarsComponent(Node node)
    {
        node.Add(this);
        var groove = node.AddPicture("Bar", "kit/bar").Sized(Width, 56);
        _fill = groove.AddPicture("Fill", Tone.Go.Piece("bar")).Stretched(6);
        _fill.FillAmount = 0;
        _stars = [.. Enumerable.Range(1, HudGeneralMediator.StarsPos.Count).Select(AddStar)];

        Animator AddStar(int number)
        {
            // StarsPos holds steps as fractions of the bar, so a place sums the steps up to its
            // own: steps of 0.5 and 0.25 would put the second star at 0.75 * 328 - 6 = 240.
            var place = groove.AddPicture($"Place{number}", "kit/star_empty").Sized(StarSize)
                .At(Anchor.Left, HudGeneralMediator.StarsPos.Take(number).Sum() * Width - 6, 4);
            var star = place.AddPicture("Star", "kit/star").Sized(StarSize + 8).Hidden().Node;
            var burst = HudEffects.AddSparkles(place.Node, count: 12, reach: 1.2f);
            var animator = star.Add<Animator>();
            animator.Add("Active", 0.55f).Scale(star, 0, (0.22f, 2, Ease.OutQuad), (0.4f, 0.88f, Ease.InQuad), 1)
                .Angle(star, 144, (0.4f, 0, Ease.OutQuad)).At(0.36f, () => burst.Play());
            return animator;
        }
    }

    /// <summary>Shows so many stars and hides the rest, without a sound.</summary>
    public void DisableStar(int count)
    {
        foreach (var (index, star) in _stars.Index())
            star.Node.Active = index < count;
    }

    /// <summary>Lights those of the first stars that are still dark.</summary>
    public void SetStarValue(int count)
    {
        // Lit stars are passed over, so going from 1 to 3 plays the sound twice, and a lower count
        // puts nothing out.
        foreach (var star in _stars.Take(count).Where(star => !star.Node.Active))
        {
            star.Node.Active = true;
            SoundController.PlaySound(SoundsUIName.StarAchieved);
            star.Play("Active");
        }
    }

    /// <summary>A value above 1 is ignored.</summary>
    public void SetFillValue(float value)
    {
        if (value > 1)
            return;

        // Stops the earlier fill, or two tweens would write the same amount. The new one starts
        // from the amount on show, so an interrupted fill does not jump.
        Tween.KillAll(this);
        if (value > 0)
            Tween.Float(_fill.FillAmount, value, FillSeconds, amount => _fill.FillAmount = amount).Ease(Ease.Linear).OwnedBy(this);
        else
            _fill.FillAmount = 0;
    }
}
